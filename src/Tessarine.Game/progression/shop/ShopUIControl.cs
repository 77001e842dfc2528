/*
 * Builds the shop page with its title row and five tabs, and sets the badges that point to boxes
 * waiting to be opened. A tab finds the page through current to set the title and note, while
 * checkBadge recomputes the badges and redraws both box tabs.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>The shop's page.</summary>
public sealed partial class ShopUIControl : TabbedPage
{
    private readonly KvLabel TitleLabel;
    private readonly KvLabel noteLabel;
    private readonly ShopPetBoxUIControl pets = new();
    private readonly ShopSkinBoxUIControl skins = new();

    /// <summary>
    /// The base constructor needs the title row before the fields can be set, so the labels are
    /// made here and handed on to both.
    /// </summary>
    public ShopUIControl() : this(KvLabel.Strong(size: Theme.LargeText), KvLabel.Quiet()) { }

    private ShopUIControl(KvLabel title, KvLabel note) : base(new Row(16) { title, note.FillWidth() }.Padded((8, 0)))
    {
        App.Publish(this);
        (TitleLabel, noteLabel, note.TextAlign) = (title, note, Align.Right);
        var packages = new ShopPackageUIControl();
        var wide = Length.Share(1.4f);
        petBadge = AddTab(defaults.petBox, pets).Sized(wide).badge;
        skinBadge = AddTab(defaults.skinBox, skins).Sized(wide).badge;
        AddTab(TextUnit.Of("shopTabSpecial"), new ShopSpecialItemControl());
        packages.Badge = AddTab(defaults.packageItem, packages).badge;
        AddTab(TextUnit.Of("shopTabFairystone"), new ShopFairystoneControl()).Width = wide;
    }

    public static ShopUIControl current => App.Find<ShopUIControl>();

    public Badge Badge { get; } = new(overhang: -8);

    public Badge petBadge { get; }

    public Badge skinBadge { get; }

    /// <summary>Follows every change of the boxes and of the promotions.</summary>
    public void checkBadge()
    {
        petBadge.Active = pets.HasBoxToOpen;
        skinBadge.Active = skins.HasBoxToOpen;
        // Comes after the two tab badges, since the page's own badge is lit when either of them or
        // the packages badge is.
        Badge.Active = petBadge.Active || skinBadge.Active || ShopPackageUIControl.current.Badge.Active;
        pets.Refresh();
        skins.Refresh();
    }

    internal void SetTitle(TextUnit title, string noteKey) =>
        (TitleLabel.textUnit, noteLabel.textUnit) = (title, TextUnit.Of(noteKey));
}
