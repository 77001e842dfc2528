/*
 * Reveals hatched pets with two large pictures that take turns sliding across the screen, then
 * shows all of them in a grid. ShowPetGachaObject puts pet 0 on screen and pet 1 just off its
 * right edge; NextBtnClicked slides both left, and MoveEnd turns the picture that has left into
 * the next one to enter. Between slides, index is the number of the pet waiting off screen, so the
 * grid opens once index reaches the number of results. Skipping opens the grid at once.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>Shows the hatched pets one by one, and then all together.</summary>
public sealed class PetGachaShowControl : Layer
{
    private const float SlideSeconds = 0.3f;

    private readonly PetGachaImageControl[] petImageControls = [new(), new()];
    private readonly PetGachaCell[] cells = [.. Enumerable.Range(0, PetGachaControl.EggSlots).Select(_ => ResultCell())];
    private readonly Layer PetImgContainer;
    private readonly Column PetResultContainer;
    private IReadOnlyList<PetGachaObject> results = [];
    private Tween? slide;
    private int index;

    public PetGachaShowControl(Action close)
    {
        // Must be set before the grid is built, because the OK button below is given the delegate
        // that the property holds at that moment.
        OkBtnClicked = close;
        Add(PetImgContainer = new Layer
        {
            petImageControls.AsEnumerable(),
            KvButton.Plain(TextUnit.Of("chestSkip"), SkipBtnClicked).Sized(176).At(Align.TopRight, 24),
            KvButton.Main(TextUnit.Of("eggNext"), NextBtnClicked).Sized(320).At(Align.Bottom, 200),
        });
        Add(PetResultContainer = new Column(16)
        {
            KvLabel.Outlined(defaults.result, 44).Padded((0, 16)),
            ResultRow(cells[..3]),
            ResultRow(cells[3..7]),
            ResultRow(cells[7..]),
            KvButton.Main(defaults.ok, OkBtnClicked).Sized(320).At(Align.Center, (0, 24)),
        }.FillWidth());
    }

    public Action OkBtnClicked { get; }

    public void ShowPetGachaObject(IReadOnlyList<PetGachaObject> hatched)
    {
        slide?.Kill();
        (results, index) = (hatched, 1);
        (Active, PetImgContainer.Active, PetResultContainer.Active) = (true, true, false);
        Prepare(petImageControls[0], 0, x: 0);
        Prepare(petImageControls[1], 1, Canvas.Width);
    }

    public void NextBtnClicked()
    {
        // A click during a slide ends it, so that fast clicks pass one pet each.
        slide?.Complete();
        // With three pets, index goes 1, 2, 3 over two clicks, and the third click opens the grid.
        // A single pet leads to the grid on the first click.
        if (index >= results.Count)
        {
            ShowResult();
            return;
        }

        petImageControls[0].MoveX(-Canvas.Width, SlideSeconds);
        slide = petImageControls[1].MoveX(0, SlideSeconds).OnComplete(MoveEnd);
    }

    public void SkipBtnClicked() => ShowResult();

    private static PetGachaCell ResultCell() =>
        new() { Fill = Theme.Panel, Border = Theme.Line, Radius = Theme.PanelRadius, Padding = (12, 16, 12, 8) };

    private static Row ResultRow(PetGachaCell[] row) => new Row(16) { Justify = Justify.Center }.Holding(row);

    private void Prepare(PetGachaCell picture, int egg, float x)
    {
        // A slide still running would go on moving the picture away from the X set next.
        picture.KillTweens();
        picture.X = x;
        // Past the last pet the picture keeps its old content, which stays unseen: it waits off
        // screen, or its grid cell is inactive.
        if (egg < results.Count)
            picture.SetPetGachaObejct(results[egg]);
    }

    private void MoveEnd()
    {
        // The picture that went out on the left jumps to the right edge with the next pet.
        // Reversing the array then restores the rule that element 0 is on screen and element 1
        // waits.
        Prepare(petImageControls[0], ++index, Canvas.Width);
        Array.Reverse(petImageControls);
    }

    private void ShowResult()
    {
        (PetResultContainer.Active, PetImgContainer.Active) = (true, false);
        foreach (var (egg, cell) in cells.Index())
        {
            cell.SetActive(egg < results.Count);
            Prepare(cell, egg, x: 0);
        }
    }
}
