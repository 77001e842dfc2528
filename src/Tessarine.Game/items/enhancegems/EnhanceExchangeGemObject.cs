/*
 * Lets the player choose how many gems of one target kind an exchange brings. A step or a typed
 * number goes to the owning panel, which limits it to what the base gems cover, and then to
 * SetCount. SetCount stores the number, rewrites the field and has the panel redraw its plan. The
 * panel in turn calls ShowSteps on all targets, because a count here lowers what the others may
 * still take.
 */
using System.Globalization;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>How many gems of one kind an exchange is to bring: stepped, held or typed.</summary>
public sealed class EnhanceExchangeGemObject : Card
{
    // A held button steps ever faster, down to ten steps a second.
    private const double ShortestPause = 0.1;
    /// <summary>
    /// Twelve digits can exceed an int, so the text is parsed as a long and limited before it
    /// becomes a count.
    /// </summary>
    private const int MostDigits = 12;

    private readonly GemExchangePanel panel;
    private readonly Image GemImage = new(null as Sprite, 64);
    private readonly KvLabel GemNameLabel = KvLabel.Strong();
    private readonly TextField GemCountInput = new() { Name = nameof(GemCountInput), Width = 144, MaxLength = MostDigits };
    private readonly KvButton minusBtn;
    private readonly KvButton plusBtn;

    public EnhanceExchangeGemObject(GemExchangePanel panel) : base(12)
    {
        this.panel = panel;
        GemCountInput.Submitted += GemCountInputEvent;
        // Gaining focus passes null, which does not parse and so keeps the count; losing focus
        // takes the text over as Submitted does.
        GemCountInput.FocusChanged += focused => GemCountInputEvent(focused ? null : GemCountInput.Text);
        this.Holding(
            GemImage,
            GemNameLabel.FillWidth(),
            minusBtn = Holdable("ui/minus", MinusBtnPress, MinusBtnUp, nameof(MinusBtnClicked)),
            GemCountInput,
            plusBtn = Holdable("ui/plus", PlusBtnPress, PlusBtnUp, nameof(PlusBtnClicked)));
    }

    public CurrencyData.CurrencyType GemType { get; private set; }

    public int ExchangedGemCount { get; private set; }

    public void SetData(CurrencyData.CurrencyType kind)
    {
        (GemType, Name) = (kind, kind.ToString());
        (GemImage.Sprite, GemNameLabel.textUnit) = (EnhanceGems.Picture(kind), EnhanceGems.Name(kind));
        // Drops the count of an earlier opening. The panel's plan is right once its last target
        // has been reset.
        SetCount(0);
    }

    public void PlusBtnClicked() => Step(1);

    public void MinusBtnClicked() => Step(-1);

    /// <summary>
    /// The method's name is the key by which PlusBtnUp stops this routine.
    /// </summary>
    public void PlusBtnPress() => StartRoutine(nameof(PlusBtnPress), Hold(PlusBtnClicked));

    public void PlusBtnUp() => StopRoutine(nameof(PlusBtnPress));

    public void MinusBtnPress() => StartRoutine(nameof(MinusBtnPress), Hold(MinusBtnClicked));

    public void MinusBtnUp() => StopRoutine(nameof(MinusBtnPress));

    /// <summary>A text that is no whole number leaves the count as it is.</summary>
    public void GemCountInputEvent(string? text)
    {
        // Empty text counts as zero. A sign is accepted, so the "+5" that SetCount writes reads
        // back as 5, while "-5" is raised to 0 by the panel.
        var readable = long.TryParse(text is "" ? "0" : text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var wanted);
        SetCount(readable ? panel.CalculateGemCount(this, wanted) : ExchangedGemCount);
    }

    /// <summary>A step that would change nothing looks off: none to take back, or no base gems left to give.</summary>
    internal void ShowSteps()
    {
        minusBtn.Interactable = ExchangedGemCount > 0;
        // Tries one gem more. At rate 3, with 10 base gems and 3 gems planned for other targets,
        // 10 / 3 - 3 leaves 0, so plus is off.
        plusBtn.Interactable = panel.CalculateGemCount(this, ExchangedGemCount + 1L) > ExchangedGemCount;
    }

    private static KvButton Holdable(string icon, Action press, Action release, string name)
    {
        var button = KvButton.Icon(icon, null, name);
        button.Pressed += press;
        button.Released += release;
        return button;
    }

    private static IEnumerator<Wait> Hold(Action step) => HeldRepeat.Steps(step, ShortestPause);

    private void Step(int by)
    {
        var count = panel.CalculateGemCount(this, ExchangedGemCount + by);
        // Compares first, so that a button held at its limit makes no sound.
        if (count != ExchangedGemCount)
            AudioSourcePool.AudioPlaySingle(SfxEffect.button);
        SetCount(count);
    }

    private void SetCount(int count)
    {
        // Stored before ShowPlan, which sums this property over the targets.
        ExchangedGemCount = count;
        GemCountInput.Text = count > 0 ? $"+{count}" : "0";
        panel.ShowPlan();
    }
}
