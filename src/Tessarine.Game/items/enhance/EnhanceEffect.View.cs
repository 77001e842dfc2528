/*
 * Holds the visible side of the enhancement scene: its widgets, their layout and the messages for
 * the result. BuildView has to run first, because it creates the stage that the other parts hang
 * on. SetStage then prepares the widgets for one item and hides what must not be seen yet, after
 * which ShowVerdict, ShowFailure and ShowOutcome reveal the result.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

public sealed partial class EnhanceEffect
{
    private readonly Layer ItemMaskImage = new(Color.White) { Radius = 32 };
    private readonly WhiteHotImage ItemMask2Image = new();
    private readonly EnhanceMarks GemImages = new(64) { Align = Align.Center };
    private readonly ShieldVolley unbrokenOnEffectObejcts = new(size: 200, startScale: 6);
    private readonly KvLabel verdictLabel = KvLabel.Outlined("", 72);
    private readonly KvLabel outcomeLabel = KvLabel.Paragraph().With(label => label.FontSize = Theme.LargeText);
    private readonly KvLabel ATPTitleLabel = KvLabel.Outlined("", Theme.LargeText);
    private readonly KvLabel valueLabel = KvLabel.Outlined("", 60).With(label => label.Color = Theme.Health).At(Align.Center);
    /// <summary>
    /// Five stars, largest in the middle.
    /// </summary>
    private readonly Image[] SuccessObjects = [.. new float[] { 48, 64, 80, 64, 48 }.Select(size => new Image("ui/star", size))];
    private readonly Particles smoke =
        new("effects/smoke", 14) { Seconds = 1.8f, Speed = (40, 170), Sizes = (120, 260), Slow = true };
    private readonly Particles shards = new("effects/shard", 30)
    {
        Seconds = 1.5f,
        Speed = (200, 620),
        Sizes = (60, 36),
        Area = new Vector2(140),
        Gravity = 1100,
        Spin = 540,
    };

    /// <summary>
    /// Null until BuildView has run; BackTransform and SetStage fail before that.
    /// </summary>
    private ForgeStage stage = null!;

    private Node BackTransform => stage.Showcase.Card;

    private ForgeStage BuildView()
    {
        stage = new ForgeStage(OkBtnClicked);
        stage.Showcase.Picture.Add(ItemMask2Image.Sized(Length.Fill, Length.Fill));
        BackTransform.Holding(ItemMaskImage, smoke, shards, unbrokenOnEffectObejcts);
        stage.Above.Holding(new Row { SuccessObjects.AsEnumerable() }.At(Align.Center), verdictLabel);
        stage.Below.Holding(GemImages, outcomeLabel, new Column(10) { ATPTitleLabel, valueLabel });
        return stage;
    }

    /// <summary>
    /// Puts back whatever an earlier run may have changed, so it has to come before each new
    /// showing.
    /// </summary>
    private void SetStage(SavedItemObject item, string itemName, int enhanceCount, Enhancement.Gain gain)
    {
        // Set first, because the stage's reset below reads the sprite from here.
        ItemMask2Image.Sprite = ItemImageContainer.current.getItemImage(item);
        stage.Reset(item.grade, ItemMask2Image.Sprite, itemName);
        (ItemMaskImage.Alpha, ItemMask2Image.Alpha, valueLabel.Scale) = (1, 0, 1);
        (smoke.Color, shards.Color) = (Theme.Line.WithAlpha(0.6f), GradeLook.ColorOf(item.grade));
        GemImages.Show(EnhanceGems.PictureFor(item.category), enhanceCount);
        // The gem marks are hidden for a painload item, though they have been filled.
        GemImages.SetActive(!item.getPainLoad);
        // The stars are hidden by alpha and the labels below by Active, so each has to be revealed
        // in its own way.
        Array.ForEach(SuccessObjects, star => star.Alpha = 0);
        ATPTitleLabel.textUnit = ItemTexts.Name(gain.Option);
        verdictLabel.Active = outcomeLabel.Active = ATPTitleLabel.Active = valueLabel.Active = false;
    }

    private void ShowVerdict(string key, Color colour)
    {
        (verdictLabel.textUnit, verdictLabel.Color) = (TextUnit.Of(key), colour);
        verdictLabel.Stamp(2, 0.3f, Ease.OutCubic);
    }

    private void ShowFailure()
    {
        ShowVerdict("enhanceFailed", Theme.Harm);
        // The smoke takes the colour that SetStage gave it.
        smoke.Play();
    }

    /// <summary>
    /// Also switches the label on, since SetStage left it inactive.
    /// </summary>
    private void ShowOutcome(string key, Color colour) =>
        (outcomeLabel.textUnit, outcomeLabel.Color, outcomeLabel.Active) = (TextUnit.Of(key), colour, true);
}
