/*
 * Builds the node tree that the game is played in: the pool loader, the sun, a root that holds the
 * controllers, and the speakers. Build makes one world camera and hands it both to the rig that
 * carries it and to the interface, whose exchange pairs it with a camera of its own. The helpers
 * each return one branch with its templates and tuning values set. Shakes, changes of camera mode
 * and battle spins reach the controllers through event handlers on the nodes.
 */
using Hollowmere.Battle;
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Worldview;

namespace Hollowmere.Content;

/// <summary>The scene in which the game is played.</summary>
public static class GameScene
{
    public const string Path = Launcher.GameScenePath;

    const float TapSeconds = 0.4f;
    const float SecondsToFullSpeed = 1.5f;
    const float ShakeSeconds = 0.3f;
    const float ShakeStrength = 0.45f;

    // The view is tilted, so the ground passes more slowly up and down than sideways. This splits the difference.
    const float PanPerZoom = 2.3f;

    // The pool comes first, because the root spawns as it wakes.
    public static IEnumerable<Node> Build()
    {
        // Made ahead of the tree because two branches need the same instance. With a camera each,
        // the interface would refer to one that the rig does not carry.
        var worldCamera = WorldLook.NewCamera(WorldLook.BattleZoom);
        var root = new Node(nameof(Root)).With(new Root()).Holding(
            Input(),
            Particles(),
            TownView.Build(Assets.Require<WorldDataManager>(WorldDataManager.PATH)),
            CameraRig(worldCamera),
            Battle(),
            Interface(worldCamera));
        return [Pools.Loader(), WorldLook.Sunlight(), root, Speakers.Build()];
    }

    static Node Input() => new Node("Input").With(
        new InputController { raycastLayer = Layers.WorldMask },
        new TapProcessor { tapInterpolantCurve = Curve.Linear(SecondsToFullSpeed), noTapCountdownDuration = TapSeconds });

    static Node Particles() => new Node("Particles").With(new ParticleSpawner
    {
        attackParticle = EffectTemplates.Hit,
        aoeParticle = EffectTemplates.AreaHit,
        conqueredFireWork = EffectTemplates.Firework,
        moneyParticle = EffectTemplates.Money,
        moneyAttackTxt = EffectTemplates.BonusText,
        autoCollectGoldPrefab = EffectTemplates.IncomeText,
    });

    static Node CameraRig(Camera camera)
    {
        var rig = new CameraController
        {
            zoomIn = WorldLook.BattleZoom,
            zoomOut = WorldLook.TownZoom,
            bounds = TownPlan.PanBounds,
            sensitivity = WorldLook.BattleZoom * PanPerZoom,
            duration = ShakeSeconds,
            strength = ShakeStrength,
        };
        return new Node("Camera Rig").With(rig).Holding(WorldLook.CameraArm(camera))
            .On(EventType.ShakeCamera, rig.ShakeCamera)
            .On(EventType.CameraModeChanged, KeepGroundUnderFinger);

        // Panning grows with the zoom: 2.3 × 27 = 62.1 in battle mode, the value the rig starts
        // with, and 2.3 × 62 = 142.6 otherwise. It reads the rig's state, so that must already
        // have changed when the event arrives.
        void KeepGroundUnderFinger() =>
            rig.sensitivity = PanPerZoom * (rig.State == CameraController.CameraState.BattleMode ? rig.zoomIn : rig.zoomOut);
    }

    static Node Battle()
    {
        // The spread runs the query once, so the exits that the controller knows are the very
        // nodes that the Battle node holds.
        var battle = new BattleController
        {
            outMaps = [.. TownPlan.Exits.Select(exit => new Node("Exit").At(exit))],
            guardPrefab = FigureTemplates.Guard,
            citizenPrefab = FigureTemplates.Citizen,
        };
        return new Node("Battle").With(battle).Holding(battle.outMaps).On(EventType.BattleSpin, battle.OnBattleSpined);
    }

    static Node Interface(Camera worldCamera)
    {
        var camera = InterfaceLook.NewCamera();
        var exchange = new CameraExchange { uiCamera = camera, mainCamera = worldCamera, inforAnchor = worldCamera.Node };
        var particles = new UIParticleSpawner { tapParticle = EffectTemplates.Tap, moneyParticle = EffectTemplates.Money };
        return new Node("Interface").OnLayer(Layers.Interface).Holding(
            new Node("Interface Camera").With(camera, exchange),
            new Node("Interface Particles").With(particles));
    }
}
