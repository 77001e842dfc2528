using Tessarine.Engine;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Battle;

/// <summary>Explains a bonus of the buff row, or the effect that the hero suffers from.</summary>
public sealed class BuffExplainView : ExplainPanel
{
    public BuffExplainView()
        : base(TextUnit.Of("heroEffects")) => App.Publish(this);

    public static BuffExplainView current => App.Find<BuffExplainView>();

    public void Show(Sprite? sprite, PetSkill skill) =>
        Explain(sprite, TextUnit.GetTextUnit(StringFileName.itemOptionValue, skill, BuffControl.current.buffValues[(int)skill]));

    public void ShowHeroStats(CharacterStateData.state state, Sprite? sprite) => Explain(sprite, state);
}
