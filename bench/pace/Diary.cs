using Hollowmere.Economy;

namespace Hollowmere.Bench;

/// <summary>Looks at a game after every frame, and notes what pacing is judged by. Times are seconds of play and ads.</summary>
sealed class Diary(TestGame game, SensiblePlayer player)
{
    const double Hour = 3600;

    readonly World world = game.World;
    readonly Adviser adviser = new(game.World);
    double gold;
    int level = 1;
    double lastBusy;
    double longestWaitHere;
    Bout? opening;

    public List<Conquest> Conquests { get; } = [];

    public List<Bout> Bouts { get; } = [];

    /// <summary>Each level-up's bonus, in seconds of the income at the time.</summary>
    public List<double> LevelUpWorths { get; } = [];

    /// <summary>A wait lasts until the player fights or spends, however much is on sale that is not worth its price.</summary>
    public double LongestWaitInFirstHour { get; private set; }

    public void Look()
    {
        var (now, isFighting) = (player.Seconds, game.Battle.IsBattleBegan);
        NoteWait(now, isBusy: isFighting || world.Gold < gold);
        gold = world.Gold;

        if (isFighting)
            opening ??= new Bout(game.Battle.Business!.Index, now);
        else if (opening is { } bout)
        {
            Bouts.Add(bout with { Seconds = now - bout.Seconds });
            opening = null;
        }

        for (; level < world.Level.Value; level++)
            LevelUpWorths.Add(world.GetLevelUpBonus((Params.SecuredInt)level).Value / adviser.Income);

        if (Conquests.Count < world.Businesses.Length && world.Businesses[Conquests.Count] is { Conquered: true } shop)
        {
            var gang = world.UpgradableManager.GangsterCountUpgradable.CurrentLevel.Value;
            Conquests.Add(new(shop.Name, now, adviser.Income, level, gang, longestWaitHere));
            longestWaitHere = 0;
        }
    }

    void NoteWait(double now, bool isBusy)
    {
        longestWaitHere = Math.Max(longestWaitHere, now - lastBusy);
        if (now <= Hour)
            LongestWaitInFirstHour = Math.Max(LongestWaitInFirstHour, now - lastBusy);
        if (isBusy)
            lastBusy = now;
    }
}
