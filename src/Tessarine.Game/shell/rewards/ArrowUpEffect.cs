using Tessarine.Engine;

namespace Tessarine.Game.Shell;

/// <summary>Bobs what it holds for as long as it shows.</summary>
public sealed class ArrowUpEffect(float moveVal = 10) : Node
{
    private float rest;

    protected override void OnEnable() => this.MoveY((rest = Y) + moveVal, 0.2f).Loops(Tween.Forever, yoyo: true);

    protected override void OnDisable()
    {
        KillTweens();
        Y = rest;
    }
}
