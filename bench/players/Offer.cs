namespace Hollowmere.Bench;

/// <summary>An upgradable or a booster, with the seconds until its price has been saved and earned back.</summary>
readonly record struct Offer(object Item, double Price, double Payback);
