using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>The first scene: a bar that fills while art and fonts are made ready, and then gives way to the main scene.</summary>
/// <param name="progress">How far the preparations are, from 0 to 1.</param>
/// <param name="activate">Loads the main scene.</param>
public sealed class LoadingSceneControl(Func<float> progress, Action activate) : Layer(Theme.Night)
{
    private const float Loaded = 0.9f;

    public Gauge progressBar { get; } = new(Theme.Gold, 28) { Width = 480 };

    protected override void Awake() => Add(progressBar);

    protected override void Start() => StartRoutine(Load());

    private IEnumerator<Wait> Load()
    {
        var timer = 0f;
        while (progressBar.Value < 1)
        {
            yield return Wait.NextFrame;
            timer += Time.RealDelta;
            var reached = progress() * Loaded;
            var fill = float.Lerp(progressBar.Value, reached >= Loaded ? 1 : reached, Math.Min(timer, 1));

            // The last half pixel of the bar is not worth waiting for.
            progressBar.Value = fill > 0.999f ? 1 : fill;
            if (reached < Loaded && progressBar.Value >= reached)
                timer = 0;
        }
        activate();
    }
}
