/*
 * Picks a sprite path for a mission and loads the sprite, for MissionRow to show beside the title.
 * The parameter is a plain Enum because five mission enums share this one table, and missions with
 * a like goal share a line.
 */
using Tessarine.Engine;

namespace Tessarine.Game.Progression;

/// <summary>The picture of each mission of every kind.</summary>
internal static class MissionIcons
{
    /// <summary>
    /// A pattern matches only when both the enum type and the value agree, so members of two enums
    /// with the same number are not mixed up. DailyMission.bossKill gives the skull, as
    /// Mission.dieCount does, while a mission without a line of its own gets "ui/missions". A new
    /// member therefore compiles without an entry here and shows the general picture.
    /// </summary>
    public static Sprite Of(Enum mission) => Sprite.Load(mission switch
    {
        Mission.setitem or TimeMission.setItem or FirstMission.setItemGet => "ui/lightArmor",
        Mission.allLegend or TimeMission.legendItem or FirstMission.legendItemGet => "ui/crown",
        Mission.enhanceItemCount or TimeMission.enhanceItem or FirstMission.enhanceItem => "ui/anvil",
        Mission.socketItemCount or TimeMission.itemSocket => "ui/gem",
        Mission.legendExtract or DailyMission.extractItem => "ui/extract",
        Mission.skinCount or FirstMission.skinChange => "ui/skinCard",
        Mission.petCount or FirstMission.setPet => "ui/petCard",
        Mission.bossSwordKill or DailyMission.enemyKill => "ui/sword",
        Mission.bossHammerKill => "ui/hammer",
        Mission.bossDaggerKill => "ui/dagger",
        Mission.dieCount or DailyMission.bossKill => "ui/skull",
        Mission.dificultyClear => "ui/difficulty",
        Mission.esseceCount => "currency/essence",
        Mission.dictionaryFill => "ui/book",
        TimeMission.trainDungen or DailyMission.trainDungen or FirstMission.trainDungeon => "currency/training_ticket",
        TimeMission.bossDungeon or DailyMission.bossDungeon or FirstMission.bossDungeon => "ui/dungeon",
        TimeMission.attendance => "ui/calendar",
        DailyMission.rankingDungeon => "ui/ranking",
        FirstMission.petLvUp => "currency/petStone",
        FirstMission.skinLvUp => "currency/skinStone",
        FirstMission.speedUp => "ui/speed",
        FirstMission.autoExtract => "ui/auto",
        FirstMission.tutorialEnd => "ui/tips",
        GrowthMission.strenthLv => "stats/strength",
        GrowthMission.dexLv => "stats/dex",
        GrowthMission.intelligentLv => "stats/intelligent",
        GrowthMission.staminaLv => "stats/stamina",
        _ => "ui/missions",
    });
}
