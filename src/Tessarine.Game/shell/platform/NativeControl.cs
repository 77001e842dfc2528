using Tessarine.Engine;
using Tessarine.Engine.Net;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>The way to the game's page in the phone's store.</summary>
public sealed class NativeControl
{
    public static NativeControl current => App.State<NativeControl>();

    public void GoToMarket() => AddressOpener.Open($"market://details?id={GameSettings.Current.PackageId}");

    public void GoToReview() => GoToMarket();
}
