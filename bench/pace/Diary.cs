using Hollowmere.Economy;
using Hollowmere.Params;

namespace Hollowmere.Bench;

/// <summary>Looks at a game after every frame, and notes what pacing is judged by. Times are seconds of play and ads.</summary>
sealed class Diary(TestGame game, SensiblePlayer player)
{
    const double Hour = 3600;

    readonly World world = game.World;
    readonly Adviser adviser = new(game.World);
    double gold;
    SecuredInt level = 1;
    double lastBusy;
    double longestWaitHere;
    (int Business, double Start)? underWay;

    public List<Conquest> Conquests { get; } = [];

    public List<Bout> Bouts { get; } = [];

    /// <summary>Each level-up's bonus, in seconds of the income at the time.</summary>
    public List<double> LevelUpWorths { get; } = [];

    /// <summary>A wait lasts until the player fights or spends, however much is on sale that is not worth its price.</summary>
    public double LongestWait { get; private set; }

    public double LongestWaitInFirstHour { get; private set; }

    public void Look()
    {
        var (now, isFighting) = (player.Seconds, game.Battle.IsBattleBegan);
        NoteWait(now, isBusy: isFighting || world.Gold < gold);
        gold = world.Gold;
        NoteBout(now, isFighting);
        for (; level < world.Level; level++)
            LevelUpWorths.Add(world.GetLevelUpBonus(level).Value / adviser.Income);
        if (Conquests.Count < world.Businesses.Length && world.Businesses[Conquests.Count] is { Conquered: true } shop)
        {
            var gang = world.UpgradableManager.GangsterCountUpgradable.CurrentLevel.Value;
            Conquests.Add(new(shop.Name, now, adviser.Income, level.Value, gang, longestWaitHere));
            longestWaitHere = 0;
        }
    }

    void NoteWait(double now, bool isBusy)
    {
        longestWaitHere = Math.Max(longestWaitHere, now - lastBusy);
        LongestWait = Math.Max(LongestWait, longestWaitHere);
        if (lastBusy <= Hour)
            LongestWaitInFirstHour = LongestWait;
        if (isBusy)
            lastBusy = now;
    }

    void NoteBout(double now, bool isFighting)
    {
        if (isFighting)
        {
            underWay ??= (world.CurrentBusiness.Index, now);
        }
        else if (underWay is var (business, start))
        {
            Bouts.Add(new(business, now - start));
            underWay = null;
        }
    }
}
