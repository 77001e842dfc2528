using Tessarine.Game.Foundation;

namespace Tessarine.Game.Online;

/// <summary>The rank titles, by <see cref="BasicData.UserPosition"/>.</summary>
public enum PostPosition
{
    grade1,
    grade2,
    grade3,
    grade4,
    grade5,
    grade6,
    grade7,
    grade8,
    grade9,
    grade10,
    grade11,
    grade12,
    grade13,
    grade14,
    grade15,
    grade16,
    grade17,
    grade18,
    grade19,
    grade20,
}

// The names in front of the lines.
public sealed partial class ChattingUIControl
{
    /// <summary>The rank with which the server marks a game master.</summary>
    public const int GameMaster = -1;

    public const string _GM = "<color=#E87F3D>[GM]</color>";

    private const string userNameColor = "#39b1a3";
    private const string userNameColor18 = "#fffe54";
    private const string userNameColor19 = "#74fbfd";
    private const string userNameColor20 = "#87fa6b";

    public bool hasUserName() => getUserName().Length > 0;

    public string getUserName() => GameData.UserName;

    public string getUserNameWithLv() => postPosition(BasicData.UserPosition)
        + TextUnit.Colored(userNameColor, hasUserName() ? getUserName() : GameData.guestName);

    /// <summary>Another player's name. A rank that does not exist gives no title.</summary>
    public string getUserNameWithLv(string name, int lv)
    {
        var plain = ChatMarkup.Fitted(ChatMarkup.Escape(name));
        return lv == GameMaster ? _GM + plain : postPosition(lv) + (PostPosition)lv switch
        {
            PostPosition.grade18 => TextUnit.Colored(userNameColor18, plain),
            PostPosition.grade19 => TextUnit.Colored(userNameColor19, plain),
            PostPosition.grade20 => TextUnit.Colored(userNameColor20, plain),
            _ => plain,
        };
    }

    private static string postPosition(int lv) => TextUnit.GetText(StringFileName.postPosition, (PostPosition)lv);
}
