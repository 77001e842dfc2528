/*
 * Publishes itself so that callers find it through current, and gives each word to the first idle
 * text of its pool, which makes another when all are flying.
 */
using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Game.Battle;

/// <summary>Shows that a blow has missed or was dodged.</summary>
public sealed class EffectTextImagePool : Node
{
    public const int pooledItemCount = 10;

    public EffectTextImagePool()
    {
        App.Publish(this);
        pooledObject = new(this, pooledItemCount);
    }

    public static EffectTextImagePool current => App.Find<EffectTextImagePool>();

    public FloatingPool<EffectTextImage> pooledObject { get; }

    public void ShowImage(Vector2 pos, EffectImageSort sort) => pooledObject.Take().show(pos, sort);

    protected override void Start() => BringToFront();
}
