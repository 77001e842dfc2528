/*
 * Plays whole games with the playthrough tool and judges them by the journal each run leaves in
 * its folder. The Play helper drives a run up to a total of played hours, closes it and reads the
 * journal back, and a second call with the same folder name carries the run on. The last test
 * steps its own Run instead, because it inspects the live game objects before the run is closed.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Loot;
using Tessarine.Tools.Playthrough;

namespace Tessarine.Tests.Journeys;

public sealed class PlaythroughTests : IDisposable
{
    /// <summary>
    /// Each test gets its own folder, so two tests can use the same run name without carrying on
    /// each other's game.
    /// </summary>
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("tessarine-");

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void TheOpeningKeepsItsPace()
    {
        var (boss, nextDifficulty) = (Milestone.FirstBoss, Milestone.SecondDifficulty);

        var journal = Play("run", seed: 1, nextDifficulty.Latest);

        Assert.Equal(0, journal.Last.Errors);
        // HoursTo gives null for something never reached; -1 then lies below the range and fails
        // the check.
        Assert.InRange(journal.HoursTo(boss.Floor) ?? -1, boss.Earliest, boss.Latest);
        Assert.InRange(journal.HoursTo(nextDifficulty.Floor) ?? -1, nextDifficulty.Earliest, nextDifficulty.Latest);
        // Times are in hours, so 20 / 60.0 is twenty minutes; a division of two whole numbers
        // would give 0.
        Assert.InRange(journal.LongestStay(nextDifficulty.Floor).Hours, 0, 20 / 60.0);
        Assert.InRange(journal.HoursTo(Firsts.Rare) ?? -1, 0, 10 / 60.0);
        Assert.InRange(journal.HoursTo(Firsts.SetOrLegend) ?? -1, 0, 1);
        Assert.InRange(journal.HoursTo(Firsts.Pet) ?? -1, 0, 1);
    }

    [Fact]
    public void ASeedGivesTheSameRunWhichCanBeCarriedOn()
    {
        var first = Play("first", seed: 4, hours: 0.3);
        Assert.Equal(first.Entries, Play("second", seed: 4, hours: 0.3).Entries);

        // The hours are a total, not an addition: the folder already holds 0.3 hours, so about 0.3
        // more are played.
        var longer = Play("first", seed: 4, hours: 0.6);

        // Carrying on may only append, so the earlier entries must stand unchanged at the front.
        Assert.Equal(first.Entries, longer.Entries.Take(first.Entries.Count));
        Assert.Equal(0.6, longer.Last.Hours, tolerance: 0.02);
        Assert.True(longer.Last.Floor > first.Last.Floor);
        Assert.Equal(0, longer.Last.Errors);
    }

    [Fact]
    public void ANewcomerMeetsTheFirstBossSoonAndTheNextDifficultyWithinFourHours()
    {
        const double hours = 4;

        var journal = Play("newcomer-pace", seed: 1, hours, newcomer: true);

        Assert.Equal(0, journal.Last.Errors);
        // The lower bound of ten minutes also fails a boss that comes too early.
        Assert.InRange(journal.HoursTo(Milestone.FirstBoss.Floor) ?? -1, 10 / 60.0, Milestone.FirstBoss.Latest);
        Assert.InRange(journal.HoursTo(Milestone.SecondDifficulty.Floor) ?? -1, 0, hours);
    }

    [Fact]
    public void ANewcomerFollowsTheTutorialAndTheBadges()
    {
        // Just after the look at half an hour.
        var end = TimeSpan.FromHours(0.5) + TimeSpan.FromSeconds(1);
        using var run = new Run(new RunOptions(Path.Combine(scratch.FullName, "newcomer"), Seed: 2) { Newcomer = true });
        while (run.Played < end)
            run.Step(end);

        Assert.Equal(0, run.Journal.Last.Errors);
        Assert.True(AutoExtractControl.current is { autoNomalOn: true, autoMagicOn: true, AutoRareOn: false });
        int[] stats = [.. Enum.GetValues<EssenceLvUpType>().Select(HeroSaveData.current.StatLv)];
        // Each stat must have reached level 3, and the spread of at most 1 shows that the levels
        // were raised evenly.
        Assert.InRange(stats.Min(), 3, int.MaxValue);
        Assert.InRange(stats.Max() - stats.Min(), 0, 1);
        Assert.False(EssenceLvUpUIControl.current.Badge.Active);
        // An item still marked new is accepted only while it is equipped.
        Assert.DoesNotContain(ItemSavedData.current.savedItemObjects, item => item is { isNew: true, equiped: 0 });
    }

    /// <summary>
    /// Plays until the total is reached, from the start or from where the folder's last run ended.
    /// </summary>
    private Journal Play(string name, int seed, double hours, bool newcomer = false)
    {
        var (folder, end) = (Path.Combine(scratch.FullName, name), TimeSpan.FromHours(hours));
        // The run is disposed before the journal is read, so the reader does not meet a run that
        // is still open.
        using (var run = new Run(new RunOptions(folder, seed) { Newcomer = newcomer }))
        {
            while (run.Played < end)
                run.Step(end);
        }

        return Journal.Read(folder);
    }
}
