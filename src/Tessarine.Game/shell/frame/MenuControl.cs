using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>The entries of the side menu, from top to bottom.</summary>
public enum MenuEntry
{
    dictionary,
    mail,
    calendar,
    achievements,
    ranking,
    community,
    tips,
    settings,
}

/// <summary>The side menu: a column of entries from the right, and the chosen entry's page from the left.</summary>
public sealed partial class MenuControl : UIPanelBack
{
    private const float SlideSeconds = 0.3f;

    private readonly List<Node> menuBadges = [];
    private readonly ToggleGroup group = new();

    public MenuControl()
    {
        App.Publish(this);
        BuildView();
    }

    public static MenuControl current => App.Find<MenuControl>();

    public Badge Badge { get; } = new();

    public IReadOnlyList<Toggle> toggles => group.Toggles;

    /// <summary>Gives an entry its page, which has about 620 x 1230 units under the title.</summary>
    /// <param name="onChanged">Told whether the page shows, at every choice and at every opening of the menu.</param>
    public void AddPage(MenuEntry entry, Node page, Action<bool>? onChanged = null, Node? badge = null)
    {
        var button = PlaceEntry(entry, Framed(entry, page));
        button.ValueChanged += onChanged;
        if (badge is not null)
            menuBadges.Add(badge.With(button.Add));
    }

    public void Show()
    {
        if (NowThisPanelShow)
            return;
        ShowUIDrillDown(Hide);
        if (!NowThisPanelShow)
            return;
        Slide(open: true);
        if (!group.Toggles.Exists(toggle => toggle.IsOn))
            group.Toggles.MinBy(toggle => Enum.Parse<MenuEntry>(toggle.Name))?.SetWithoutNotify(true);
        foreach (var toggle in toggles.OrderBy(toggle => toggle.IsOn))
            toggle.Raise(toggle.IsOn);
    }

    /// <summary>Opens the menu on an entry's page.</summary>
    public void Show(MenuEntry entry)
    {
        Show();
        if (NowThisPanelShow)
            group.Toggles.Find(toggle => toggle.Name == entry.ToString())?.IsOn = true;
    }

    public void CheckBadge() => Badge.SetActive(menuBadges.Exists(badge => badge.Active));

    internal void ButtonClicked()
    {
        if (NowThisPanelShow)
            HideUI();
        else
            Show();
    }

    protected override void Awake() => TopBar.current.MenuButton.Add(Badge);

    private void Hide() => Slide(open: false).OnComplete(() => view.SetActive(false));

    private Tween Slide(bool open)
    {
        view.SetActive(true);
        MenuBackTransform.KillTweens();
        MenuTransform.KillTweens();
        MenuBackTransform.MoveX(open ? 0 : -PageWidth, SlideSeconds).SetEase(Ease.OutCirc).Realtime();
        return MenuTransform.MoveX(open ? 0 : ColumnWidth, SlideSeconds).SetEase(Ease.OutCirc).Realtime();
    }
}
