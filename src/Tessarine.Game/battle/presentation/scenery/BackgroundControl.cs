using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>The field's scenery: a still sky and three layers that scroll at their own pace while the hero runs.</summary>
public sealed partial class BackgroundControl : Node
{
    public const int FloorsPerBand = 20;

    private const int PainLoadSet = 7;
    private const int GlorySet = 8;

    private static readonly Vector2 LampFoot = new(3.3f, 0.32f - FieldLayout.Centre.Y);

    private readonly StillBackdrop sky = new();
    private readonly BackgroundScrollObject[] layers;
    private readonly SpriteView[] landscapeOverlays = new SpriteView[BackgroundImageSet.TilesPerLayer];
    private BackgroundMoveDelegate? moved;

    public BackgroundControl()
    {
        App.Publish(this);
        LocalPosition = FieldLayout.Centre;
        layers = [Landscape, Back, Wall];

        // Shows in place of the sky when a shake lifts the ground.
        var bedrock = new Box(Theme.Night) { Width = Canvas.Width + 80, Height = 40, Y = -2.78f };

        // The lanterns swing in every frame, so they hang from a row of their own over the still scenery, while their
        // posts stand on the wall as part of it. Each lantern follows its tile as a child of it would; only its glow at
        // its widest swing reaches the next tile, where the wall is clear.
        var lampRow = new Node();
        var still = new Node { Backdrop = true }.Holding([sky, bedrock, .. layers]);
        this.Holding([still, lampRow, PainLoadDeactiveObject, Lights]);
        for (var i = 0; i < BackgroundImageSet.TilesPerLayer; i++)
        {
            var lamp = new LightObject { LocalPosition = LampFoot };
            lamp.Post.LocalPosition = LampFoot;
            Lights.lightObjects.Add(lamp);
            lampRow.Add(new Node { lamp });
            Wall.Tiles[i].Add(lamp.Post);
            Landscape.Tiles[i].Add(landscapeOverlays[i] = new SpriteView());
        }
        Wall.Carry(lampRow.Children);

        Apply(BackgroundImage[0]);
    }

    public delegate void BackgroundMoveDelegate(bool moving);

    [Forwarded(nameof(moved))]
    public static partial event BackgroundMoveDelegate BackgroundMoveEvent;

    public static BackgroundControl current => App.Find<BackgroundControl>();

    public static IReadOnlyList<BackgroundImageSet> BackgroundImage { get; } =
        [.. Enumerable.Range(0, GlorySet + 1).Select(set => new BackgroundImageSet($"{set}"))];

    public BackgroundScrollObject Wall { get; } = new(pace: 1);

    public BackgroundScrollObject Back { get; } = new(pace: 0.5f);

    public BackgroundScrollObject Landscape { get; } = new(pace: 0.2f);

    public LightAllControl Lights { get; } = new();

    /// <summary>Fireflies, which keep away from the last two difficulties.</summary>
    public Node PainLoadDeactiveObject { get; } = new Particles("effects/glow", 9)
    {
        Loop = true,
        Y = -0.7f,
        Color = Color.Rgb(0xFFE9A0),
        Area = new Vector2(800, 200),
        Speed = (6, 22),
        Sizes = (22, 12),
        Seconds = 5,
    };

    public BackgroundImageSet? Shown { get; private set; }

    /// <summary>Every set is announced. A scroll that ends by its own timer leaves this true.</summary>
    public bool NowMove
    {
        get;
        set
        {
            field = value;
            moved?.Invoke(value);
        }
    }

    public void ScrollBackground(float time, float speed)
    {
        Array.ForEach(layers, layer => layer.move(speed, time));
        NowMove = true;
    }

    public void ScrollBackground(float speed)
    {
        Array.ForEach(layers, layer => layer.move(speed));
        NowMove = true;
    }

    public void Stop()
    {
        Array.ForEach(layers, layer => layer.moveStop());
        NowMove = false;
    }

    /// <param name="band">The floor divided by <see cref="FloorsPerBand"/>.</param>
    public void SetBackground(int band)
    {
        var dificulty = BasicData.currentDificulty;
        PainLoadDeactiveObject.Active = dificulty < BasicData.PainLoadDificulty;
        Apply(BackgroundImage[dificulty switch
        {
            BasicData.PainLoadDificulty => PainLoadSet,
            BasicData.GloryDificulty => GlorySet,
            _ => Math.Min(band, BackgroundImage.Count - 1),
        }]);
        if (dificulty == BasicData.PainLoadDificulty)
            BackgroundWeather.current.ShowRandWeather();
        else
            BackgroundWeather.current.Off();
    }

    private void Apply(BackgroundImageSet set)
    {
        (Shown, sky.Sprite) = (set, set.Sky);
        for (var i = 0; i < BackgroundImageSet.TilesPerLayer; i++)
        {
            Wall.Tiles[i].Sprite = set.WallSprite[i];
            Back.Tiles[i].Sprite = set.SecBackSprite;
            Landscape.Tiles[i].Sprite = set.LandscapeSprite;
            landscapeOverlays[i].Sprite = set.LandscapeLayerSprite;
            Lights.lightObjects[i].Lamp = set.Lamp;
        }
    }
}
