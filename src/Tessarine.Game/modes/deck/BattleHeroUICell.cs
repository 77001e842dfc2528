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
    // Canvas units above the cell's centre, over the portrait, where a new number appears.
    private const float NumberBase = 28;

    private static readonly Wait GaugeStep = Wait.Seconds(0.02);

    private readonly DeckTile card = new() { InputEnabled = false };
    private readonly HealthBar HpGauge = new(Theme.Health) { Width = Length.Fill, Y = 0 };
    private readonly ShakeTween shake = new() { Floating = true };
    private readonly List<DamageUIText> numbers = [];

    public BattleHeroUICell() => this.Holding(card, HpGauge, shake);

    public void SetCell(HeroSkinObject skinObject)
    {
        (Active, card.Alpha, HpGauge.Value) = (true, 1, 0);
        card.Show(new SkinCard(skinObject.skin));
        HpGauge.Refill(GaugeStep);
        shake.ShakeObjectAllDirection(this, 0.3f, 5);
    }

    /// <summary>Each new number pushes the older ones up, and those pushed off the portrait fade, so quick ones stay readable.</summary>
    public void ShowDam(long dam, DamageType type)
    {
        numbers.RemoveAll(static number => !number.Active);
        var shown = DamageTextPool.current.ShowUIDam(CanvasPosition + new Vector2(0, NumberBase), dam, type);
        foreach (var older in numbers)
        {
            older.GiveWay(older.Lift + (shown.FontSize * 1.1f));
        }

        numbers.Remove(shown);
        numbers.Add(shown);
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
