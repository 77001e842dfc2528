using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>The cards page, with its tabs for pets, skins and buffs.</summary>
public sealed class SkinAndPetToggleControl : Column
{
    private readonly TabBar tabs = new();
    private readonly PetUIControl petUI = new();
    private readonly SkinUIControl skinUI = new();

    public SkinAndPetToggleControl()
    {
        App.Publish(this);
        (Width, Height, Padding) = (Length.Fill, Length.Fill, (16, 8));
        var buffUI = new SkinPetBuffUIControl();
        tabs.AddTab(defaults.pet, petUI.Show).Add(petUI.Badge);
        tabs.AddTab(defaults.skin, skinUI.Show).Add(skinUI.Badge);
        tabs.AddTab(defaults.buffManage, buffUI.Show);
        this.Holding(tabs, new Layer { petUI, skinUI, buffUI });
    }

    public static SkinAndPetToggleControl current => App.Find<SkinAndPetToggleControl>();

    /// <summary>On the main tab: a pet or a skin can gain a level.</summary>
    public Badge Badge { get; } = new(overhang: -8);

    public void Show(bool On) => tabs.RaiseAll(On);

    internal void CheckBadge() => Badge.SetActive(petUI.Badge.Active || skinUI.Badge.Active);
}
