/*
 * Lays out the extraction dialog: the pieces kept on the left, the stones gained on the right, and
 * a slider with minus and plus buttons between them and the confirming row.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Collections;

public abstract partial class CardExtractPanel
{
    private const float PictureSize = 128;

    private readonly CardPortrait portrait = new(PictureSize);
    private readonly KvLabel pieceCountLabel = KvLabel.Title();
    private readonly KvLabel stoneCountLabel = KvLabel.Title().With(label => label.Color = Theme.Gold);
    /// <summary>
    /// Whole steps mean that the casts to int in the panel drop no fraction. The upper end is set
    /// for each card by Show.
    /// </summary>
    private readonly Slider countSlider = new() { WholeNumbers = true, Width = Length.Fill };

    /// <summary>
    /// Both sides share this shape, and PictureSize gives portrait and stone the same size.
    /// </summary>
    private static Well Side(Node picture, string caption, KvLabel count) =>
        new Well(4) { picture, KvLabel.Quiet(TextUnit.Of(caption)).At(Align.Center), count.At(Align.Center) }.FillWidth();

    /// <summary>
    /// The stone's picture is found by the name of its currency, so renaming an enum member would
    /// need the image renamed too.
    /// </summary>
    private Dialog BuildView(CurrencyType stone, defaults explain, string confirm) => new(defaults.extract, HideUI, width: 640)
    {
        KvLabel.Paragraph(explain),
        new Row
        {
            Side(portrait, "cardPiecesKept", pieceCountLabel),
            new Image("ui/right", 48),
            Side(new Image($"currency/{stone}", PictureSize).Padded(12), "cardStonesGained", stoneCountLabel),
        },
        new Row(12) { KvButton.Icon("ui/minus", MinusBtnClicked), countSlider, KvButton.Icon("ui/plus", PlusBtnClicked) },
        KvButton.Bar(KvButton.Plain(defaults.cancel, HideUI), KvButton.Danger(defaults.extract, OkBtnClicked, confirm)),
    };
}
