using Hollowmere.Economy;

namespace Hollowmere.Bench;

/// <summary>What a player has achieved, in a form that can be compared across a restart.</summary>
sealed record Standing(double Gold, double Xp, int Level, int Unlocked, int Conquered, int Upgrades, int Boosters)
{
    public static Standing Of(World world) => new(
        world.Gold, world.Xp, world.Level,
        world.Businesses.Count(business => business.Unlocked),
        world.Businesses.Count(business => business.Conquered),
        world.UpgradableManager.Upgradables.Concat(world.Businesses).Sum(upgradable => upgradable.CurrentLevel.Value),
        world.BoosterManager.Boosters.Count(booster => booster.Own));

    /// <summary>Whether this is <paramref name="earlier"/>, but for income collected since.</summary>
    public bool Continues(Standing earlier) => Gold >= earlier.Gold && this with { Gold = earlier.Gold } == earlier;
}
