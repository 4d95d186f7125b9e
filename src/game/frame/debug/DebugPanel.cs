/*
 * Gives each overlay button a method that acts on the running game: on the current world's gold
 * and power-ups, the player's diamonds, the battle, the interface or the camera. The world is
 * looked up at each use, so a cheat follows the current one and throws if none has been built. The
 * gold buttons share one amount, which OnCreate sets, IncGold and DecGold scale, and AddGold pays
 * out.
 */
using Hollowmere.Battle;
using Hollowmere.Economy;
using Hollowmere.Params;
using Hollowmere.Services;
using Hollowmere.UI;
using Hollowmere.Worldview;
using Ostrel;

namespace Hollowmere.Frame;

/// <summary>The developer's cheats, one for each button of the debug overlay.</summary>
public sealed class DebugPanel : Component
{
    const double FirstGold = 10000;
    const double LeastGold = 10;
    const double GoldStep = 10;
    const double Diamonds = 100;
    const double SuperStep = 2;
    const float ClosestZoom = 1;

    public required Label statusText;
    public required Label goldText;
    public ParameterSelector superDamage = new(Names.SuperDamage);
    public ParameterSelector superSpeed = new(Names.SuperSpeed);

    readonly FrameRateMeter meter = new("FPS: {0:0}");

    /// <summary>What <see cref="AddGold"/> adds.</summary>
    public SecuredDouble Gold
    {
        get;
        // Stores the amount and writes its label in one assignment, so the two cannot drift apart.
        set => (field, goldText.Text) = (value, "+{0:0.#}".Fill(value));
    }

    public Parameters Parameters => World.Parameters;

    static World World => WorldManager.Current;

    public void IncGold() => Gold *= GoldStep;

    /// <summary>
    /// From 100 a step gives 10; from 10 it would give 1, which the lower bound lifts back to 10.
    /// </summary>
    public void DecGold() => Gold = SecuredDouble.Max(Gold / GoldStep, LeastGold);

    public void AddGold() => World.AddGold(Gold);

    public void SpendGold() => World.SpendGold(World.Gold);

    public void AddDiamond() => Settings.AddDiamond(Diamonds);

    public void X2Gold() => World.PowerUpManager.VideoGold.Activate();

    public void X2Speed() => World.PowerUpManager.VideoSpeed.Activate();

    public void X2Damage() => World.PowerUpManager.VideoDamage.Activate();

    public void ReduceCost() => World.PowerUpManager.CostReducer.Activate();

    public void NextBattle() => Root.Instance.BattleController.TestWin();

    public void ToggleHP()
    {
        GangsterUI.ShowHp = !GangsterUI.ShowHp;
        EventDispatcher.Instance.Dispatch(EventType.DisplayHpChanged);
    }

    /// <summary>
    /// Does nothing while the selector has no parameter. Otherwise it doubles the value, and
    /// SuperDamageDec halves it again.
    /// </summary>
    public void SuperDamageInc() => superDamage.Parameter?.Value *= SuperStep;

    public void SuperDamageDec() => superDamage.Parameter?.Value /= SuperStep;

    public void SuperSpeedInc() => superSpeed.Parameter?.Value *= SuperStep;

    public void SuperSpeedDec() => superSpeed.Parameter?.Value /= SuperStep;

    public void ToggleLeftRight()
    {
        if (Scenes.Find<UIController>() is not { } root)
            return;
        root.ToggleRight();
        root.ToggleLeft();
        root.ToggleFairy();
        root.ToggleSpin();
    }

    public void CameraInc() => ZoomOutBy(1);

    public void CameraDec() => ZoomOutBy(-1);

    public void ShowDebugMediation() => Mediation.Client?.ShowTestSuite();

    /// <summary>
    /// Set here and not in an initializer, because the setter also writes goldText, which must be
    /// assigned by then.
    /// </summary>
    protected override void OnCreate() => Gold = FirstGold;

    protected override void OnUpdate() => meter.Update(statusText);

    // A view of no size cannot be projected.
    static void ZoomOutBy(float step)
    {
        var camera = Root.Instance.CameraController;
        // At a zoom of 1 a step of -1 would give 0, which is raised back to 1.
        camera.ZoomOut = Math.Max(ClosestZoom, camera.ZoomOut + step);
        camera.BusinessMode(CameraController.MoveSeconds);
    }
}
