using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Collections;

/// <summary>The values of the skin skills by level.</summary>
public sealed class SkinStaticData : Node
{
    private List<SkinSkillObject> skinSkillList = [];

    public SkinStaticData() => App.Publish(this);

    public static SkinStaticData current => App.Find<SkinStaticData>();

    public void MakeData()
    {
        var rows = StaticData.getData(FileName.skinSkillValue);
        skinSkillList = [.. Enum.GetValues<HeroSkinSkill>()
            .Select(skill => new SkinSkillObject(skill, [.. rows.Select(row => row[skill.ToString()].AsDouble)]))];
    }

    /// <summary>A skin that is not owned yet shows the values of level 1.</summary>
    public double getSkillValue(HeroSkinSkill _skill, int lv)
    {
        var values = skinSkillList[(int)_skill].values;
        return values[Math.Clamp(lv - 1, 0, values.Length - 1)];
    }

    public double getSkillNextLvVal(HeroSkinSkill _skill, int lv) => getSkillValue(_skill, lv + 1);
}
