/*
 * Runs the page of stat cells and, independently of whether the page is open, the essence counter
 * handed to the constructor. After addEvent, the wallet's events drive both: a plain change sets
 * the number at once, a count-up first prepares the value, and CountUpEssenceNow then runs the
 * digits. Each of these amounts also goes through checkBadge, which updates the tab's badge and,
 * on an open page, the cells' buttons.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>The level-up page, where essence buys stat levels. It also keeps the top bar's essence counter.</summary>
public sealed class EssenceLvUpUIControl : Column
{
    /// <summary>
    /// Belongs to the counter passed in, not to this page's children, so hiding the page does not
    /// hide it.
    /// </summary>
    private readonly CountUpLabel EssenceCountLabel;
    private readonly Image EssenceImage;
    private readonly Image EssenceGetEffect = new("effects/glow", 72) { Floating = true, Margin = -24, Active = false };
    private Tween? essenceAnim;
    private bool eventAdded;
    private bool nowCountUp;

    public EssenceLvUpUIControl(CurrencyPill counter) : base(12)
    {
        App.Publish(this);
        (EssenceCountLabel, EssenceImage) = (counter.label, counter.image);
        EssenceImage.Add(EssenceGetEffect.With(glow => glow.Color = Color.White.WithAlpha(0.5f)));
        (Width, Height, Padding, Active) = (Length.Fill, Length.Fill, (16, 12), false);
        Add(new Row { new Image("currency/essence", 36), KvLabel.Quiet(TextUnit.Of("statLvUpHint"), Theme.BodyText) });
        Add(cells);
    }

    public static EssenceLvUpUIControl current => App.Find<EssenceLvUpUIControl>();

    /// <summary>
    /// One cell per stat in enum order, made before the constructor's body runs and adds them.
    /// </summary>
    public IReadOnlyList<EssenceLvUpCell> cells { get; } =
        [.. Enum.GetValues<EssenceLvUpType>().Select(type => new EssenceLvUpCell(type))];

    /// <summary>On the main tab: the essence pays for a level.</summary>
    public Badge Badge { get; } = new(overhang: -8);

    public void Show(bool On)
    {
        SetActive(On);
        // Cells are refreshed only on opening; with On false the loop ends before its first step.
        for (var i = 0; On && i < cells.Count; i++)
            cells[i].SetData();
    }

    public void addEvent()
    {
        // Without this guard a second call would subscribe each handler twice, and one removeEvent
        // would leave a set behind.
        if (eventAdded)
            return;

        eventAdded = true;
        // Catches up with changes that happened while no handler was attached.
        EssenceCountLabel.SetValue(CurrencyData.current.EssenceCount);
        CurrencyData.essenceChangeEvent += SetEssenceCount;
        CurrencyData.essenceCountUpEvent += PrepareValue;
        CurrencyData.essenceCountUpNowEvent += EssenceCountUpNow;
    }

    public void removeEvent()
    {
        eventAdded = false;
        CurrencyData.essenceChangeEvent -= SetEssenceCount;
        CurrencyData.essenceCountUpEvent -= PrepareValue;
        CurrencyData.essenceCountUpNowEvent -= EssenceCountUpNow;
    }

    /// <summary>Also lights the buttons of the open page.</summary>
    public void checkBadge(long count)
    {
        Badge.SetActive(HeroSaveData.current.checkBadge(count));
        // A hidden page skips its cells, which Show brings up to date when it opens.
        for (var i = 0; ActiveInScene && i < cells.Count; i++)
            cells[i].checkLvupBtn(count);
    }

    public void SetEssenceCount(long count)
    {
        EssenceCountLabel.SetValue(count);
        AnimateIcon();
        checkBadge(count);
    }

    public void PrepareValue(long count)
    {
        EssenceCountLabel.PrepareValue(count);
        // The badge and buttons go by the new amount at once, without waiting for the digits to
        // run.
        checkBadge(count);
    }

    public void EssenceCountUpNow(long count, float duration)
    {
        PrepareValue(count);
        CountUpEssenceNow(duration);
    }

    public void CountUpEssenceNow(float duration)
    {
        // During a count a further call starts no second run, glow or timer. The lock outlasts the
        // count by 0.1 seconds: a duration of 1 holds it for 1.1.
        if (nowCountUp)
            return;

        nowCountUp = EssenceGetEffect.Active = true;
        EssenceCountLabel.CountUpNow(duration);
        AnimateIcon();
        Invoke(nameof(CountUpEnded), CountUpEnded, duration + 0.1f);
    }

    public void TurnOffLv10Btn(EssenceLvUpType essenceType)
    {
        // Spares the cell just raised, whose own ten-level button may have been switched on by
        // that raise.
        foreach (var cell in cells.Where(cell => cell._essenceType != essenceType))
            cell.LvUp10BtnObject.SetActive(false);
    }

    public void deactiveEffect() => EssenceGetEffect.SetActive(false);

    private void CountUpEnded()
    {
        nowCountUp = false;
        deactiveEffect();
    }

    private void AnimateIcon()
    {
        // True both when no bounce has been made yet and when the last one has ended; a bounce in
        // progress is left to finish.
        if (essenceAnim is not { IsPlaying: true })
            essenceAnim = EssenceImage.Bounce(1.2f);
    }
}
