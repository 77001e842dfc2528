using Tessarine.Engine;
using Tessarine.Game.Collections;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tools.Playthrough;

/// <summary>The gestures that all chores share. They call what a button calls, and let the game run meanwhile.</summary>
internal sealed class Hands(GameDriver game)
{
    // Longer than a pop-up needs to make way for the next.
    private const double Moment = 0.4;

    /// <summary>What shows of a type in a part of the scene.</summary>
    public static T[] Showing<T>(Node within) => [.. within.Descendants(activeOnly: true).OfType<T>()];

    public static void OpenItem(SavedItemObject item) => ItemInfoControl.current.Show(ItemSavedData.current.getItem(item.itemId));

    public static void CloseAll() => UIPanelControl.current.HideAllUIPanelBack();

    public static void OpenTab(TopToggleControl.sort tab) => TopToggleControl.current.SetOn(tab);

    public void Wait(double seconds = Moment) => game.Run(Math.Max(seconds, game.FrameTime.TotalSeconds));

    public void WaitUntil(Func<bool> condition, double timeout = 30) => game.RunUntil(condition, timeout);

    /// <summary>Answers the question that has just been raised.</summary>
    public void Agree()
    {
        WaitUntil(() => PopUp.current.NowThisPanelShow);
        PopUp.current.YESBtnClicked();
    }

    /// <summary>Takes what the game offers, declines what it asks, and closes what is open.</summary>
    public void ClearScreen()
    {
        for (var waited = 0; Dismiss(); waited++)
        {
            const int patience = 1000;
            if (waited > patience)
                throw new TimeoutException($"The screen does not clear. Top panel: {UIPanelControl.current.Top?.Name}.");
            Wait();
        }

        CloseAll();
    }

    /// <returns>Whether anything was in the way.</returns>
    private static bool Dismiss()
    {
        var (offer, chest, results) = (SpecialItemGetControl.current, ChestControl.current, ChestResultControl.current);
        if (PopUp.current.NowThisPanelShow)
            PopUp.current.HideUI();
        else if (offer.NowThisPanelShow)
            offer.OkBtnClicked();
        else if (results.BackgroundObject.Active && ChestData.current.ChestCount > 0)
            results.NextBoxOpenBtnClcicked();
        else if (results.BackgroundObject.Active)
            results.ResultClose();
        else if (chest.IsShowing)
            chest.SkipBtnClicked();
        return PopUp.current.IsBusy || offer.nowShow || chest.IsShowing;
    }
}
