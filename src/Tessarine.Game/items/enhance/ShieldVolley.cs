/*
 * Keeps five hidden shield images and drops them in turn; Play is an iterator, so nothing moves
 * until a caller's routine enumerates it and passes on its waits.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Loot;

/// <summary>Shields that close in on one spot, one after the other.</summary>
public sealed class ShieldVolley : Node
{
    private const int Shields = 5;
    private const float Pause = 0.1f;
    private const float FlightSeconds = 0.3f;

    private readonly float startScale;

    public ShieldVolley(float size, float startScale)
    {
        this.startScale = startScale;
        (Width, Height, Floating) = (size, size, true);
        Add(Enumerable.Range(0, Shields).Select(_ => new Image("currency/unbroken_shield", size) { Active = false }));
    }

    public IEnumerable<Wait> Play()
    {
        foreach (var shield in Children)
        {
            shield.Stamp(startScale, FlightSeconds, Ease.OutQuad);
            yield return Wait.Seconds(Pause);
        }
        // Comes five pauses of 0.1 after the start, at 0.5 seconds, so that a caller can show its
        // own resting shield instead.
        foreach (var shield in Children)
            shield.SetActive(false);
    }
}
