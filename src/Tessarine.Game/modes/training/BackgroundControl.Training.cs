namespace Tessarine.Game.Battle;

// The training ground's scenery, which scrolls as the field's does.
public sealed partial class BackgroundControl
{
    public static BackgroundImageSet DungeonTrainBackground { get; } = new("training");

    public void SetSandBagBackground() => Apply(DungeonTrainBackground);
}
