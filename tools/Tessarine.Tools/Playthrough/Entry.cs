/*
 * Turns one moment of a run into a CSV row and back. OfNow takes a snapshot of the live game,
 * ToString writes it and Parse reads it again. The hero's columns are joined into one string that
 * is never split after that, so only the first four cells have types of their own. Header and
 * OfNow walk the same table, which keeps titles and values in step.
 */
using System.Globalization;
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;

namespace Tessarine.Tools.Playthrough;

/// <summary>One line of a run's CSV: a new best floor, or something that happened for the first time.</summary>
/// <param name="Note">Empty for a new best floor.</param>
/// <param name="Hero">The remaining columns, which are only written.</param>
public sealed record Entry(double Hours, int Floor, string Note, int Errors, string Hero)
{
    /// <summary>
    /// The values are functions because they must be read at each snapshot, not once when the class
    /// loads. The order here is the column order in the CSV.
    /// </summary>
    private static readonly (string Name, Func<object> Value)[] HeroColumns =
    [
        ("strength", () => HeroSaveData.current.StatLv(EssenceLvUpType.strength)),
        ("dex", () => HeroSaveData.current.StatLv(EssenceLvUpType.dex)),
        ("intelligence", () => HeroSaveData.current.StatLv(EssenceLvUpType.intelligent)),
        ("stamina", () => HeroSaveData.current.StatLv(EssenceLvUpType.stamina)),
        ("attack", () => Status.atp),
        ("defence", () => Status.defence),
        ("health", () => Status.hp),
        ("weapon", () => Status.weaponCategory),
        ("itemLevel", () => (int)Status.equipment.Average(item => item.enhancedLv)),
        ("myths", () => Status.mythCnt),
        ("petLevel", () => PetData.current.petObjectDatas.Max(pet => pet.lv)),
        ("buffCoins", () => SkinPetBuffData.current.TotalCoin),
        ("summonerLevel", () => SummonData.current.SummonerMaxLv),
        ("infinityGems", () => CurrencyData.current.enhance_gem_infinity),
    ];

    public static string Header => string.Join(',', ["hours,floor,note,errors", .. HeroColumns.Select(column => column.Name)]);

    private static HeroStatus Status => HeroControl.current.heroStatus;

    public static Entry OfNow(TimeSpan played, string note, int errors) =>
        new(played.TotalHours, BasicData.MaxStage, note, errors, string.Join(',', HeroColumns.Select(column => column.Value())));

    public static Entry Parse(string line)
    {
        // The limit of five leaves all hero columns, commas included, in the last cell:
        // "1.50000,12,pet,0,5,7" gives the hero text "5,7". A note must therefore hold no comma,
        // or the cells after it would shift.
        var cells = line.Split(',', 5);
        return new(Number(0), (int)Number(1), cells[2], (int)Number(3), cells[4]);

        double Number(int column) => double.Parse(cells[column], CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The invariant culture keeps a decimal point in the hours, as a decimal comma would add a
    /// cell.
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"{Hours:0.00000},{Floor},{Note},{Errors},{Hero}");
}
