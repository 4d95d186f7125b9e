/*
 * Checks that loading refuses bad design data with a message naming the file and the field, and
 * that the shipped numbers keep the promises the battle depends on. The refusal tests edit one
 * JSON file in memory and hand it to FaultWith, which feeds it to DesignData.Load in place of the
 * embedded one. The balance tests read the first world directly. The last test plays a TestGame
 * instead, since it needs upgrades to be bought and their effects to show.
 */
using System.Text;
using System.Text.Json.Nodes;
using Hollowmere.Content;
using Hollowmere.Economy;
using BoostType = Hollowmere.Economy.BoosterData.BoostInfo.BoostType;

namespace Hollowmere.Tests.Content;

public class DesignDataTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the shipped data must load before any
    /// case here can run, the bad-value rows included.
    /// </summary>
    readonly WorldData town = DesignData.Load().WorldDatas[0];

    /// <summary>
    /// A row gives the file, the path to a field and the JSON to put there. The value is parsed as
    /// JSON, which is why strings carry their own escaped quotes.
    /// </summary>
    [Theory]
    [InlineData("worlds.json", "worldDatas", "[]")]
    [InlineData("worlds.json", "worldDatas[0].fileName", "\"../town.dat\"")]
    [InlineData("worlds.json", "worldDatas[0].fileName", "\"Settings.dat\"")]
    [InlineData("worlds.json", "worldDatas[0].fileName", "\"preferences.json\"")]
    [InlineData("worlds.json", "worldDatas[0].fileName", "\"hollowmere.dat-bak\"")]
    [InlineData("worlds.json", "worldDatas[0].fileName", "\"the-hollowmere-of-long-ago-and-far.dat\"")]
    [InlineData("worlds.json", "worldDatas[0].blocks", "[]")]
    [InlineData("worlds.json", "worldDatas[0].boosterDataManager", "\"lost.json\"")]
    [InlineData("the-docks.json", "id", "\"cobble-row\"")]
    [InlineData("the-docks.json", "businesses[1].id", "\"damage\"")]
    [InlineData("the-docks.json", "businesses[1].id", "\"__gold__\"")]
    [InlineData("the-docks.json", "businesses[1].icon", "\"spaceship\"")]
    [InlineData("the-docks.json", "businesses[1].unlokCost", "5")]
    [InlineData("the-docks.json", "businesses[1].baseCost", "\"cheap\"")]
    [InlineData("the-docks.json", "businesses[1].baseCost", "1e999")]
    [InlineData("the-docks.json", "businesses[1].collectDuration", "0")]
    [InlineData("the-docks.json", "businesses[1].businessGangsters[0].type", "\"RedDragon\"")]
    [InlineData("fighters.json", "[1].type", "\"BlueMelee\"")]
    [InlineData("upgrades.json", "gangsterHpUpgradableData.parameter", "\"WorldIncome\"")]
    [InlineData("power-ups.json", "goldPowerUpData.extendDurations", "[]")]
    [InlineData("boosters.json", "boosterDatas[1].target", "\"nowhere\"")]
    public void A_bad_value_is_refused_by_file_and_field(string file, string field, string json)
    {
        var root = JsonNode.Parse(Embedded.Read(file))!;
        // "businesses[1].baseCost" becomes businesses, 1, baseCost: the first two lead to the
        // owner and the last is set on it. "[1].type" works too, for a file whose root is an
        // array.
        var steps = field.Split(['.', '[', ']'], StringSplitOptions.RemoveEmptyEntries);
        var owner = steps[..^1].Aggregate(root, (node, step) => (int.TryParse(step, out var index) ? node[index] : node[step])!);
        // The last step is used as a property name, so a path must not end in an index. Setting a
        // name that the object lacks adds it, so a row can plant an unknown field as well.
        owner[steps[^1]] = JsonNode.Parse(json);

        // The space after the field closes the match: a fault reported at worldDatas[0].blocks[0]
        // would not pass for one at worldDatas[0].blocks.
        Assert.StartsWith($"{file}: {field} ", FaultWith(file, root.ToJsonString()), StringComparison.Ordinal);
    }

    [Fact]
    public void Broken_syntax_and_missing_fighters_are_refused_too()
    {
        var fighters = JsonNode.Parse(Embedded.Read("fighters.json"))!.AsArray();
        // What remains is still valid JSON, so the gap shows only where something refers to the
        // missing type. That is why the message is expected to name cobble-row.json and not the
        // edited file.
        fighters.RemoveAll(fighter => (string?)fighter!["type"] == nameof(GangsterType.RedMelee));

        Assert.Matches(@"^cobble-row.json: .*\.type names RedMelee", FaultWith("fighters.json", fighters.ToJsonString()));
        Assert.StartsWith("boosters.json is not valid JSON", FaultWith("boosters.json", "{ oops"), StringComparison.Ordinal);
    }

    [Fact]
    public void Every_fighter_can_reach_whom_it_attacks()
    {
        var fighters = town.GangsterDataDictionary.gangsters.Select(pair => pair.Data).ToList();

        // The giant counts: a summon makes him a target, whatever his data says.
        var widestTarget = fighters.Max(fighter => fighter.Radius);

        // The sorted list equals the enum's values only if each type has exactly one entry, so a
        // missing type and a duplicate both fail.
        Assert.Equal(Enum.GetValues<GangsterType>(), fighters.Select(fighter => fighter.Type).Order());
        Assert.All(fighters, fighter =>
        {
            // The worst case is the widest fighter as the target. With a stopping distance of 0.5
            // and radii of 0.4 and 1, the range must be above 1.9; exactly 1.9 fails.
            Assert.True(fighter.AttackRange > fighter.StoppingDistance + fighter.Radius + widestTarget);
            Assert.True(!fighter.Aoe || fighter.AoeRange >= fighter.AttackRange);
        });
    }

    [Fact]
    public void Wheel_fighters_are_harmless_and_the_first_member_strikes_single_blows()
    {
        town.GangsterDataDictionary.Init();

        // They swing at their own side, and since they never fall, one that could be targeted would put off every loss.
        Assert.All([GangsterType.BlueAlcohol, GangsterType.BlueHeal, GangsterType.BlueMusic], type =>
            Assert.True(town.GangsterDataDictionary[type].Data is { BaseDamage.Value: 0, CanBeTarget: false }));
        // The tutorial waits for a single blow.
        Assert.False(town.UpgradableDataManager.GangsterCountUpgradableData.GangsterDatas[0].Aoe);
    }

    [Fact]
    public void Every_business_fits_the_battlefield_and_pays_for_the_weakest_blow()
    {
        var weakestBlow = town.UpgradableDataManager.GangsterCountUpgradableData.GangsterDatas
            .Min(member => member.BaseDamage.Value + member.DamageFactor.Value);

        Assert.All(town.Blocks.SelectMany(block => block.Businesses), shop =>
        {
            Assert.InRange(shop.BusinessGangsters.Sum(group => group.Count.Value), 1, 25);
            // The smaller of the two rates decides, so gold and experience must both pay. A blow
            // of 2 at 0.3 gold and 1 XP per hit point gives 0.6, which passes.
            Assert.True(weakestBlow * Math.Min(shop.GoldPerHp, shop.XpPerHp) > 0.5);
        });
        // Citizens and guards stand where the first two defenders spawn, and a boss spawns on his perch.
        Assert.All(town.Blocks, block => Assert.Contains(
            block.Businesses[^1].BusinessGangsters.SelectMany(group => Enumerable.Repeat(group.Type, group.Count.Value)).Skip(2),
            type => type is GangsterType.RedKing_Silver or GangsterType.RedKing_Gold));
        Assert.All(town.BoosterDataManager.BoosterDatas, booster =>
            Assert.True(booster is { Cost.Type: Currency.CurrencyType.Gold, Info.Type: not BoostType.SpeedMultiplier }));
    }

    [Fact]
    public void Every_upgrade_of_the_shipped_gang_helps_and_the_whole_gang_can_join()
    {
        using var game = TestGame.Start();
        var upgrades = game.World.UpgradableManager;
        var gang = upgrades.GangsterCountUpgradable;
        // ToList reads the paces now. A lazy query would run after the upgrades and compare the
        // new values with themselves.
        var firstPace = gang.Gangsters.Select(member => member.Parameters.SecondPerHit.Value.Value).ToList();
        Assert.False(game.World.Parameters.IsAutoFight);

        foreach (var upgradable in upgrades.Upgradables.Reverse())
        {
            // With an unlimited purse the price never stops the loop, so it ends only when the
            // upgradable itself refuses another level.
            while (upgradable.CanUpgrade(double.MaxValue))
                upgradable.Upgrade();
        }
        // Switching the reducer on and off again must leave no trace: the price of the first
        // business is compared with its computed cost below.
        game.World.PowerUpManager.CostReducer.Activate();
        game.World.PowerUpManager.CostReducer.Deactivate();

        Assert.True(game.World.Parameters.IsAutoFight);
        Assert.Equal(gang.Gangsters.Length, gang.Value.Value);
        Assert.Equal(game.World.First.GetCost().Value, game.World.First.Price.Value);
        Assert.All(gang.Gangsters, (member, index) =>
        {
            Assert.True(member.Parameters.SecondPerHit.Value < firstPace[index]);
            Assert.InRange(member.CriticalChance.Value, 0.1, 1);
        });
    }

    /// <summary>
    /// Only the named file is replaced. If the loader accepts the content, or never asks for that
    /// name, nothing is thrown and Assert.Throws fails the test.
    /// </summary>
    static string FaultWith(string file, string content) => Assert.Throws<DesignDataException>(() =>
        DesignData.Load(name => name == file ? Encoding.UTF8.GetBytes(content) : Embedded.Read(name))).Message;
}
