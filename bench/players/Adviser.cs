using Hollowmere.Economy;

namespace Hollowmere.Bench;

/// <summary>Works out what is worth buying. It only reads the world, and remembers nothing.</summary>
sealed class Adviser(World world)
{
    /// <summary>A purchase may take this many times as long to pay for itself as the next unlock takes to save for.</summary>
    const double PatiencePerUnlock = 6;

    const double LeastPatience = 45;
    const double PatienceOnceWon = 3600;

    /// <summary>About what blows bring in, before any business pays.</summary>
    const double LeastIncome = 20;

    /// <summary>What a stronger gang is worth against as large a rise in income.</summary>
    const double StrengthWorth = 0.3;

    const double StrengthWorthInAFight = 0.6;

    /// <summary>Not having to start every fight by hand, as a rise in strength.</summary>
    const double AutoFightGain = 0.1;

    /// <summary>How long full takings lie about until the player comes by.</summary>
    const double SecondsUncollected = 15;

    readonly UpgradableManager gang = world.UpgradableManager;

    /// <summary>Gold a second, if everything is collected at once.</summary>
    public double Income => Math.Max(LeastIncome, IncomeOf(world.Businesses));

    /// <summary>What pays for itself soonest, affordable or not. Null when saving for the next unlock is wiser.</summary>
    public Offer? Best()
    {
        var income = Income;
        var patience = world.Conquered
            ? PatienceOnceWon
            : Math.Max(LeastPatience, PatiencePerUnlock * world.CurrentBusiness.UnlockCost.Value / income);
        return Levels(income).Concat(Boosters(income)).Concat(GangUpgrades(income))
            .Where(offer => offer.Payback < patience).OrderBy(offer => offer.Payback).Cast<Offer?>().FirstOrDefault();
    }

    static double IncomeOf(Business[] shops) => shops.Sum(shop => shop.Conquered ? shop.EffectiveValue.Value : 0);

    static double Payback(double price, double gain, double income) => price / income + price / gain;

    IEnumerable<Offer> Levels(double income)
    {
        foreach (var shop in world.Businesses.Where(shop => shop is { Conquered: true, MaxUpgraded: false }))
        {
            var (level, price) = (shop.CurrentLevel.Value, shop.Price.Value);
            var perLevel = shop.EffectiveValue.Value / level;
            var payback = Payback(price, perLevel, income);
            if (shop.NextMicroBoost is { Type: MicroType.Money } goal)
            {
                var wholeWay = Enumerable.Range(level, goal.Level - level).Sum(step => shop.GetEffectiveCost(step).Value);
                payback = Math.Min(payback, Payback(wholeWay, perLevel * (goal.Level * goal.Multiplier.Value - level), income));
            }
            yield return new(shop, price, payback);
        }
    }

    // Only what the popup lists.
    IEnumerable<Offer> Boosters(double income) => world.BoosterManager.Boosters
        .Where(booster => booster is { Own: false, Target.CanUseBooster: true }).Take(Errands.BoostersListed)
        .Select(booster => new Offer(booster, booster.Cost.Value, Payback(booster.Cost.Value, Gain(booster), income)));

    static double Gain(Booster booster) => (booster.Info.Type, booster.Target) switch
    {
        (BoosterData.BoostInfo.BoostType.AutoCollect, Business shop) =>
            shop.EffectiveValue.Value * SecondsUncollected / (SecondsUncollected + shop.EffectiveDuration.Value),
        (BoosterData.BoostInfo.BoostType.GoldMultiplier, Business shop) =>
            shop.EffectiveValue.Value * (booster.Info.Multiplier.Value - 1),
        (BoosterData.BoostInfo.BoostType.GoldMultiplier, Block block) =>
            IncomeOf(block.Businesses) * (booster.Info.Multiplier.Value - 1),
        _ => 0,
    };

    IEnumerable<Offer> GangUpgrades(double income)
    {
        if (world.Conquered)
            yield break;
        var worth = income * (world.CurrentBusiness.Unlocked ? StrengthWorthInAFight : StrengthWorth);
        var (members, strength) = (gang.GangsterCountUpgradable, Strength(null));
        foreach (var upgrade in gang.Upgradables.Where(upgrade => !upgrade.MaxUpgraded))
        {
            var (price, outlay, gain) = (upgrade.Price.Value, upgrade.Price.Value, Strength(upgrade) / strength - 1);
            if (upgrade == members && members.LacksRoom)
                continue;
            if (upgrade == gang.GangsterCapacityUpgradable && members.LacksRoom)
                (outlay, gain) = (price + members.Price.Value, Strength(members) / strength - 1);
            if (upgrade == gang.GangsterAutoFightUpgradable)
                gain = AutoFightGain;
            yield return new(upgrade, price, Payback(outlay, gain * worth, income));
        }
    }

    /// <summary>Damage a second times hp, a measure of what the gang deals before it falls.</summary>
    /// <param name="raised">Counts a level higher than it is.</param>
    double Strength(Upgradable? raised)
    {
        var (damage, hp, speed) =
            (ValueOf(gang.GangsterDamageUpgradable), ValueOf(gang.GangsterHpUpgradable), ValueOf(gang.GangsterSpeedUpgradable));
        var (chance, critical) =
            (ValueOf(gang.GangsterCriticalChanceUpgradable), ValueOf(gang.GangsterCriticalMultiplierUpgradable));
        var (totalDamage, totalHp) = (0.0, 0.0);
        foreach (var member in gang.GangsterCountUpgradable.Gangsters.AsSpan(0, (int)ValueOf(gang.GangsterCountUpgradable)))
        {
            var kind = world.GangsterDataDictionary[member.Type].Data;
            var luck = (kind.BaseCriticalChance.Value + kind.CriticalChanceFactor.Value * chance)
                * (kind.BaseCriticalMultiplier.Value + kind.CriticalMultiplierFactor.Value * critical);
            totalDamage += (kind.BaseDamage.Value + kind.DamageFactor.Value * damage) * (1 + luck)
                / (kind.BaseSecondPerHit.Value + kind.SecondPerHitFactor.Value * speed);
            totalHp += kind.BaseHp.Value + kind.HpFactor.Value * hp;
        }
        return totalDamage * totalHp;

        double ValueOf(Upgradable upgrade) => upgrade.GetValue(upgrade.CurrentLevel.Value + (upgrade == raised ? 1 : 0));
    }
}
