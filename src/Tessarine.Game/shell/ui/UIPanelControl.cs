using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>The stack of open panels, the back key and the way out of the app.</summary>
public sealed class UIPanelControl : Node
{
    private const float BackLockSeconds = 0.3f;
    private const float AndroidQuitSeconds = 0.5f;

    private readonly List<UIPanelBack> panels = [];
    private readonly Queue<Action> waiting = new();
    private readonly HashSet<Node> covers = [];

    public UIPanelControl() => App.Publish(this);

    public static UIPanelControl current => App.Find<UIPanelControl>();

    /// <summary>Just after a back-key close, and while the quit prompt is up. Panels do not open meanwhile.</summary>
    public bool NowBackBtnAction { get; private set; }

    /// <summary>Switches the back key off, for what must not be left.</summary>
    public bool StrongBackBtnRestrict { get; set; }

    public bool NowBackBtnRestrict => Top?.restirctBackBtn == true;

    public int currentOrder => panels.Count > 0 ? panels.Max(panel => panel.DrillDownOrder) : 0;

    /// <summary>The panel that the back key would close. The pop-up lies over panels opened after it, too.</summary>
    public UIPanelBack? Top => panels.Find(panel => panel is PopUp) ?? panels.LastOrDefault();

    /// <summary>Runs an opening now, or as soon as panels open again.</summary>
    public void WhenAccepting(Action opening)
    {
        if (NowBackBtnAction)
            waiting.Enqueue(opening);
        else
            opening();
    }

    public void HideCurrentPanelBack()
    {
        foreach (var panel in Enumerable.Reverse(panels).ToArray())
            panel.HideUIForBackAction();
    }

    public void HideAllUIPanelBack() => HideCurrentPanelBack();

    public void AddNewBackBtnAction(UIPanelBack panel) => HideCurrentPanelBack();

    /// <summary>Lifts an open panel to the top of the stack.</summary>
    public void AddNewBackBtnDrillDown(UIPanelBack panel)
    {
        panel.SetLevel(currentOrder + 1);
        if (panels.Remove(panel))
            panels.Add(panel);
    }

    public void DecreaseDrillDownOrder() => Top?.SetLevel(Math.Max(currentOrder - 1, 0));

    public void BackBtnReset() => NowBackBtnAction = false;

    /// <summary>Saves and ends the app, unless the save fails: then the player decides.</summary>
    public void ApplicationQuit()
    {
        SaveData.current.ApplicationQuit();
        if (SaveData.current.SavingFailure is { } failure)
        {
            if (!PopUp.current.IsShowingOrWaiting(UnsavedQuestion(failure)))
                PopUp.Show(TextUnit.Warning, UnsavedQuestion(failure), TextUnit.Yes, EndApp, TextUnit.No, null);
            return;
        }

        EndApp();
    }

    /// <summary>A show covers the whole game, and the back key waits for it.</summary>
    public bool IsCovered => covers.Count > 0;

    /// <summary>
    /// Marks a show that covers the whole game, such as a chest opening. Meanwhile the back key answers only the pop-up:
    /// a panel beneath would close unseen, and the quit prompt would break into the show.
    /// </summary>
    public void Cover(Node show, bool covering)
    {
        if (covering)
            covers.Add(show);
        else
            covers.Remove(show);
    }

    internal void Opened(UIPanelBack panel) => panels.Add(panel);

    internal void Closed(UIPanelBack panel) => panels.Remove(panel);

    protected override void Awake() => App.Current.QuitAsked = ApplicationQuit;

    protected override void Update()
    {
        while (!NowBackBtnAction && waiting.TryDequeue(out var opening))
            opening();
        if (!Input.BackPressed || StrongBackBtnRestrict || NowBackBtnRestrict || NowBackBtnAction)
            return;
        if (IsCovered && Top is not PopUp)
            return;

        if (Top is { } panel)
        {
            NowBackBtnAction = true;
            InvokeRealtime(nameof(BackBtnReset), BackBtnReset, BackLockSeconds);
            panel.HideUIForBackAction();
        }
        else if (!PopUp.current.IsBusy)
        {
            PopUp.Show("", TextUnit.Get(defaults.applicationQuit), TextUnit.Yes, QuitConfirmed, TextUnit.No, BackBtnReset);
            NowBackBtnAction = true;
        }
    }

    private static void quitDelay() => App.Quit();

    private static string UnsavedQuestion(string failure) => TextUnit.Get("saveFailedQuit", failure);

    private void EndApp()
    {
        if (GameSettings.Current.IsAndroid)
            InvokeRealtime(nameof(quitDelay), quitDelay, AndroidQuitSeconds);
        else
            App.Quit();
    }

    private void QuitConfirmed()
    {
        BackBtnReset();
        ApplicationQuit();
    }
}
