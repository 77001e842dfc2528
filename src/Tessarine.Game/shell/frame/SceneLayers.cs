using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>The frame of the main scene: the places, from back to front, into which the subsystems put their objects.</summary>
public sealed class SceneLayers : Layer
{
    public const float FieldTop = 76;
    public const float FieldHeight = 524;
    public const float ChatHeight = 44;
    public const float PageTop = FieldTop + FieldHeight + ChatHeight;
    public const float PageHeight = 660;

    /// <summary>From the screen's left edge to the left buttons.</summary>
    public const float LeftButtonsInset = 16;

    /// <summary>Where a field's camera rests: it puts the ground, y = 0, at 456 units below the field's top edge.</summary>
    public static readonly Vector2 CameraRest = new(0, 1.94f);

    private readonly Layer[] pages =
        [.. Enum.GetValues<TopToggleControl.sort>().Select(tab => new Layer { Name = $"{tab}Page" })];

    public SceneLayers()
    {
        App.Publish(this);
        Tabs = new TopToggleControl(pages);
        FieldHud.Holding(LeftButtons, RightButtons);
        this.Holding(
            Services,
            Frame.Holding(
                TopBar,
                new Node { Name = "FieldArea", Height = FieldHeight, Clip = true }.Holding(Field, FieldHud, FieldCover),
                ChatBar,
                new Box(Theme.Panel) { Name = "Pages", Height = PageHeight, CacheDrawing = true, BlocksInput = true }
                    .Holding(pages),
                Tabs),
            Panels.Holding(Menu),
            Effects,
            Tutorial,
            Login,
            Busy,
            AboveBusy,
            Prompts,
            Messages);
    }

    public static SceneLayers current => App.Find<SceneLayers>();

    /// <summary>Components without a picture. They are always active, unlike what lies on a hidden page.</summary>
    public Node Services { get; } = new() { Name = nameof(Services) };

    /// <summary>The main screen, from the top bar down to the tabs.</summary>
    public Column Frame { get; } = new Column(0).Sized(Length.Fill, Length.Fill).Named(nameof(Frame));

    public TopBar TopBar { get; } = new();

    /// <summary>The battlefield: x runs from -4 to 4, and the ground is y = 0.</summary>
    public World Field { get; } = new() { Name = nameof(Field), CameraPosition = CameraRest };

    /// <summary>Over the field, in canvas units.</summary>
    public Layer FieldHud { get; } = new() { Name = nameof(FieldHud) };

    /// <summary>
    /// Round buttons down the field's left edge. A caption wider than its button, as in Japanese, still keeps the top
    /// bar's margin from the edge.
    /// </summary>
    public Column LeftButtons { get; } = new Column(8).At(Align.TopLeft, (LeftButtonsInset, 16)).Named(nameof(LeftButtons));

    public Column RightButtons { get; } = new Column(8).At(Align.TopRight, (6, 16)).Named(nameof(RightButtons));

    /// <summary>Over the field and its buttons: fades, banners, arenas that take the field's place.</summary>
    public Layer FieldCover { get; } = new() { Name = nameof(FieldCover) };

    public Box ChatBar { get; } = new(Theme.Night) { Name = nameof(ChatBar), Height = ChatHeight };

    public TopToggleControl Tabs { get; }

    /// <summary>Every <see cref="UIPanelBack"/> of the game proper. The one opened last is in front.</summary>
    public Layer Panels { get; } = new() { Name = nameof(Panels) };

    public MenuControl Menu { get; } = new();

    /// <summary>What flies over the panels.</summary>
    public Layer Effects { get; } = new() { Name = nameof(Effects) };

    public Layer Tutorial { get; } = new() { Name = nameof(Tutorial) };

    public Layer Login { get; } = new() { Name = nameof(Login) };

    /// <summary>The overlays that hold the player off while the game waits.</summary>
    public Layer Busy { get; } = new() { Name = nameof(Busy) };

    public Layer AboveBusy { get; } = new() { Name = nameof(AboveBusy) };

    /// <summary>Windows that must be answerable over the login screen and the busy overlay.</summary>
    public Layer Prompts { get; } = new() { Name = nameof(Prompts) };

    /// <summary>The pop-up and the toasts.</summary>
    public Layer Messages { get; } = new() { Name = nameof(Messages) };

    /// <summary>The 800 x 660 page of a main tab, active while the tab is chosen.</summary>
    public Layer Page(TopToggleControl.sort tab) => pages[(int)tab];

    /// <summary>Puts a page on a main tab and its badge on the tab, and tells the page when the tab goes on or off.</summary>
    public void AddPage(TopToggleControl.sort tab, Node page, Action<bool> onChanged, Node badge)
    {
        Page(tab).Add(page);
        Tabs[tab].Add(badge);
        Tabs[tab].ValueChanged += onChanged;
    }

    /// <summary>Spares the drawing of a game that something opaque covers. It plays on all the same.</summary>
    public void SetDrawn(bool drawn) => Frame.Alpha = Panels.Alpha = Effects.Alpha = drawn ? 1 : 0;
}
