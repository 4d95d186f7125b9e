namespace Hollowmere.Bench;

/// <summary>Something for sale, an upgradable or a booster, with the seconds until it has been saved for and earned back.</summary>
readonly record struct Offer(object Item, double Price, double Payback);
