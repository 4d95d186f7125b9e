/*
 * Plays one complete game in its constructor and keeps the findings for Pace to read. A
 * SensiblePlayer plays until the town is conquered while Diary takes notes, then goes on for an
 * encore to buy the remaining boosters. After that the game is left idle, restarted and compared
 * with its state before. The order matters, as NeverBought must wait for the encore and the
 * holdings must be read before the restart.
 */
using Hollowmere.Economy;

namespace Hollowmere.Bench;

/// <summary>The shipped town, played from a fresh install to its end and a little beyond.</summary>
sealed class Playthrough
{
    const int FrameRate = 30;
    /// <summary>
    /// A run cut off here before the last conquest has an infinite TownSeconds.
    /// </summary>
    const double LimitSeconds = 8 * 3600;

    /// <summary>The last boosters only go on sale with the last conquest.</summary>
    const double EncoreSeconds = 30 * 60;

    const double IdleSeconds = 120;

    public Playthrough(int seed, bool watchesVideos)
    {
        (Seed, WatchesVideos) = (seed, watchesVideos);
        using var game = TestGame.Start(new TestDevice { Seed = seed, FrameRate = FrameRate });
        var (world, player) = (game.World, new SensiblePlayer(game, watchesVideos));
        Diary = new Diary(game, player);
        Bosses = [.. world.Blocks.Select(block => block.Businesses[^1].Index)];
        Businesses = world.Businesses.Length;

        player.PlayUntil(() =>
        {
            // Look must come before the return, or play would stop with the last conquest unnoted.
            // The encore does not call it, so its waits and level-ups stay out of the diary.
            Diary.Look();
            game.Audio.Played.Clear();
            return world.Conquered;
        }, LimitSeconds);
        player.PlayUntil(() => Array.TrueForAll(world.BoosterManager.Boosters, booster => booster.Own), EncoreSeconds);
        // An upgrade still at level 1 counts as never bought.
        NeverBought =
        [
            .. world.UpgradableManager.Upgradables.Where(upgrade => upgrade.CurrentLevel == 1).Select(upgrade => upgrade.Key),
            .. world.BoosterManager.Boosters.Where(booster => !booster.Own).Select(booster => booster.Key),
        ];

        // Holdings leaves out gold, which goes on changing as the idle test earns.
        var (before, paysOn) = (Holdings(world), PaysByItself(game));
        using var restarted = game.Restart();
        // SequenceEqual wants exact equality in the same order, so a single changed value or
        // missing entry fails it.
        IsWholeAfterRestart = restarted.World.Conquered && Holdings(restarted.World).SequenceEqual(before);
        PaysAfterTheEnd = world.Conquered && paysOn && PaysByItself(restarted);
    }

    public int Seed { get; }

    public bool WatchesVideos { get; }

    public Diary Diary { get; }

    public int Businesses { get; }

    /// <summary>The index of each block's last business.</summary>
    public int[] Bosses { get; }

    public string[] NeverBought { get; }

    public bool PaysAfterTheEnd { get; }

    public bool IsWholeAfterRestart { get; }

    public double TownSeconds => SecondsToConquer(Businesses - 1);

    /// <summary>Infinite for a business that never fell.</summary>
    public double SecondsToConquer(int business) =>
        business < Diary.Conquests.Count ? Diary.Conquests[business].At : double.PositiveInfinity;

    public IEnumerable<Bout> BoutsAt(int business) => Diary.Bouts.Where(bout => bout.Business == business);

    /// <summary>
    /// Diary adds a bout whenever fighting stops, won or lost, so a business taken at the first go
    /// has exactly one.
    /// </summary>
    public bool TookSeveralTries(int business) => BoutsAt(business).Count() > 1;

    static double[] Holdings(World world) =>
    [
        .. world.Businesses.Select(shop => shop.Conquered ? shop.EffectiveValue.Value : 0),
        .. world.UpgradableManager.Upgradables.Select(upgrade => upgrade.Value.Value),
        .. world.BoosterManager.Boosters.Select(booster => booster.Own ? 1 : 0),
    ];

    // Half will do, as cycles that are under way have not paid yet.
    static bool PaysByItself(TestGame game)
    {
        // Income never reads below 20, so even the poorest town must gain more than 20 * 120 / 2 =
        // 1200 gold.
        var gold = game.World.Gold;
        new Hand(game).Wait(IdleSeconds);
        return game.World.Gold - gold > new Adviser(game.World).Income * IdleSeconds / 2;
    }
}
