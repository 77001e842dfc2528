/*
 * Checks the socket at intervals and, while it is down, asks the server by a form whether it still
 * answers. A good answer starts JoinChannel, and a second failure in a row ends the session.
 * disconnectFlag carries the first failure over to the next check. SessionDisconnect also serves
 * the socket's own events, which InputManager registers in Listen.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

// Watching the server while the socket is down, and the end of the session.
public sealed partial class InputManager
{
    private const float FirstCheckSeconds = 2;
    private const float CheckSeconds = 20;
    private const float FreezeSeconds = 2;

    private Routine? serverCheckPerMinute;

    /// <summary>The last check failed.</summary>
    private bool disconnectFlag;

    private bool sessionEnded;

    /// <summary>Freezes the game behind a notice whose OK quits it.</summary>
    public void SessionDisconnect()
    {
        // Several events and the check can all lead here; only the first shows the notice and
        // starts the freeze, which has no way out.
        if (sessionEnded)
            return;

        sessionEnded = true;
        serverCheckPerMinute?.Stop();
        PopUp.Tell(defaults.sessionDisconnect, UIPanelControl.current.ApplicationQuit);
        StartRoutine(GameStopAfter2sec());
    }

    private static IEnumerator<Wait> GameStopAfter2sec()
    {
        yield return Wait.Seconds(FreezeSeconds);

        // A speed boost that runs out would start the game again.
        while (true)
        {
            Time.Scale = 0;
            yield return Wait.NextFrame;
        }
    }

    private void StartServerCheck()
    {
        // ChatConnect can run again, and without this stop two loops would post checks side by
        // side.
        serverCheckPerMinute?.Stop();
        serverCheckPerMinute = StartRoutine(CheckServer());
    }

    private IEnumerator<Wait> CheckServer()
    {
        yield return Wait.Realtime(FirstCheckSeconds);
        while (true)
        {
            if (!SocketController.IsSocketConnected())
            {
                new ServerForm().Post(WebKeys.dbConnectionCheckURL, CheckAnswered, CheckFailed, useFullLoading: false);
            }
            else if (disconnectFlag)
            {
                // The socket is back after a failed check, so the failure is forgotten and the
                // account announced again.
                disconnectFlag = false;
                StartRoutine(ConnectChattingServer());
            }

            yield return Wait.Realtime(CheckSeconds);
        }
    }

    private void CheckAnswered(Json reply)
    {
        switch (reply[WebKeys._result].Text)
        {
            case WebKeys._complete:
                disconnectFlag = false;
                // The socket may still be down here; JoinChannel waits until it opens, or is
                // dropped if another step is already waiting.
                StartRoutine(JoinChannel());
                break;
            case WebKeys._fail or WebKeys._maintenance_exit:
                CheckFailed();
                break;
        }
    }

    private void CheckFailed()
    {
        // If the check at 2 seconds fails, the flag is set; if the one at 22 fails too, the
        // session ends. A good answer or an open socket in between clears the flag.
        if (disconnectFlag)
            SessionDisconnect();
        disconnectFlag = true;
    }
}
