/*
 * Lists a card's skills, set skill and options as rows of icon and text. SetSkill and
 * SetSkillCompareValue both go through Begin, which hides the old rows and writes the skills, and
 * SetSkill then appends the option rows. Write hands out rows from a pool that grows but never
 * shrinks, so refilling the list for another card creates rows only when it needs more than
 * before.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>What a skin or a pet gives: its skills, its set skill, and its added options, both open and locked.</summary>
public sealed class SkinSkillUI(float textSize = Theme.BodyText, float gap = 8) : Column(gap)
{
    private const string greenCol = "#00FF27FF";

    private static readonly Color SetColor = Color.Rgb(0x52F686);

    private readonly List<Line> lines = [];
    /// <summary>
    /// Counts the rows written since the last Begin, and so is also the index of the next row to
    /// reuse.
    /// </summary>
    private int used;

    public void SetSkill(Collectible card, bool withOptions = true)
    {
        Begin(card, card.Skills.Select(skill => skill.Line));
        // Slots that hold an option come first, and the rest show the level that opens them. With
        // three rows and two options, slots 0 and 1 are gold and slot 2 is locked.
        for (var i = 0; withOptions && i < card.OptionRows; i++)
        {
            if (i < card.Options.Count)
            {
                Write(new Perk(card.Options[i].option, card.Options[i].value).Line, Theme.Gold, "ui/star");
            }
            else
            {
                var opensAt = PetSkinRandStaticData.current.GetAddedOptionLv(i, card.IsEpic);
                Write(TextUnit.Of(defaults.randOptionOpenLv, opensAt), Theme.Quiet, "ui/lock");
            }
        }
    }

    /// <summary>The skills with what the next level adds to each.</summary>
    public void SetSkillCompareValue(Collectible card) => Begin(card, card.Skills.Zip(card.NextSkills, WithGain));

    private static TextUnit WithGain(Perk now, Perk next)
    {
        // Rounding removes floating-point noise, so that 0.3 less 0.1 gives 0.2. A step from 10 to
        // 12 then reads +2, and one from 10 to 12.5 reads +2.5. Without a gain the plain line is
        // shown.
        var gain = Math.Round(next.Value - now.Value, 2);
        var gainText = gain.ToString(gain % 1 == 0 ? "0" : "N1", NumberFormat.Culture);
        return gain > 0
            ? now.LineWith(now.Value.ToString("#,0.##", NumberFormat.Culture) + TextUnit.Colored(greenCol, $"+{gainText}"))
            : now.Line;
    }

    private void Begin(Collectible card, IEnumerable<TextUnit> skillLines)
    {
        used = 0;
        // A card with fewer rows than the one before would otherwise leave old rows showing.
        lines.ForEach(line => line.SetActive(false));
        foreach (var (skill, text) in card.Skills.Zip(skillLines))
            Write(text, Theme.Text, $"skills/{skill.Kind}");

        // The pattern does not match null, so a card without a set skill gets neither row.
        if (card.Set is var (setSkill, condition))
        {
            Write(setSkill.Line, SetColor, $"skills/{setSkill.Kind}");
            Write(condition, SetColor.WithAlpha(0.7f), null);
        }
    }

    private void Write(TextUnit text, Color color, string? icon)
    {
        if (used == lines.Count)
            lines.Add(new Line(textSize).With(Add));

        var line = lines[used++];
        (line.Active, line.Label.textUnit, line.Label.Color) = (true, text, color);
        // A reused row may still hold an earlier icon, so null has to clear it.
        line.Icon.Sprite = icon is null ? null : Sprite.Load(icon);
    }

    private sealed class Line : Row
    {
        public Line(float textSize) : base(6) => this.Holding(
            Icon = new Image(null as Sprite, textSize + 6),
            Label = new KvLabel("", textSize) { Wrap = true, Width = Length.Fill });

        public Image Icon { get; }

        public KvLabel Label { get; }
    }
}
