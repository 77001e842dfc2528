/*
 * A bubble tied to one talker's key that switches itself off after a given time.
 */
namespace Tessarine.Game.Progression;

/// <summary>One speaker's bubble in a conversation.</summary>
public sealed class TalkUnit(string talker, float x) : SpeechBubble(x)
{
    public string TalkerKey => talker;

    public void Show(string talkStr, float endTime)
    {
        Open(talkStr);
        // Otherwise the previous line's timer could hide this one early.
        CancelInvoke(nameof(Deactive));
        Invoke(nameof(Deactive), Deactive, endTime);
    }

    public void Deactive() => Active = false;
}
