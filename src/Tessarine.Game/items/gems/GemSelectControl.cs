using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>Shows what the marked socket holds now, while the player picks a gem for it from the bag.</summary>
public sealed class GemSelectControl : UIPanelBack
{
    private const float SheetHeight = 208;

    private readonly KvLabel emptyNote = KvLabel.Quiet(TextUnit.Of("socketEmpty")).With(label => label.Wrap = true);

    public GemSelectControl()
    {
        App.Publish(this);
        var sheet = new Sheet(defaults.chooseGem, HideUI, SheetHeight)
        {
            new Well { Height = Length.Fill, Padding = (12, 8), Justify = Justify.Center }.Holding(OptionLabels, emptyNote),
        };
        SetView(sheet);
    }

    public static GemSelectControl current => App.Find<GemSelectControl>();

    public OptionLines OptionLabels { get; } = new();

    public void Show(IReadOnlyList<string>? options)
    {
        ShowUIDrillDown(Hide);
        OptionLabels.Show(options ?? []);
        emptyNote.SetActive(!OptionLabels.Active);
    }

    public void Hide()
    {
        ItemInfoControl.current.HideGemSelect();
        GemInfoControl.current.HideUI();
    }
}
