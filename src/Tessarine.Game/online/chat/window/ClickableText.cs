/*
 * Holds one ChatLineView for each chat line and decides what a click on it does. AddLine ties the
 * click to Touched, which asks the chat window for its mode: a report opens the yellow card form,
 * ignoring asks first, and an item link goes to the listeners and the item window. The views are
 * the only store of the lines, so Lines and originalText are read back from them.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>The chat's log. A click on a line reports it, ignores its author or opens its item.</summary>
public sealed partial class ClickableText() : Column(6)
{
    public delegate void TextClickedHandler(string itemData);

    [Forwarded]
    public static partial event TextClickedHandler? TextClickEvent;

    /// <summary>
    /// The cast throws on any child that is not a ChatLineView, so lines should only come in
    /// through AddLine.
    /// </summary>
    public IEnumerable<ChatLine> Lines => Children.Cast<ChatLineView>().Select(view => view.Line);

    /// <summary>The log with its user ids and whole item links.</summary>
    public string originalText => string.Join('\n', Lines.Select(line => line.Full));

    public void AddLine(ChatLine line) => Add(new ChatLineView(line).With(view => view.Clicked += () => Touched(line)));

    /// <summary>
    /// The last line left is kept: with one child or none this does nothing.
    /// </summary>
    public void RemoveFirstLine()
    {
        if (Children.Count > 1)
            Children[0].Destroy();
    }

    private static void Touched(ChatLine line)
    {
        var (window, name) = (ChattingUIControl.current, line.Name ?? "");
        if (window.nowYellowCard || window.nowIgnore)
        {
            // Without a user id there is nobody to report or ignore, and in these modes the click
            // then does nothing at all.
            if (line.UserId is not { } author)
                return;

            if (window.nowYellowCard)
            {
                ChatYellowCardControl.current.Show(author, name, $"{name}:{ChatMarkup.Unstyled(line.Message)}");
                return;
            }

            PopUp.Ask(TextUnit.Of(defaults.ignoreConfirm, name), () => ChatIgnoreData.current.AddUser(name, author));
        }

        // With no listener the item window stays shut too; otherwise the listeners run before it
        // opens.
        if (line.ItemData.Length > 0 && Forwarded.TextClickEvent is { } listeners)
        {
            listeners(line.ItemData);
            ChatItemInfoControl.current.Show(line.ItemData, name);
        }
    }
}
