using Tessarine.Engine;

namespace Tessarine.Game.Modes;

/// <summary>Closes the duel lobby when the page that holds this goes away.</summary>
public sealed class PVPBackgroundDisable : Node
{
    protected override void OnDisable() => PvPUIControl.current.HideUI();
}
