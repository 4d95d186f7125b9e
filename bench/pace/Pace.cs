/*
 * Plays the town under several plans and scores the results against fixed ranges. Run builds one
 * Playthrough per plan, optionally prints their diaries, then passes them to ReportTimes and
 * ReportPlay, which fill one Scoreboard whose ExitCode is the result. Runs without videos carry
 * most of the pacing checks; those with videos are compared with them and join in the checks on
 * waits and on the end of the game. Both sets of plans include a run without videos, which the Min
 * and Max calls rely on, as they throw on an empty list.
 */
namespace Hollowmere.Bench;

/// <summary>
/// Judges the design data by playing the town with three seeds, with and without videos. "--once" plays it a single time
/// without, and "--diary" also tells how each conquest went.
/// </summary>
static class Pace
{
    const double Minute = 60;
    const double Hour = 3600;
    const double ShortestGoodFight = 15;
    const double LongestGoodFight = 90;

    static readonly int[] Seeds = [1, 2, 3];

    public static int Run(string[] options)
    {
        (int Seed, bool Videos)[] plans = options.Contains("--once")
            ? [(Seeds[0], false)]
            : [.. Seeds.Select(seed => (seed, false)), .. Seeds.Select(seed => (seed, true))];
        // The constructor plays the whole game, so playthroughs overlap in time on several
        // threads. AsOrdered keeps the list in the order of the plans, whichever finishes first.
        var runs = plans.AsParallel().AsOrdered().Select(plan => new Playthrough(plan.Seed, plan.Videos)).ToList();
        if (options.Contains("--diary"))
            runs.ForEach(PrintDiary);

        var board = new Scoreboard();
        ReportTimes(board, runs);
        ReportPlay(board, runs.FindAll(run => !run.WatchesVideos));
        // The minimum over 1 and 0 is 1 only if every run passed.
        board.Report("pays_after_the_end", runs.Min(run => run.PaysAfterTheEnd ? 1 : 0), least: 1);
        board.Report("whole_after_restart", runs.Min(run => run.IsWholeAfterRestart ? 1 : 0), least: 1);
        return board.ExitCode;
    }

    static void ReportTimes(Scoreboard board, List<Playthrough> runs)
    {
        var plain = runs.FindAll(run => !run.WatchesVideos);
        board.Report("first_conquest_s", plain.Max(run => run.SecondsToConquer(0)), most: 60);
        // With a range of 5 to 12 the middle is 8.5, so of 6 and 10 minutes the 6 is reported,
        // being 2.5 away against 1.5. A business that never fell is infinitely far off and wins.
        ReportWorst(board, "first_block_min", plain.Select(run => run.SecondsToConquer(run.Bosses[0]) / Minute), 5, 12);
        ReportWorst(board, "town_h", plain.Select(run => run.TownSeconds / Hour), 3, 6);
        if (runs.FindAll(run => run.WatchesVideos) is [_, ..] withVideos)
        {
            var quickest = plain.Min(run => run.TownSeconds);
            // The slowest run with videos is held against the quickest without: if that took 5
            // hours, the limit is 4.
            board.Report("town_with_videos_h", withVideos.Max(run => run.TownSeconds) / Hour, most: 0.8 * quickest / Hour);
        }
        board.Report("longest_wait_min", runs.Max(run => run.Diary.LongestWaitInFirstHour) / Minute, most: 3);
        board.Report("longest_late_wait_min", runs.Max(run => run.Diary.LongestWait) / Minute, most: 8);
    }

    static void ReportPlay(Scoreboard board, List<Playthrough> runs)
    {
        foreach (var key in runs.SelectMany(run => run.NeverBought).Distinct())
            Console.Error.WriteLine($"{key} was never worth buying");
        board.Report("never_bought", runs.Max(run => run.NeverBought.Length), most: 0);
        board.Report("bosses_retried_share", runs.Min(run => Share(run.Bosses, run.TookSeveralTries)), least: 0.6);
        board.Report("fights_of_15_to_90_s_share", runs.Min(run => Share(run.Diary.Bouts, IsOfGoodLength)), least: 0.7);
        // Without any conquest LastOrDefault gives a zeroed Conquest, so the gang counts as 0. The
        // next line likewise scores 0 when there was no level-up, where Min alone would throw.
        board.Report("final_gang", runs.Min(run => run.Diary.Conquests.LastOrDefault().Gang), least: 20);
        board.Report("poorest_level_up_s", runs.Min(run => run.Diary.LevelUpWorths.DefaultIfEmpty().Min()), least: 5);

        static bool IsOfGoodLength(Bout bout) => bout.Seconds is >= ShortestGoodFight and <= LongestGoodFight;
    }

    /// <summary>The worst is the one nearest to either end of the range, or furthest outside it.</summary>
    static void ReportWorst(Scoreboard board, string name, IEnumerable<double> values, double least, double most) =>
        board.Report(name, values.MaxBy(value => Math.Abs(value - (least + most) / 2)), least, most);

    /// <summary>
    /// The cast keeps the fraction: 3 of 5 gives 0.6, where whole numbers would give 0.
    /// </summary>
    static double Share<T>(IReadOnlyCollection<T> items, Func<T, bool> holds) => items.Count(holds) / (double)items.Count;

    static void PrintDiary(Playthrough run)
    {
        Console.Error.WriteLine($"Seed {run.Seed}, {(run.WatchesVideos ? "with" : "no")} videos");
        Console.Error.WriteLine($"{"",-14} {"minute",6} {"gold/s",9} {"level",5} {"gang",4} {"wait",4}  fights");
        // Diary notes conquests in the order of world.Businesses, so a position in this list is
        // also the business index that BoutsAt expects.
        foreach (var (index, (name, at, income, level, gang, wait)) in run.Diary.Conquests.Index())
        {
            var fights = string.Join(' ', run.BoutsAt(index).Select(bout => (int)bout.Seconds));
            Console.Error.WriteLine($"{name,-14} {at / Minute,6:0.0} {income,9:G3} {level,5} {gang,4} {wait,4:0}  {fights}");
        }
    }
}
