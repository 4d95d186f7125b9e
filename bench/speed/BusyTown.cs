using Hollowmere.Battle;
using Hollowmere.Content;
using Hollowmere.Economy;
using Hollowmere.UI;
using Hollowmere.Worldview;

namespace Hollowmere.Bench;

/// <summary>The whole town late in a game, with every conquered business collecting by itself.</summary>
sealed class BusyTown : IDisposable
{
    const int FramesPerTap = 10;
    const double EndlessHp = 1e12;
    const double SettlingSeconds = 10;

    // Nobody falls to make room, so at the shipped girth and reach the back of the crowd would never get to strike.
    const float SlimRadius = 0.4f;
    const float ExtraReach = 2;

    /// <summary>In shares of the screen, clear of the buttons and the shops. There are two, as the fairy may cover one.</summary>
    static readonly Vector2[] OpenStreet = [new(0.25f, 0.35f), new(0.75f, 0.35f)];

    static readonly GangsterType[] Rivals =
    [
        GangsterType.RedMelee, GangsterType.RedMelee_Bat, GangsterType.RedMelee_Hammer,
        GangsterType.RedRanged_Pot, GangsterType.RedRanged_Radio,
    ];

    readonly TestGame game;
    readonly FlyContainer fairy;
    readonly HashSet<AbstractGangsterView> attackers = [];
    int frame;

    BusyTown(int perSide, Range conquered)
    {
        var before = TestGame.Start(WithSidesOf(perSide));
        TutorialManager.Instance.DoneTutorial();
        foreach (var business in before.World.Businesses[conquered])
        {
            business.SetUnlockable();
            business.Unlock();
            business.Conquer();
        }
        foreach (var booster in before.World.BoosterManager.Boosters.Where(booster => booster.Target is { CanUseBooster: true }))
            booster.Purchase();
        var upgrades = before.World.UpgradableManager;
        Upgradable[] bought =
        [
            upgrades.GangsterCapacityUpgradable, upgrades.GangsterCountUpgradable, upgrades.GangsterSpeedUpgradable,
            upgrades.GangsterCriticalChanceUpgradable,
        ];
        foreach (var upgrade in bought)
        {
            while (!upgrade.MaxUpgraded)
                upgrade.Upgrade();
        }

        // Loading the save sets up the guards, the signs and the last battle just as a returning player finds them.
        game = before.Restart();
        fairy = Scenes.Find<FlyContainer>(includeInactive: true)!;
        game.Run(SettlingSeconds);
    }

    bool IsFighting { get; init; }

    IEnumerable<AbstractGangsterView> Fighters => game.Battle.PlayerGangViews.Concat(game.Battle.EnemyGangViews);

    /// <summary>The last business is fought for by two sides that never fall, while the player taps for speed.</summary>
    public static BusyTown Fighting(int perSide)
    {
        var town = new BusyTown(perSide, conquered: ..^1) { IsFighting = true };
        var battle = town.game.Battle;
        town.game.BeginFight();
        Require(battle.PlayerGangViews.Count == perSide && battle.EnemyGangViews.Count == perSide, "both sides are complete");
        return town;
    }

    /// <summary>Everything is conquered, and the camera shows the overview.</summary>
    public static BusyTown Conquered()
    {
        var town = new BusyTown(perSide: Rivals.Length, conquered: ..);
        town.game.CameraRig.BusinessMode(CameraController.MoveSeconds);
        return town;
    }

    public void Play(double seconds, FrameMeter meter)
    {
        game.Host.MakeCurrent();
        attackers.Clear();
        var gold = game.World.Gold;
        for (var end = frame + seconds * game.Device.FrameRate; frame < end; frame++)
        {
            if (IsFighting && frame % FramesPerTap == 0)
                TapTheFight();
            game.Device.Clock.Advance(game.FrameSeconds);
            meter.Step(game.Host, game.FrameSeconds);
            attackers.UnionWith(Fighters.Where(view => view.StateName == StateName.Attack));

            // Emptied, the harness's records keep their room, and so allocate nothing within a frame.
            game.Log.Clear();
            game.Audio.Played.Clear();
            game.Audio.Heard.Clear();
        }

        Require(game.World.Businesses.All(business => business.AutoCollect == business.Conquered), "every business collects");
        Require(game.World.Gold > gold, "gold comes in");
        if (IsFighting)
            RequireFullFight();
    }

    public void Dispose() => game.Dispose();

    static Town WithSidesOf(int fighters) => new Town(() => DesignData.Load().WorldDatas).With(world =>
    {
        var gang = world.UpgradableDataManager.GangsterCountUpgradableData;
        var kinds = gang.GangsterDatas.Distinct().ToArray();
        foreach (var fighter in world.GangsterDataDictionary.gangsters.Select(pair => pair.Data))
        {
            fighter.baseHp = EndlessHp;
            fighter.radius = SlimRadius;
            fighter.attackRange += ExtraReach;
        }
        gang.gangsterDatas = [.. Enumerable.Range(0, fighters).Select(i => kinds[i % kinds.Length])];
        gang.maxLevel = fighters;
        world.UpgradableDataManager.GangsterCapacityUpgradableData.baseValue = fighters;
        world.Blocks[^1].Businesses[^1].businessGangsters =
            [.. Rivals.Select(type => Towns.Defenders(fighters / Rivals.Length, EndlessHp, damage: 10, type))];
    });

    static void Require(bool holds, string claim)
    {
        if (!holds)
            throw new InvalidOperationException($"The figures would mislead: it is not true that {claim}.");
    }

    void TapTheFight()
    {
        var fairyPoint = fairy.cam.WorldToScreen(fairy.Node.Position).XY;
        var street = OpenStreet.Select(share => share * Display.Current.Size).MaxBy(point => Vector2.Distance(point, fairyPoint));
        game.Host.Input.Press(street);
        game.Host.Input.Release(street);
    }

    void RequireFullFight()
    {
        Require(game.Battle.IsBattleBegan && Fighters.All(view => view.IsStanding), "nobody has fallen");
        Require(attackers.SetEquals(Fighters), "everyone strikes blows");
        Require(game.World.Parameters[Params.Names.TapSpeedMultiplier]!.Value > 1, "the taps reach the fight");
    }
}
