/*
 * Shows the video of a notice in a dialog that the player closes. Play waits until the panel
 * control accepts a panel, opens the dialog and then hands the player the file's bytes.
 */
using Tessarine.Engine;
using Tessarine.Engine.Storage;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>The window of a notice's video. It stays open after the end.</summary>
public sealed class VideoNotice : UIPanelBack
{
    private readonly VideoPlayer videoPlayer = new() { Height = 400 };

    public VideoNotice()
    {
        videoPlayer.Ended += EndReached;
        SetView(new Dialog(TextUnit.Of("videoNotice"), HideUI) { videoPlayer });
    }

    public void Play(string noticeName) => UIPanelControl.current.WhenAccepting(() =>
    {
        ShowUIDrillDown();
        // A file that cannot be read gives null, which becomes an empty array, so the player still
        // gets a value.
        videoPlayer.Play(DataFolder.Current.ReadBytes(noticeName) ?? []);
    });

    private static void EndReached() => Log.Info("Play finished");
}
