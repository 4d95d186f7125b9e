using Hollowmere.Economy;
using Hollowmere.Frame;

namespace Hollowmere.Tests.Economy;

/// <summary>Short cuts through the economy, for tests that need no battle and no buttons.</summary>
static class Play
{
    public static void RaiseTo(this Upgradable upgradable, int level)
    {
        while (upgradable.CurrentLevel.Value < level && !upgradable.MaxUpgraded)
            upgradable.Upgrade();
    }

    public static Booster Boost(this World world, string id)
    {
        var booster = world.BoosterManager.Boosters.Single(booster => booster.Key == id);
        booster.Purchase();
        booster.Activate();
        return booster;
    }

    public static double Read(this World world, string parameter) => world.Parameters[parameter]!.Value;

    public static void Hit(this Gangster gangster, double damage) => gangster.TakeDamage(damage, Vector3.Zero, critical: false);

    /// <summary>A list that grows by each of these game events from now on.</summary>
    public static List<EventType> Record(params EventType[] types)
    {
        var heard = new List<EventType>();
        foreach (var type in types)
            EventDispatcher.Instance.AddListener(type, (key, _) => heard.Add(key), 0);
        return heard;
    }
}
