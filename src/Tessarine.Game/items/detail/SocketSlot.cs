using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>One of an item's two sockets, with the button that bores it or the one that fills it.</summary>
public sealed class SocketSlot : Row
{
    private readonly Image gemImage = new(null as Sprite, 44);
    private readonly Box setting = new(Theme.Night, 24) { Width = 48, Height = 48 };

    public SocketSlot(int number) : base(12)
    {
        (Width, Radius, Padding) = (Length.Fill, Theme.Radius + 4, (8, 4, 4, 4));
        BoreBtn = KvButton.Plain(defaults.boreSocketTitle, null, $"BoreSocket{number}").WithIcon("ui/plus").Small();
        SetBtn = KvButton.Plain(defaults.socketIn, null, $"SocketSetBtn{number}Clicked").Small();
        this.Holding(setting.Holding(gemImage), BoreBtn.FillWidth(), SetBtn.FillWidth());
    }

    public KvButton BoreBtn { get; }

    public KvButton SetBtn { get; }

    /// <summary>The player is choosing a gem for this socket.</summary>
    public bool Marked { set => Border = value ? Theme.Gold : Color.Clear; }

    /// <param name="content">A gem's key, "empty", or null while the socket is not bored.</param>
    public void Show(string? content)
    {
        BoreBtn.SetActive(content is null);
        SetBtn.SetActive(content is not null);
        (setting.Border, setting.Alpha) = content is null ? (Theme.Line, 0.4f) : (Theme.Quiet, 1);
        gemImage.Sprite = content is null ? null : ItemImageContainer.GemImage(content);
    }
}
