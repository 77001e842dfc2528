/*
 * Limits how fast the player can chat. Each attempt raises the count of all open windows and opens
 * one more if a slot is free; a window closes by timer after three seconds. A third attempt within
 * one window sets RestrictChat, which a timer clears again ten seconds later.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Online;

/// <summary>The flood guard. Every attempt opens a window of game time and counts in all that are open.</summary>
public sealed class ChatPrevent : Node
{
    private const int pooledCount = 10;
    private const int AttemptsAllowed = 2;
    private const float WindowSeconds = 3;
    private const float RestrictSeconds = 10;

    private readonly ChatObject[] chatObjects = [.. Enumerable.Range(0, pooledCount).Select(index => new ChatObject(index))];
    private readonly Queue<ChatObject> chatQueue = new();

    public ChatPrevent() => App.Publish(this);

    public static ChatPrevent current => App.Find<ChatPrevent>();

    public bool RestrictChat { get; private set; }

    public void activeChatObject()
    {
        var opened = false;
        // The slots are structs, so they are taken by reference; a plain loop variable would be a
        // copy and the counts would be lost.
        foreach (ref var slot in chatObjects.AsSpan())
        {
            if (slot.nowActive)
            {
                slot.Active();
                KvLOG.log(nameof(slot.inputCount), slot.inputCount);
                // Attempts at 0, 1 and 2 seconds bring the first window to 1, 2 and 3, and the
                // third exceeds the limit of 2.
                if (slot.inputCount > AttemptsAllowed)
                    Restrict();
            }
            else if (!opened)
            {
                // The loop goes on after opening a window, because a freed slot can lie before
                // ones that are still open and must count too.
                opened = true;
                slot.Active();
                chatQueue.Enqueue(slot);
                Invoke(nameof(ReleaseOldest), ReleaseOldest, WindowSeconds);
            }
        }
    }

    public void Restrict()
    {
        RestrictChat = true;
        Invoke(nameof(RestrictOff), RestrictOff, RestrictSeconds);
    }

    public void RestrictOff() => RestrictChat = false;

    /// <summary>
    /// All windows last equally long, so the oldest in the queue is the one due. The queue holds
    /// copies, hence the way back to the array by index.
    /// </summary>
    private void ReleaseOldest() => chatObjects[chatQueue.Dequeue().index].Deactive();

    private record struct ChatObject(int index, bool nowActive = false, int inputCount = 0)
    {
        public void Active() => (nowActive, inputCount) = (true, inputCount + 1);

        public void Deactive() => (nowActive, inputCount) = (false, 0);
    }
}
