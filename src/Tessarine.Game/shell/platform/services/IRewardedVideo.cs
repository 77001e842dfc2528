namespace Tessarine.Game.Shell;

public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>Adverts that pay for being watched to the end.</summary>
public interface IRewardedVideo
{
    bool IsReady(string placement);

    void Show(string placement, Action<ShowResult> done);
}
