using Tessarine.Engine;

namespace Tessarine.Game.Progression;

// TODO(progression)
public sealed partial class TutorialControl : Node
{
    public TutorialControl() => App.Publish(this);

    public static TutorialControl current => App.Find<TutorialControl>();

    // Until the tutorial is built, a new game goes straight to the field.
    public void GameStart() => TutorialData.current.Complete = true;

    public void ItemGetStart() { }
}
