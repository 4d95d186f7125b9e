/*
 * Builds the worlds that tests play in. Each town property wraps a recipe that puts a world
 * together from the inside out: defenders go into shops, shops into blocks, and World adds a
 * fighter for each gangster type, the upgrades and the power-ups. Boosters come last, because they
 * point at a shop or block that must exist by then. Fighters, defenders and prices are tuned to
 * one another, so changing a number in one helper can alter who wins a fight or what it pays.
 */
using Hollowmere.Content;
using Hollowmere.Economy;
using Hollowmere.Params;
using Ostrel;
using BoostType = Hollowmere.Economy.BoosterData.BoostInfo.BoostType;

namespace Hollowmere.Harness;

/// <summary>
/// Small worlds with round numbers, which no tuning of the real town can disturb. A gang member starts with 100 hp and deals 10
/// a second, never critically. A shop pays 2 gold a second per level in cycles of 5 s, and 1 gold and 2 xp per point of damage.
/// </summary>
public static class Towns
{
    public const string SaveFile = "town.dat";

    /// <summary>The first member wins with three blows.</summary>
    public static Town OneWeakShop => new(() => [World(Block("cobble-row", Shop("lemonade-cart", Defenders(1, 30, 1))))]);

    /// <summary>The first member wounds the defenders, and loses.</summary>
    public static Town OneStrongShop => new(() => [World(Block("cobble-row", Shop("lemonade-cart", Defenders(2, 500, 15))))]);

    /// <summary>Two blocks of two weak shops, with a booster of every kind.</summary>
    public static Town TwoBlocks => new(() => [TwoBlockWorld()]);

    /// <summary><see cref="TwoBlocks"/>, and its twin "second" with a save file of its own.</summary>
    public static Town TwoWorlds => new(() =>
    {
        // World gives every world the id "first" and the same save file, so one of the two has to
        // be renamed before they can stand side by side. Calling TwoBlockWorld twice, instead of
        // listing one world twice, gives each its own blocks, shops and boosters.
        var second = TwoBlockWorld();
        (second.id, second.fileName) = ("second", "second.dat");
        return [TwoBlockWorld(), second];
    });

    public static WorldData World(params BlockData[] blocks)
    {
        // One fighter is made for each value of the enum, so the dictionary has no gaps. The gang
        // upgrade below takes only those up to BlueRanged_Radio by numeric value, so the place of
        // a new type in the enum decides whether it lands in the gang.
        var fighters = Enum.GetValues<GangsterType>().Select(Fighter).ToArray();
        return new WorldData
        {
            id = "first",
            fileName = SaveFile,
            blocks = blocks,
            gangsterDataDictionary = new()
            {
                gangsters = [.. fighters.Select(data => new GangsterDataDictionary.KVPair(data.Type, data))],
            },
            upgradableDataManager = Upgrades(gang: [.. fighters.Where(data => data.Type <= GangsterType.BlueRanged_Radio)]),
            powerUpDataManager = PowerUps(),
            boosterDataManager = new(),
        };
    }

    /// <summary>
    /// The id doubles as the display name, so a test can look for the same text in either.
    /// </summary>
    public static BlockData Block(string id, params BusinessData[] shops) =>
        new() { id = id, name = id, icon = Icons.CobbleRow, businesses = shops };

    /// <summary>
    /// With 1 gold and 2 xp per hit point, beating a single defender of 30 hp brings 30 gold and 60
    /// xp. The two micro boosts sit at levels 3 and 5, so a shop must be upgraded before either
    /// applies.
    /// </summary>
    public static BusinessData Shop(string id, params BusinessGangster[] defenders) => new()
    {
        id = id,
        name = id,
        icon = Icons.Bakery,
        businessGangsters = defenders,
        goldPerHp = 1,
        xpPerHp = 2,
        unlockCost = 100,
        baseProductivity = 2,
        baseCost = 10,
        costFactor = 2,
        microBoosts = [new() { level = 3, type = MicroType.Money }, new() { level = 5, type = MicroType.Speed }],
    };

    /// <summary>
    /// One hit a second makes the damage per hit the damage per second too. Two defenders of 15
    /// deal 30 a second between them, which brings down a member of 100 hp on the fourth round.
    /// </summary>
    public static BusinessGangster Defenders(int count, double hp, double damage, GangsterType type = GangsterType.RedMelee) =>
        new() { type = type, count = count, maxHp = hp, damage = damage, moveSpeed = 5, secondPerHit = 1 };

    /// <summary>
    /// The target is the shop or block object itself, not its id.
    /// </summary>
    public static BoosterData Booster(string id, object target, BoostType type, double multiplier, double gold) => new()
    {
        id = id,
        description = id,
        target = target,
        info = new() { type = type, multiplier = multiplier },
        cost = new Currency(Currency.CurrencyType.Gold, gold),
    };

    static WorldData TwoBlockWorld()
    {
        // The cart and the row are kept in variables because boosters need them as targets. A
        // second call to Shop with the same id would make another object than the one that stands
        // in the block.
        var cart = Shop("lemonade-cart", Defenders(1, 30, 1));
        var row = Block("cobble-row", cart, Shop("bakery", Defenders(2, 20, 1), Defenders(1, 20, 1, GangsterType.RedRanged_Pot)));
        var docks = Block("the-docks", Shop("fish-market", Defenders(1, 30, 1)), Shop("boathouse", Defenders(1, 30, 1)));
        var world = World(row, docks);
        // The cart is covered twice for gold, by its own booster and by that of its block, while
        // the docks have none.
        world.BoosterDataManager.boosterDatas =
        [
            Booster("row-profit", row, BoostType.GoldMultiplier, 2, gold: 400),
            Booster("cart-auto", cart, BoostType.AutoCollect, 1, gold: 100),
            Booster("cart-profit", cart, BoostType.GoldMultiplier, 3, gold: 200),
            Booster("row-speed", row, BoostType.SpeedMultiplier, 2, gold: 400),
        ];
        return world;
    }

    /// <summary>
    /// The base values lie one step before the first level, so that level 1 comes out round: 80 +
    /// 20 = 100 hp, 5 + 5 = 10 damage, 1.125 - 0.125 = 1 second per hit, and -0.25 + 0.25 = 0
    /// chance of a critical hit.
    /// </summary>
    static GangsterData Fighter(GangsterType type)
    {
        var onWheel = type is GangsterType.BlueMusic or GangsterType.BlueAlcohol or GangsterType.BlueHeal;
        var giant = type is GangsterType.BlueKing;
        var boss = type is GangsterType.RedKing_Gold or GangsterType.RedKing_Silver;
        // Ranged fighters are told by the name of their enum value, so renaming a value can change
        // its reach from 9 to 2.6.
        var ranged = type.ToString().Contains("Ranged", StringComparison.Ordinal);
        // Radius, height and melee reach all grow with the size: a giant has a radius of 2.1 and a
        // reach of 7.8, a boss 1.05 and 3.9.
        var size = giant ? 3 : boss ? 1.5f : 1;
        return new GangsterData
        {
            type = type,
            icon = type == GangsterType.BlueMelee_Hammer ? Icons.BlueHammer : Icons.BlueMelee,
            radius = 0.7f * size,
            height = 3.2f * size,
            stoppingDistance = 0.5f,
            attackRange = ranged ? 9 : 2.6f * size,
            aoe = giant || boss,
            aoeRange = 3 * size,
            immortal = giant || onWheel,
            canBeTarget = !(giant || onWheel),
            baseHp = 80,
            hpFactor = 20,
            baseDamage = onWheel ? 0 : 5,
            damageFactor = 5,
            baseSecondPerHit = 1.125,
            secondPerHitFactor = -0.125,
            baseMoveSpeed = 4,
            baseCriticalChance = -0.25,
            criticalChanceFactor = 0.25,
            baseCriticalMultiplier = 1,
        };
    }

    static UpgradableDataManager Upgrades(GangsterData[] gang) => new()
    {
        gangsterCountUpgradableData = new()
        {
            id = "gang",
            name = "gang",
            parameter = new(Names.GangsterCount),
            baseCost = 0,
            costFactor0 = 50,
            costFactor1 = 2,
            valueFactor = 1,
            gangsterDatas = gang,
        },
        gangsterCapacityUpgradableData = Upgrade("capacity", Names.GangsterCapacity, baseValue: 2),
        gangsterDamageUpgradableData = Upgrade("damage", Names.GangsterDamageLevel),
        gangsterHpUpgradableData = Upgrade("hp", Names.GangsterHpLevel),
        gangsterSpeedUpgradableData = Upgrade("speed", Names.GangsterSpeedLevel),
        gangsterCriticalChanceUpgradableData = Upgrade("critical-chance", Names.GangsterCriticalChanceLevel),
        gangsterCriticalMultiplierUpgradableData = Upgrade("critical-damage", Names.GangsterCriticalMultiplierLevel),
        gangsterAutoFightUpgradableData = Upgrade("auto-fight", Names.GangsterAutoFight, baseValue: -1, maxLevel: 2),
    };

    // The levels cost 100, 180, 340 and so on.
    static ExponentialUpgradableData Upgrade(string id, string parameter, double baseValue = 0, int maxLevel = 20) => new()
    {
        id = id,
        name = id,
        icon = Icons.Named(id),
        parameter = new(parameter),
        maxLevel = maxLevel,
        baseCost = 20,
        costFactor0 = 40,
        costFactor1 = 2,
        baseValue = baseValue,
        valueFactor = 1,
    };

    /// <summary>
    /// Multipliers rest at 1, which changes nothing. The cost reducer rests at 0 instead, and goes
    /// to 0.5 while it runs. Gold alone has durations for extending it, hence its own data type.
    /// </summary>
    static PowerUpDataManager PowerUps()
    {
        var gold = PowerUp<GoldPowerUpData>("video-gold", Names.VideoGoldMultiplier, factor: 3);
        gold.extendDurations = [600, 900, 1200];
        return new PowerUpDataManager
        {
            goldPowerUpData = gold,
            speedPowerUpData = PowerUp<PowerUpData>("video-speed", Names.VideoSpeedMultiplier, factor: 2),
            damagePowerUpData = PowerUp<PowerUpData>("video-damage", Names.VideoDamageMultiplier, factor: 2),
            costPowerUpData = PowerUp<PowerUpData>("video-cost", Names.VideoCostReducer, factor: 0.5, atRest: 0),
        };
    }

    static T PowerUp<T>(string id, string parameter, double factor, double atRest = 1) where T : PowerUpData, new() =>
        new() { id = id, name = id, parameter = new(parameter), factor = factor, defaultFactor = atRest, duration = 300 };
}
