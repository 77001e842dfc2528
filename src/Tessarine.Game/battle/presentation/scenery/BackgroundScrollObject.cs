using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Battle;

/// <summary>One layer of the field: a row of tiles in which the one that leaves on the left joins the end.</summary>
public sealed class BackgroundScrollObject : Node
{
    public const float TileWidth = Canvas.Width / World.UnitSize;

    // The row reaches this far past the left edge at the least, so that a shaking camera finds no gap.
    private const float Overlap = 0.5f;

    private readonly float pace;
    private float speed;
    private double travelled;
    private double lastStep;
    private IReadOnlyList<Node> riders = [];

    /// <param name="pace">The layer's share of the hero's speed.</param>
    public BackgroundScrollObject(float pace)
    {
        this.pace = pace;
        Add(Tiles);
        PlaceTiles();
    }

    public IReadOnlyList<SpriteView> Tiles { get; } =
        [.. Enumerable.Range(0, BackgroundImageSet.TilesPerLayer).Select(_ => new SpriteView())];

    public bool nowMove { get; private set; }

    /// <summary>Moves each of the nodes with a tile, in the tiles' order: what stands on the layer but is drawn apart.</summary>
    public void Carry(IReadOnlyList<Node> nodes)
    {
        riders = nodes;
        PlaceTiles();
    }

    public void move(float heroSpeed)
    {
        Advance();
        CancelInvoke(nameof(moveStop));
        (speed, nowMove, lastStep) = (heroSpeed * pace, true, Time.Now);
    }

    public void move(float heroSpeed, float seconds)
    {
        move(heroSpeed);
        Invoke(nameof(moveStop), moveStop, seconds);
    }

    public void moveStop()
    {
        Advance();
        nowMove = false;
    }

    protected override void Update() => Advance();

    private void Advance()
    {
        if (nowMove)
        {
            travelled = (travelled + (speed * (Time.Now - lastStep))) % (TileWidth * Tiles.Count);
            lastStep = Time.Now;
            PlaceTiles();
        }
    }

    // Steps of 1/256 are exact in single precision, so that neighbours round to the same side of a pixel.
    private void PlaceTiles()
    {
        var row = TileWidth * Tiles.Count;
        var shift = MathF.Round((float)travelled * 256) / 256;
        for (var i = 0; i < Tiles.Count; i++)
        {
            Tiles[i].X = (((TileWidth * (i + 1)) + Overlap - shift + row) % row) - TileWidth - Overlap;
            if (i < riders.Count)
                riders[i].X = Tiles[i].X;
        }
    }
}
