/*
 * Shows one mastery's book, name and level in the result panel, and sets off those that the run
 * has raised. SetData does all the work and may be called again for each run, since it sets both
 * the raised and the quiet look.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>One mastery in the training result: its level before the run, and what the run added.</summary>
public sealed class DungeonResultCell : Card
{
    private const string greenColor = "#00FF27FF";

    private readonly Image MasteryBookImage = new(null as Sprite, 64);
    private readonly KvLabel MasteryBookNameLabel = new();

    public DungeonResultCell() => this.Holding(MasteryBookImage, MasteryBookNameLabel.FillWidth(), CountLabel).Padded((16, 8));

    public KvLabel CountLabel { get; } = KvLabel.Strong("", Theme.LargeText);

    public void SetData(Items.Key _Mastery, Sprite masteryImg, int originCount, int addedCount)
    {
        var grew = addedCount > 0;
        MasteryBookImage.Sprite = masteryImg;
        MasteryBookNameLabel.textUnit = TextUnit.GetTextUnit(StringFileName.normalItemName, _Mastery);
        // The gain is appended, not added in: a level of 12 that grew by 3 reads "12 + 3", with
        // the second part in green. Without a gain only the level stands there.
        CountLabel.text = NumberFormat.Dotted(originCount) + (grew ? TextUnit.Colored(greenColor, $" + {addedCount}") : "");
        (Fill, MasteryBookNameLabel.Color) = grew ? (Theme.Raised, Theme.Text) : (Theme.Well, Theme.Quiet);
        if (grew)
            MasteryBookImage.Bounce(seconds: 0.3f);
    }
}
