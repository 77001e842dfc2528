/*
 * Gives the online cases their server, their tap and a stack of game devices. A case starts with
 * Play for a running game or Boot for the login screen, and either one pushes a device that Game
 * then refers to. The remaining steps act on that newest device, and most let the game run for a
 * moment so that replies can arrive. Disposal closes the devices and then the server.
 */
using Tessarine.Engine.Net;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tests.Online;

/// <summary>One server, a tapped game on it, and the steps that the online journeys share.</summary>
public abstract class OnlineTest : IDisposable
{
    protected const string Code = "ABCD-EFGH-JKLM-NPQR-STUV-WXYZ";

    private readonly Stack<GameDriver> devices = new();

    protected TestServer Server { get; } = new();

    protected Wiretap Tap { get; } = new();

    /// <summary>The device that was started last.</summary>
    protected GameDriver Game => devices.Peek();

    /// <summary>
    /// Builds new options on each read, but around the same server and tap, so the requests of
    /// several devices end up in one record.
    /// </summary>
    protected GameOptions Options => new() { Server = Server, Prepare = app => app.Provide(new Http(Tap, blocking: true)) };

    protected string[] LoginButtons => [.. Game.All<KvButton>("LogInButtons").Select(button => button.Name)];

    public void Dispose()
    {
        // The newest device goes first, and the server outlasts them all because the games are
        // connected to it.
        while (devices.TryPop(out var device))
            device.Dispose();
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string Error(string message) => TextUnit.Get(defaults.severErrorMessage, message);

    protected void Play(GameOptions? options = null) => devices.Push(GameDriver.Play(options ?? Options));

    protected void Boot(GameOptions? options = null)
    {
        devices.Push(GameDriver.Boot(options ?? Options));
        // Marks the tutorial as done so that it does not get in the way of the login steps.
        TutorialData.current.Complete = true;
        Game.Run(0.2);
    }

    /// <summary>
    /// Restarts the same device and pushes none, so its stored data and the tap's notes carry over.
    /// </summary>
    protected void Reboot(bool kill = false)
    {
        Game.Reboot(kill: kill);
        Game.Run(0.5);
    }

    protected void Start()
    {
        Game.LogIn();
        Game.Run(0.2);
        Game.TakeRewards();
    }

    /// <summary>
    /// Stops after the terms and the reply. Entering the battle still needs Start.
    /// </summary>
    protected void LogInWithProfile()
    {
        Game.Click("SocialBtnClicked");
        Game.AcceptTerms();
        Game.Run(0.3);
    }

    protected void LogInWithCode(string code = Code)
    {
        Game.Click("FacebookBtnClicked");
        Game.AcceptTerms();
        EnterCode(code);
    }

    protected void EnterCode(string code = Code)
    {
        Game.Click("CodeField");
        Game.Type(code);
        Game.Click("UseTypedBtnClicked");
        Game.Run(0.3);
    }

    protected void ClickSetting(string button)
    {
        Game.OpenMenu(MenuEntry.settings);
        Game.Click(button);
    }

    protected void BackUpByHand()
    {
        ClickSetting("BackupBtnClicked");
        Answer("YES");
        Expect(TextUnit.Get(defaults.dataBackupComplete));
    }

    protected void Answer(string button) => Game.Click($"PopUp/{button}BtnClicked");

    /// <summary>Waits for the next pop-up, checks its text and answers it.</summary>
    protected void Expect(string text, string button = "OK")
    {
        // Fails if no pop-up arrives in time. Answering it also clears the way for the next one,
        // so calls must follow the order in which pop-ups appear.
        Game.RunUntil(() => PopUp.current.Context is not null, timeout: 2);
        Assert.Equal(text, PopUp.current.Context);
        Answer(button);
    }

    protected void ExpectNoPopUp()
    {
        // The wait gives a late pop-up time to show itself; an immediate check could pass too
        // early.
        Game.Run(1);
        Assert.Null(PopUp.current.Context);
    }

    /// <summary>The game ends without a click, and is started again.</summary>
    protected void ExpectRestore()
    {
        // The notice is not answered here, because the game has to quit by itself.
        Game.RunUntil(() => PopUp.current.Context == TextUnit.Get(defaults.restoreDataComplete), timeout: 2);
        Game.RunUntil(() => Game.HasQuit, timeout: 2);
        Reboot();
    }
}
