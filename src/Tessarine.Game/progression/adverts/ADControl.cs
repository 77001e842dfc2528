using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>
/// The one door to a rewarded advert; where there is no video, reaching the server earns the reward. Every request ends in
/// exactly one of its two actions.
/// </summary>
public sealed class ADControl : Layer
{
    private const float GuardSeconds = 10;

    private readonly Queue<Request> onlineChecks = new();
    private readonly VideoReward videoReward;
    private Request? watching;
    private bool rewardReceived;

    public ADControl()
    {
        App.Publish(this);
        Add(ADMask);
        Add(videoReward = new VideoReward(this));
    }

    public static ADControl current => App.Find<ADControl>();

    public Node ADMask { get; } = new Layer(Theme.Scrim) { BlocksInput = true, Active = false };

    public void ShowRewardedAd(Action? _ADFinishedEvent, Action? AdFail)
    {
        if (SpeedUpAd.current.PermernentSpeedUp)
        {
            _ADFinishedEvent?.Invoke();
            return;
        }

        if (rewardReceived)
        {
            ToastMessageObject.current.Show(TextUnit.Get("bonusTooSoon"));
            AdFail?.Invoke();
            return;
        }

        rewardReceived = true;
        Invoke(nameof(rewardOn), rewardOn, GuardSeconds);
        Serve(new Request(_ADFinishedEvent, AdFail));
    }

    /// <summary>A video has closed, whatever came of it.</summary>
    public void AdEnd() => ADMask.Active = false;

    /// <summary>The video earned nothing.</summary>
    public void adFailEvent() => EndVideo(watched: false);

    public void rewardOn() => rewardReceived = false;

    private void Serve(Request request)
    {
        var earlier = watching;
        (watching, ADMask.Active) = (request, true);
        if (videoReward.ShowAd(() => EndVideo(watched: true)))
        {
            // A video that was still open has just been replaced.
            earlier?.End(earned: false);
            return;
        }

        (watching, ADMask.Active) = (earlier, earlier is not null);
        onlineChecks.Enqueue(request);
        WebAccess.POST(WebKeys.onlineCheckURL, ServerForm.OfAccount(), getCallBack, useFullLoading: true);
    }

    private void getCallBack(WebResult result)
    {
        AdEnd();
        onlineChecks.Dequeue().End(result.status == WebStatus.success);
    }

    private void EndVideo(bool watched)
    {
        var request = watching;
        watching = null;
        request?.End(watched);
    }

    private sealed record Request(Action? Finished, Action? Failed)
    {
        public void End(bool earned) => (earned ? Finished : Failed)?.Invoke();
    }
}
