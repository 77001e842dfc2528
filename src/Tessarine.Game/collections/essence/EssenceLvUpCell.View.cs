/*
 * Builds one stat's cell: an icon button with the starburst, three lines of text and two tall
 * buttons that show a gain above a cost. Most labels start empty and are filled by SetData and the
 * check methods, while the texts set here stay fixed.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

public sealed partial class EssenceLvUpCell
{
    private readonly KvLabel TitleLabel = KvLabel.Strong("", Theme.LargeText);
    private readonly KvLabel OptionLabel = KvLabel.Quiet();
    private readonly KvLabel ExplainLabel = KvLabel.Strong();
    private readonly Particles stars = CardTweens.Starburst(Theme.Gold, 110);

    public CostButton LvUpBtn { get; }

    public CostButton LvUp10BtnObject { get; }

    /// <summary>
    /// Reads _essenceType and both buttons, so the constructor must have set all three before it
    /// calls this.
    /// </summary>
    private void BuildView()
    {
        OptionLabel.textUnit =
            TextUnit.Of($"statRaises_{_essenceType}", TextUnit.GetTextUnit(StringFileName.itemOption, _essenceType));
        // Set once, because this gain is a constant; the other button's gain depends on the level
        // and is renewed by checkLvupBtn.
        LvUp10BtnObject.GainLabel.text = $"x{ManyLevels}";
        this.Sized(Length.Fill, Length.Fill).Holding(
            new Button(ButtonStyles.Bare, IconClicked) { Name = nameof(IconClicked) }.Holding(
                new Box(Theme.Well, 48).Sized(96, 96),
                new Image($"stats/{_essenceType}", 80),
                stars),
            new Column(0) { TitleLabel, OptionLabel, ExplainLabel }.FillWidth(),
            LvUp10BtnObject,
            LvUpBtn);
    }

    /// <summary>A tall button: what it gives above what it costs.</summary>
    public sealed class CostButton : Button
    {
        public CostButton(ButtonStyle style, Action onClick) : base(style, onClick)
        {
            (Height, MinWidth, MaxWidth) = (104, 152, 200);
            var cost = new Row(2) { new Image("currency/essence", 30), CostLabel };
            Add(new Column(0) { GainLabel.At(Align.Center), cost.At(Align.Center) });
            // The base constructor receives the style but knows nothing of the two labels, so this
            // call gives them their first colour.
            SetStyle(style);
        }

        public KvLabel GainLabel { get; } = KvLabel.Strong("", Theme.TitleText);

        public KvLabel CostLabel { get; } = KvLabel.Strong();

        /// <summary>
        /// Changes the labels together with the button, so that the text keeps the colour meant for
        /// its background.
        /// </summary>
        public void SetStyle(ButtonStyle style) => (Style, GainLabel.Color, CostLabel.Color) = (style, style.Text, style.Text);
    }
}
