/*
 * Shows one summoner as a clickable portrait. A click reports the summoner to SummonerUIControl,
 * which then calls ShowSelected on every portrait, so the highlight follows the lobby's choice and
 * the button never marks itself.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>A summoner's portrait in the lobby.</summary>
public sealed class SummonerSelectBtn : Control
{
    private static readonly Color Dimmed = new(0.62f, 0.62f, 0.7f);
    /// <summary>
    /// Indexed by the Summoner value, in the order fire, water, earth, wind. A summoner added to
    /// the enum needs a colour here, or the constructor reads past the end of the array.
    /// </summary>
    private static readonly int[] Glows = [0xFF8040, 0x50B4FF, 0xE0B060, 0x70E090];

    private readonly Image SummonerImage;
    private readonly Image SelectedObject;

    public SummonerSelectBtn(Summoner kind)
    {
        (summoner, Name, Width, Height) = (kind, $"{kind}", Length.Fill, Length.Fill);
        (Radius, Clip) = (Theme.Radius, true);
        Clicked += BtnClicked;
        SelectedObject = new Image("effects/glow", 300) { Color = Color.Rgb(Glows[(int)kind]), Floating = true, Y = 24 };
        // The path comes from the enum member's name: fire loads summoners/fire. Renaming a member
        // therefore means renaming its art and its text key as well.
        SummonerImage = new Image(Sprite.Load($"summoners/{kind}")) { Width = 188, Height = 250, Floating = true, X = 2, Y = 24 };
        this.Holding(
            SelectedObject,
            SummonerImage,
            new Row(4) { new Image($"elements/{kind}", 40), KvLabel.Strong(TextUnit.Of($"modeSummoner_{kind}")) }
                .At(Align.Bottom, 12));
    }

    public Summoner summoner { get; }

    public void BtnClicked()
    {
        SummonerUIControl.current.SummonerSelected(summoner);
        SummonerImage.Bounce(1.08f);
    }

    public void ShowSelected(bool selected)
    {
        SelectedObject.SetActive(selected);
        SummonerImage.Color = selected ? Color.White : Dimmed;
        (Fill, Border) = selected ? (Theme.Raised, Theme.Gold) : (Theme.Well, Color.Clear);
    }
}
