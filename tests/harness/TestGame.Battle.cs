using Hollowmere.Battle;
using Hollowmere.Frame;
using Hollowmere.Worldview;

namespace Hollowmere.Harness;

public sealed partial class TestGame
{
    public BattleController Battle => Root.Instance.BattleController;

    public CameraController CameraRig => Root.Instance.CameraController;

    /// <summary>What closing the wheel does.</summary>
    public void Spin() => EventDispatcher.Instance.Dispatch(EventType.BattleSpin);

    /// <summary>Waits for both sides to line up and starts the fight, without paying and without the wheel.</summary>
    public void BeginFight()
    {
        RunUntil(() => Battle.IsBattleSetup);
        World.CurrentBusiness.SetUnlockable();
        World.CurrentBusiness.Unlock();
        Spin();
    }

    public Vector2 ScreenPointOf(Vector3 pointInTown) => CameraRig.Camera.WorldToScreen(pointInTown).XY;
}
