/*
 * Creates the login, mail, ranking, community and chat objects and hands them to the layers of the
 * main scene. One control can have pieces in several layers, so those controls are created first
 * and their parts distributed afterwards.
 */
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>This subsystem's objects in the main scene.</summary>
public static class OnlineScene
{
    public static void Place(SceneLayers layers)
    {
        var (login, mail, community) = (new LogInControl(), new MailUIControl(), new CommunityUIControl());
        var (signUp, share) = (new SignUpControl(), new ShareControl(layers));
        layers.Services.Holding(login, signUp, share);
        // The share control itself sits among the services, while its logo has to lie in the layer
        // that covers the field.
        layers.FieldCover.Add(share.LogoObject);
        layers.Login.Add(login.LogInPanel);
        layers.AboveBusy.Add(login.Buttons);
        layers.Panels.Holding(new NicknameInputControl(), new FacebookDataSelectControl());
        layers.Menu.AddPage(MenuEntry.mail, mail, mail.Show, mail.Badge);
        layers.Menu.AddPage(MenuEntry.ranking, new RankingShowControl(), on => SettingControl.current.RankingBtnClicked(on));
        layers.Menu.AddPage(MenuEntry.community, community, community.EntryToggled);
        PlaceChat(layers);
    }

    private static void PlaceChat(SceneLayers layers)
    {
        // The chat is split likewise: the small view goes to the chat bar, the full one to the
        // panels.
        var chat = new ChattingUIControl();
        layers.Services.Holding(new InputManager(), new ChatPrevent(), new ChatIgnoreData());
        layers.ChatBar.Add(chat.SmallChatObject);
        layers.Panels.Holding(
            chat, new ChatItemInfoControl(), new ChatYellowCardControl(), new ChatIgnoreControl(), new ChatBanReportControl());
    }
}
