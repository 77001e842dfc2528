/*
 * Acts out a chat between the player and two guests on the game's own server, and yields a name at
 * each view worth a picture. The steps form one story: lines that are said early are clicked,
 * reported and ignored later, and each view is closed before the next is opened. Since this is an
 * iterator, the game waits at each yield until the caller moves on.
 */
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using Tessarine.Tools.Bench;

namespace Tessarine.Tools.Tour;

/// <summary>The chat with a few players in it, its item links, and the reports and the ignore list.</summary>
public sealed class ChatStops : ITourStops
{
    public IEnumerable<string> Visit(GameDriver game)
    {
        game.LinkProfile();
        // The reports and the ban further down use this name as text, so they must change with it.
        game.ChooseNickname("Ada");
        // Both guests live across the yields and are disposed when the iterator ends or its caller
        // disposes it.
        using var bram = new ChatGuest(game.Server, "Bram");
        using var hana = new ChatGuest(game.Server, "하나");
        bram.Say("Floor 20 at last! That boss took me all evening, and only a second socket got me past it.", lv: 2);
        game.HearChat();
        yield return "bar";

        // Throws if no item was made, as the link stops below cannot do without one.
        var sword = Outfitter.Give(ItemGetControl.current.MakeLegendItem(nameof(Items.Legend.redCrescent), 4)!.Value);
        hana.Say("축하해요! おめでとう！ ยินดีด้วย", lv: 18);
        game.HearChat();
        game.OpenItem(sword);
        game.Click("ItemLinkToChat");
        // The word "dropped" is what ClickLine looks for later; no guest's line contains it.
        game.Type("Look what it dropped");
        yield return "link";

        game.Click("SendBtnClicked");
        bram.Say("Cheap fairystones, ask me how", lv: 2);
        game.HearChat();
        yield return "log";

        game.ClickLine("dropped");
        yield return "item";

        game.Escape();
        game.Click("YellowcardReportBtnClicked");
        yield return "report-mode";

        // Finds the guest's second line by its first word, so that text and this one must agree.
        // The ignore step below relies on it too.
        game.ClickLine("Cheap");
        game.Click("advertise");
        yield return "report";

        game.Escape();
        game.Click("YellowcardExplainBtnOff");
        game.Click("IgnoreListBtnClicked");
        // Shown before anyone is ignored, as the list is no longer empty after the next steps.
        yield return "nobody-ignored";

        game.Escape();
        game.Click("IgnoreBtnClicked");
        game.ClickLine("Cheap");
        game.Click("PopUp/YESBtnClicked");
        game.Click("YellowcardExplainBtnOff");
        game.Click("IgnoreListBtnClicked");
        yield return "ignored";

        game.Escape();
        game.Escape();
        // Now the guests report the player, so that the history opened below has entries to show.
        // The reports and the ban must come before HearChat and the opening of the settings.
        bram.Report(GameData.userIdentifier, "wallPaper", "Ada:Look what it dropped");
        hana.Report(GameData.userIdentifier, "fightTalk", "Ada:My sword is longer than yours");
        game.Server.Host.Operator.ChatBan("Ada");
        game.HearChat();
        game.OpenMenu(MenuEntry.settings);
        game.Click("ChatReportBtnClicked");
        yield return "report-history";

        game.Escape();
        // Switching the chat off comes last, since the stops before it need it on.
        game.Click("ChatOnBtnClicked");
        game.Escape();
        yield return "off";
    }
}
