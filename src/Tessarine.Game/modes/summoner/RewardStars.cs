/*
 * Draws a reward level as a fixed row of FullWin stars, which Show only recolours, so one row can
 * be reused for different levels.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Modes;

/// <summary>A summoner fight's reward level as a row of stars.</summary>
public sealed class RewardStars : Row
{
    private static readonly Color Unlit = new(0.3f, 0.3f, 0.55f);

    public RewardStars(float size) : base(size / 12) =>
        Add(Enumerable.Range(0, SummonDataObject.FullWin).Select(_ => new Image("ui/star", size)));

    public static string Caption(int level) => $"{TextUnit.Get(defaults.reward)} Lv.{level}";

    public void Show(int level)
    {
        // Level 3 lights the stars at 0, 1 and 2; level 0 lights none.
        for (var i = 0; i < Children.Count; i++)
            Children[i].Color = i < level ? Color.White : Unlit;
    }
}
