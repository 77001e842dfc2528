/*
 * Lays out a picture beside a wrapping text in a dialog, which subclasses fill and open through
 * the Explain overloads.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>A small panel that says what an icon on the field means.</summary>
public abstract class ExplainPanel : UIPanelBack
{
    protected ExplainPanel(TextUnit title) => SetView(new Dialog(title, HideUI)
    {
        new Row(gap: 24) { Picture, ExplainLabel },
    });

    public Image Picture { get; } = new(sprite: null, size: 96);

    public KvLabel ExplainLabel { get; } = new() { Wrap = true, Width = Length.Fill };

    protected void Explain(Sprite? picture, TextUnit text)
    {
        Picture.Sprite = picture;
        ExplainLabel.Set(text);
        ShowUIDrillDown();
    }

    protected void Explain(Sprite? picture, CharacterStateData.state state)
    {
        // The normal state leaves the panel untouched. For the others the text key is the state's
        // name with "_ex" added, so each needs such a text.
        if (state != CharacterStateData.state.normal)
            Explain(picture, TextUnit.Of($"{state}_ex"));
    }
}
