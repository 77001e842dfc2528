using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

// The questions about the game; a save is asked each at most once.
public sealed partial class TutorialControl
{
    private static TutorialData Data => TutorialData.current;

    public void AskFunGame()
    {
        if (!Data.RequestGoodReview)
        {
            Data.RequestGoodReview = true;
            PopUp.Ask(defaults.askFun, () => Data.GoodReview = true);
        }
    }

    /// <summary>Asks only a player who likes the game, but uses up the chance either way.</summary>
    public void AskReview()
    {
        if (Data.GoodReview)
            AskReviewOnce();

        Data.ReviewRequest = true;
    }

    public void AskReviewWithEpicItem() => Invoke(nameof(AskReviewOnce), AskReviewOnce, 1);

    public void AskReviewOnce()
    {
        if (!Data.ReviewRequest)
        {
            Data.ReviewRequest = true;
            PopUp.Ask(defaults.askReview, NativeControl.current.GoToReview);
        }
    }
}
