/*
 * Shows a picture and a line of text that rise and then vanish, with a burst of sparks. There is
 * one rising column, so a new effectShow replaces the one under way instead of joining it.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>The picture and the line that rise over the field when something picked up takes effect at once.</summary>
public sealed class StatItemGetEffect : Node
{
    private readonly Image itemImage = new(null as Sprite, 56);
    private readonly KvLabel effectText = KvLabel.Outlined();
    private readonly Particles effectObject = new("effects/spark", 10) { Color = Theme.Gold, Slow = true };
    private readonly Column rising;

    public StatItemGetEffect()
    {
        App.Publish(this);
        LocalPosition = new(-110, -30);
        this.Holding(effectObject, rising = new Column(0) { itemImage, effectText }.Hidden());
    }

    public static StatItemGetEffect current => App.Find<StatItemGetEffect>();

    public void effectShow(string text, Sprite? img)
    {
        (itemImage.Sprite, effectText.text) = (img, text);
        effectObject.Play();
        // Stops the earlier rise first; otherwise its end would hide the new line part way up.
        rising.KillTweens();
        (rising.Active, rising.Y) = (true, 0);
        // Rises 150 in 1.5 s, fast at first and slowing towards the top.
        rising.MoveY(150, 1.5f).SetEase(Ease.OutCirc).OnComplete(() => rising.SetActive(false));
    }
}
