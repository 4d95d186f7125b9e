/*
 * Turns designs that were read on their own into one connected set, and stops with a
 * DesignDataException at the first value that breaks a rule. Within a world it goes through
 * fighters, upgrades, power-ups, blocks and boosters in that order, as later steps look up what
 * earlier ones collected. The collections of keys, targets and fighters are shared by these steps
 * and emptied for each world. Messages get their file and field from the DesignReader that made
 * the assets, so reader and designs must belong together.
 */
using System.Diagnostics.CodeAnalysis;
using Hollowmere.Economy;
using Hollowmere.Params;
using Ostrel;
using BoostType = Hollowmere.Economy.BoosterData.BoostInfo.BoostType;

namespace Hollowmere.Content;

/// <summary>Resolves the references between freshly read designs, and refuses whatever would break the rules or a save.</summary>
sealed class DesignLinker(DesignReader reader)
{
    /// <summary>
    /// Counts the ending too: ".dat" leaves 28 characters for the rest.
    /// </summary>
    const int LongestSaveName = 32;

    /// <summary>
    /// LinkFighters refuses a world that lacks one of these, even if nothing else in its data names
    /// them.
    /// </summary>
    static readonly GangsterType[] Specials =
        [GangsterType.BlueKing, GangsterType.BlueMusic, GangsterType.BlueAlcohol, GangsterType.BlueHeal];

    readonly Parameters worldParameters = new();

    // Of the world being linked.
    readonly HashSet<string> recordKeys = [];
    /// <summary>
    /// Blocks and businesses by id: what a booster's target may name.
    /// </summary>
    readonly Dictionary<string, object> boosterTargets = [];
    readonly Dictionary<GangsterType, GangsterData> fighters = [];

    /// <summary>
    /// Call it once for a set of designs. A booster's target is an id before and an asset after, so
    /// a second pass would find no id there and fail.
    /// </summary>
    public void Link(WorldDataManager designs)
    {
        Require(designs.Count > 0, designs, nameof(designs.worldDatas), "needs at least one world");
        HashSet<string> ids = [];
        // The settings file counts as taken from the outset. Case is ignored because on some file
        // systems Town.dat and town.dat are one file.
        HashSet<string> files = new(StringComparer.OrdinalIgnoreCase) { Settings.FileName };
        foreach (var world in designs.WorldDatas)
        {
            Require(world.Id.Length > 0 && ids.Add(world.Id), world, nameof(world.id), "must be given and unique");
            Require(IsSaveName(world.FileName), world, nameof(world.fileName), $"must be a plain name such as town.dat, of {LongestSaveName} characters at most");
            Require(files.Add(world.FileName), world, nameof(world.fileName), "names a file that is already in use");
            Link(world);
        }
    }

    // The data folder also holds the preferences, the analytics, a lock, and each save's "-tmp", "-bak" and "-corrupt"
    // companions. None of those ends in ".dat", so a save so named can never write over one of them. A short name keeps
    // the longest companion within what the start checks that the folder's path has room for.
    static bool IsSaveName(string name) =>
        name is [not '.', ..]
        && name.Length <= LongestSaveName
        && name.EndsWith(".dat", StringComparison.OrdinalIgnoreCase)
        && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '-' or '_');

    void Link(WorldData world)
    {
        // Ids need to be unique within one world. Leftovers would refuse an id that two worlds
        // share, or let a booster point into the world before.
        recordKeys.Clear();
        boosterTargets.Clear();
        fighters.Clear();

        LinkFighters(Given(world.GangsterDataDictionary, world, nameof(world.gangsterDataDictionary)));
        LinkUpgrades(Given(world.UpgradableDataManager, world, nameof(world.upgradableDataManager)));
        LinkPowerUps(Given(world.PowerUpDataManager, world, nameof(world.powerUpDataManager)));
        Require(world.Count > 0, world, nameof(world.blocks), "needs at least one block");
        foreach (var block in world.Blocks)
            LinkBlock(block);
        // Boosters come last, once the blocks and businesses they may name have claimed their ids.
        foreach (var booster in Given(world.BoosterDataManager, world, nameof(world.boosterDataManager)).BoosterDatas)
            LinkBooster(booster);
    }

    void LinkFighters(GangsterDataDictionary dictionary)
    {
        foreach (var fighter in dictionary.gangsters.Select(pair => pair.Data))
        {
            Require(fighters.TryAdd(fighter.Type, fighter), fighter, nameof(fighter.type), "is listed twice");
            RequirePositive(fighter.BaseHp, fighter, nameof(fighter.baseHp));
        }
        foreach (var special in Specials)
        {
            if (!fighters.ContainsKey(special))
                throw reader.PlaceOf(dictionary).Fault($"needs a fighter of type {special}");
        }
    }

    void LinkUpgrades(UpgradableDataManager upgrades)
    {
        foreach (var upgrade in AllGiven<UpgradableData>(upgrades))
        {
            ClaimRecord(upgrade.Id, upgrade);
            RequireWorldParameter(upgrade.Parameter, upgrade);
            RequirePositive(upgrade.MaxLevel.Value, upgrade, nameof(upgrade.maxLevel));
        }
        var gang = upgrades.GangsterCountUpgradableData;
        Require(gang.GangsterDatas.Length > 0, gang, nameof(gang.gangsterDatas), "needs at least one member");
        // A member given by its type alone is still a blank. Here it gives way to the world's
        // fighter of that type, the same object that the dictionary holds.
        gang.gangsterDatas = [.. gang.GangsterDatas.Select(member => Fighter(member.Type, reader.PlaceOf(member)))];
    }

    void LinkPowerUps(PowerUpDataManager powerUps)
    {
        foreach (var powerUp in AllGiven<PowerUpData>(powerUps))
        {
            ClaimRecord(powerUp.Id, powerUp);
            RequireWorldParameter(powerUp.Parameter, powerUp);
            RequirePositive(powerUp.Duration, powerUp, nameof(powerUp.duration));
        }
        var gold = powerUps.GoldPowerUpData;
        Require(gold.ExtendAmount > 0, gold, nameof(gold.extendDurations), "needs at least one duration");
    }

    void LinkBlock(BlockData block)
    {
        // A block claims no record key, so it may share its id with an upgrade, but not with
        // another block or a business.
        ClaimTarget(block.Id, block);
        Require(block.Count > 0, block, nameof(block.businesses), "needs at least one business");
        foreach (var business in block.Businesses)
            LinkBusiness(business);
    }

    void LinkBusiness(BusinessData business)
    {
        ClaimRecord(business.Id, business);
        ClaimTarget(business.Id, business);
        RequirePositive(business.MaxLevel.Value, business, nameof(business.maxLevel));
        RequirePositive(business.CollectDuration, business, nameof(business.collectDuration));
        Require(business.BusinessGangsters.Length > 0, business, nameof(business.businessGangsters), "needs a defender");
        foreach (var group in business.BusinessGangsters)
        {
            // Called for its check alone: the group keeps its type and nothing is replaced.
            Fighter(group.Type, reader.PlaceOf(group).Field(nameof(group.type)));
            RequirePositive(group.Count.Value, group, nameof(group.count));
            RequirePositive(group.MaxHp, group, nameof(group.maxHp));
        }
        foreach (var boost in business.MicroBoosts)
            RequirePositive(boost.Multiplier, boost, nameof(boost.multiplier));
    }

    void LinkBooster(BoosterData booster)
    {
        ClaimRecord(booster.Id, booster);
        // An unknown id gives null, and so does a missing target: it is looked up as "", which
        // ClaimTarget never lets in. The next line refuses both.
        booster.target = boosterTargets.GetValueOrDefault(booster.Target as string ?? "");
        Require(booster.Target is not null, booster, nameof(booster.target), "must be the id of a block or business");
        if (booster.Info.Type == BoostType.AutoCollect)
            Require(booster.Target is BusinessData, booster, nameof(booster.target), "must be a business: blocks do not collect");
        else
            RequirePositive(booster.Info.Multiplier, booster, $"{nameof(booster.info)}.{nameof(booster.info.multiplier)}");
    }

    GangsterData Fighter(GangsterType type, DataPlace place) =>
        fighters.GetValueOrDefault(type) ?? throw place.Fault($"names {type}, which is not among the world's fighters");

    // All of a world's records share one dictionary with the fixed keys, which are wrapped in double underscores.
    void ClaimRecord(string id, object asset)
    {
        Require(id is not ("" or ['_', '_', ..]), asset, "id", "must be given, and must not start with two underscores");
        Require(recordKeys.Add(id), asset, "id", $"is already in use in this world: {id}");
    }

    void ClaimTarget(string id, object asset) =>
        Require(id.Length > 0 && boosterTargets.TryAdd(id, asset), asset, "id", "must be given and unique in its world");

    /// <summary>
    /// Goes over the manager's public fields by reflection, so a field added to its class is
    /// checked without a change here. A value that is not a T becomes null in the cast and is
    /// reported as missing.
    /// </summary>
    T[] AllGiven<T>(object manager) where T : class =>
        [.. manager.GetType().GetFields().Select(field => Given(field.GetValue(manager) as T, manager, field.Name))];

    T Given<T>(T? value, object owner, string field) where T : class
    {
        Require(value is not null, owner, field, "is missing");
        return value;
    }

    void RequireWorldParameter(ParameterSelector selector, object asset) =>
        Require(worldParameters[selector.name] is Parameter, asset, "parameter", "must name a stored parameter of the world");

    void RequirePositive(double value, object asset, string field) => Require(value > 0, asset, field, "must be above 0");

    /// <summary>
    /// The place is looked up only on failure, and the asset must be an object that the reader
    /// placed. A world in its own town.json gives "town.json: boosterDataManager is missing." The
    /// attribute tells the compiler that the condition holds afterwards, which lets Given return
    /// its value as not null.
    /// </summary>
    void Require([DoesNotReturnIf(false)] bool holds, object asset, string field, string problem)
    {
        if (!holds)
            throw reader.PlaceOf(asset).Field(field).Fault(problem);
    }
}
