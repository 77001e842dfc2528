/*
 * Keeps a skill with its icon, set together by setBtn, and hands both to the explain view on a
 * click.
 */
using Tessarine.Game.Collections;

namespace Tessarine.Game.Battle;

/// <summary>One bonus in the buff row.</summary>
public sealed class BuffBtn() : FieldIcon(onClick: null)
{
    public PetSkill skill { get; private set; }

    public void setBtn(PetSkill shown) => (skill, Sprite) = (shown, PetImagePool.current.getPetSkillIcon(shown));

    protected override void OnClick() => BuffExplainView.current.Show(Sprite, skill);
}
