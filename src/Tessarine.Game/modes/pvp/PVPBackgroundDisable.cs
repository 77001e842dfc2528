using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>Closes the duel lobby when the page that holds this goes away.</summary>
public sealed class PVPBackgroundDisable : Node
{
    protected override void OnDisable() => PvPUIControl.current.HideUI();
}
