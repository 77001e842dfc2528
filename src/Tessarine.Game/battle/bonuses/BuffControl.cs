using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>The row of bonuses that the pet and the skin give.</summary>
public sealed class BuffControl : Grid
{
    private const int Columns = 2;

    private static readonly PetSkill[] Skills = Enum.GetValues<PetSkill>();

    public BuffControl()
        : base(Columns, gap: 0)
    {
        App.Publish(this);

        // Beside the round buttons down the left edge.
        (Width, Align, Margin) = (Columns * Theme.SmallControlHeight, Align.TopLeft, (SceneLayers.LeftButtonsInset + 96, 10, 0, 0));
        Add(buffBtns);
    }

    public static BuffControl current => App.Find<BuffControl>();

    public IReadOnlyList<BuffBtn> buffBtns { get; } = [.. Skills.Select(_ => new BuffBtn())];

    /// <summary>The pet's and the skin's value together, for each <see cref="PetSkill"/>.</summary>
    public double[] buffValues { get; } = new double[Skills.Length];

    public void SetBtns()
    {
        var used = 0;
        foreach (var skill in Skills)
        {
            var ofSkin = EnumParser.TryParse<HeroSkinSkill>(skill.ToString(), out var shared);
            var value = PetData.current.petValues[(int)skill] + (shared ? HeroSkinData.current.SkillValue(ofSkin) : 0);
            buffValues[(int)skill] = value;
            if (value > 0)
                buffBtns[used++].setBtn(skill);
        }

        foreach (var button in buffBtns.Skip(used))
            button.SetActive(false);
    }
}
