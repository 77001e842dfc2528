using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>Darkens the whole screen until a click or the back key. Only messages show over it.</summary>
public sealed class ScreenSaver : Control
{
    public ScreenSaver(Action onWake) : base(onWake)
    {
        (Width, Height, Fill, Active) = (Length.Fill, Length.Fill, Color.Black, false);
        var hint = KvLabel.Quiet(TextUnit.Of("screenSaverHint"), Theme.BodyText);
        Add(new Column(16) { Alpha = 0.45f }.Holding(new Image("ui/moon", 96), hint));
    }

    protected override void OnEnable() => SceneLayers.current.SetDrawn(false);

    protected override void OnDisable() => SceneLayers.current.SetDrawn(true);

    protected override void Update()
    {
        if (Input.BackPressed)
            Click();
    }
}
