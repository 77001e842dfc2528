/*
 * Offers a rewarded video and runs the caller's action when it is watched to the end. ShowAd keeps
 * the action and starts the video; HandleShowResult later either pays or reports failure to the ad
 * control. A flag that a timer clears keeps payments ten seconds apart.
 */
using Tessarine.Engine;
using Tessarine.Game.Progression;

namespace Tessarine.Game.Shell;

/// <summary>Shows a rewarded video, and pays for at most one in ten seconds.</summary>
public sealed class VideoReward(ADControl _adControl) : Node
{
    private const string Placement = "rewardedVideo";
    private const float GuardSeconds = 10;

    private Action? ADFinishedEvent;
    private bool rewardReceived;

    /// <returns>False when no video is ready.</returns>
    public bool ShowAd(Action obj)
    {
        if (!OfflineServices.Video.IsReady(Placement))
        {
            Log.Info("No rewarded video is ready.");
            return false;
        }

        ADFinishedEvent = obj;
        OfflineServices.Video.Show(Placement, HandleShowResult);
        return true;
    }

    private void HandleShowResult(ShowResult result)
    {
        _adControl.AdEnd();
        Log.Info($"Rewarded video: {result}");
        // A finished video inside the ten seconds counts as a failure too: one paid at 0 s makes
        // another that ends at 6 s go to adFailEvent.
        if (result != ShowResult.Finished || rewardReceived || ADFinishedEvent is null)
        {
            _adControl.adFailEvent();
            return;
        }

        rewardReceived = true;
        Invoke(nameof(rewardOn), rewardOn, GuardSeconds);
        ADFinishedEvent();
        ADData.VideoAdShowCount++;
    }

    private void rewardOn() => rewardReceived = false;
}
