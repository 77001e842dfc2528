/*
 * Passes the explain panel an icon and its text: an element's text key is built from its enum
 * name, so fire gives "fire_explain", and renaming a member of EnemyElement changes the key.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Battle;

/// <summary>Explains the icons beside the enemy's gauge.</summary>
public sealed class EnemyBuffExplain() : ExplainPanel(TextUnit.Of("enemyTraits"))
{
    public static Sprite antiDrainSprite { get; } = Sprite.Load("elements/antiDrain");

    public void Show(Sprite sprite, EnemyElement element) => Explain(sprite, TextUnit.Of($"{element}_explain"));

    public void ShowAntiDrain() => Explain(antiDrainSprite, defaults.antiHpDrain);

    public void ShowState(CharacterStateData.state state, Sprite? sprite) => Explain(sprite, state);
}
