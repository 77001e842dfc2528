using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>Whether the player is past the tutorial, and which questions about the game were asked.</summary>
public sealed partial class TutorialData : Node
{
    public const string category = "tutorial";

    private KvBool complete;
    private KvInt reviewStage;
    private KvBool reviewEpicChk;
    private KvBool goodReview;
    private KvBool requestGoodReview;
    private KvBool reviewRequest;

    public TutorialData() => App.Publish(this);

    public static TutorialData current => App.Find<TutorialData>();

    public bool Complete
    {
        get => complete.val || GameControl.current is { isDevMode: true, skipTutorial: true };
        set => complete.val = value;
    }

    /// <summary>The floor from which one boss drops an epic item for certain.</summary>
    public int ReviewStage { get => reviewStage.val; set => reviewStage.val = value; }

    /// <summary>That epic item has dropped.</summary>
    public bool ReviewEpicChk { get => reviewEpicChk.val; set => reviewEpicChk.val = value; }

    /// <summary>The player said that the game is fun.</summary>
    public bool GoodReview { get => goodReview.val; set => goodReview.val = value; }

    /// <summary>The player was asked whether the game is fun.</summary>
    public bool RequestGoodReview { get => requestGoodReview.val; set => requestGoodReview.val = value; }

    /// <summary>The one chance to ask for a review is used up.</summary>
    public bool ReviewRequest { get => reviewRequest.val; set => reviewRequest.val = value; }

    public void MakeData()
    {
        reviewRequest = new KvBool(category, "reviewRequest");
        goodReview = new KvBool(category, "goodReview");
        requestGoodReview = new KvBool(category, "requestGoodReview");
        complete = new KvBool(category, "complete");
        reviewStage = new KvInt(category, "reviewS");
        reviewEpicChk = new KvBool(category, "rec");

        var stageDrawn = new KvBool(category, "rsmade");
        if (!stageDrawn.val)
        {
            stageDrawn.val = true;
            ReviewStage = 10 * Rand.Range(3, 6);
            Log.Info($"리뷰요청 스테이지 : {ReviewStage}");
        }
    }
}
