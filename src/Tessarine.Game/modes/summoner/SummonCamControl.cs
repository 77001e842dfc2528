/*
 * Gives the summoned battles one shared camera shake, passed on to ShakeEffect with fixed settings
 * and reached through current.
 */
using Tessarine.Engine;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>The camera's part in the summoned battles.</summary>
public sealed partial class SummonCamControl : Node
{
    public SummonCamControl() => App.Publish(this);

    public static SummonCamControl current => App.Find<SummonCamControl>();

    public void ShakeCam() => ShakeEffect.current.ShakeAll(0.3f, 0.2f, ShakeType.horizontal);
}
