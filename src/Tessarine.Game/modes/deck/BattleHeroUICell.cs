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
    private const float NumberBase = 12;

    // A portrait has room for two numbers, one above the other.
    private const int MostOnACard = 2;

    // Font sizes between the middles of two numbers: a line and its outline, so that they stay apart as the newer one rises.
    private const float NumberSpacing = 1.45f;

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

    /// <summary>Each new number pushes the older ones up, and those beyond the portrait's room fade at once, so quick ones stay readable.</summary>
    public void ShowDam(long dam, DamageType type)
    {
        numbers.RemoveAll(static number => !number.Active);
        var shown = DamageTextPool.current.ShowUIDam(CanvasPosition + new Vector2(0, NumberBase), dam, type);
        numbers.Remove(shown);
        foreach (var (index, older) in numbers.Index())
        {
            older.GiveWay(older.Lift + (shown.FontSize * NumberSpacing));
            if (index <= numbers.Count - MostOnACard)
                older.Retire();
        }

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
