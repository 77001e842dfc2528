using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>A party hero's card and health. The numbers of its fight show here.</summary>
public sealed class BattleHeroUICell : Well
{
    private const int NumberLines = 4;
    private const float LineHeight = 44;

    private static readonly Wait GaugeStep = Wait.Seconds(0.02);

    private readonly DeckTile card = new() { InputEnabled = false };
    private readonly HealthBar HpGauge = new(Theme.Health) { Width = Length.Fill, Y = 0 };
    private readonly ShakeTween shake = new() { Floating = true };
    private int nextLine;

    public BattleHeroUICell() => this.Holding(card, HpGauge, shake);

    public void SetCell(HeroSkinObject skinObject)
    {
        (Active, card.Alpha, HpGauge.Value) = (true, 1, 0);
        card.Show(new SkinCard(skinObject.skin));
        HpGauge.Refill(GaugeStep);
        shake.ShakeObjectAllDirection(this, 0.3f, 5);
    }

    /// <summary>Numbers take turns at the card's lines, so that quick ones stay readable.</summary>
    public void ShowDam(long dam, DamageType type)
    {
        DamageTextPool.current.ShowUIDam(CanvasPosition + new Vector2(0, (nextLine - 1) * LineHeight), dam, type);
        nextLine = (nextLine + 1) % NumberLines;
    }

    /// <summary>Shows nothing for no damage.</summary>
    public void ShowDamLater(long dam, DamageType type, float seconds)
    {
        if (dam > 0)
            Invoke(nameof(ShowDam), () => ShowDam(dam, type), seconds);
    }

    public void HitByBoss() => shake.ShakeObject(this, 0.3f, 9);

    public void SetGauge(long currentHp, long hp)
    {
        HpGauge.Show(currentHp, hp);
        card.Alpha = currentHp > 0 ? 1 : 0.35f;
    }
}
