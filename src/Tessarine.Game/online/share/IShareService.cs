using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

public enum ShareTarget
{
    Facebook,
    Twitter,
}

/// <summary>What the game expects of a phone's share sheet.</summary>
public interface IShareService
{
    void Share(string text, string link);

    void Share(ShareTarget target, string text, string link, string imagePath);
}

/// <summary>Stands in for the share sheet: a text goes to the clipboard, and the player is told where a picture is.</summary>
internal sealed class LocalShare : IShareService
{
    public void Share(string text, string link) => Clipboard.Copy($"{text} {link}".Trim());

    public void Share(ShareTarget target, string text, string link, string imagePath) =>
        PopUp.Tell(TextUnit.Of("shareSaved", imagePath));
}
