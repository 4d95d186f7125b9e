using Hollowmere.Battle;
using Hollowmere.Frame;
using Hollowmere.UI;

namespace Hollowmere.Bench;

/// <summary>Fails a run in which the way to the next conquest is shut, although the player has done nothing to shut it.</summary>
sealed class Watchdog : Component
{
    const float LongestWithoutButton = 2;
    const float LongestLull = 90;

    FightButton buttons = null!;
    (BattleController.BattleState State, double RivalHp, double GangHp) seen;
    float secondsUnchanged;
    float secondsWithoutButton;

    /// <summary>The debug overlay can stop a battle or skip one, so it has excused the rest of the run once it has opened.</summary>
    public static bool HasCheated => DebugCanvas.Instance is not null;

    protected override void OnCreate() => buttons = Scenes.Find<FightButton>()!;

    protected override void OnLateUpdate()
    {
        var (world, battle) = (Root.Instance.World, Root.Instance.BattleController);
        if (world.Conquered || HasCheated)
            return;
        var now = (battle.State, world.CurrentBusiness.RemainHp.Value, battle.GangsterTotalRemainHp.Value.Value);
        (seen, secondsUnchanged) = (now, now == seen && !battle.IsBattleSetup ? secondsUnchanged + GameTime.Delta : 0);
        var hasButton = buttons.fightBtn.IsRunning || buttons.unlockBtn.IsRunning || buttons.nextBtn.IsRunning;
        secondsWithoutButton = battle.IsBattleSetup && !hasButton ? secondsWithoutButton + GameTime.Delta : 0;

        if (secondsUnchanged > LongestLull)
            throw new InvalidOperationException($"The battle for {world.CurrentBusiness.Name} is stuck in {battle.State}.");
        if (secondsWithoutButton > LongestWithoutButton)
            throw new InvalidOperationException($"The gang waits at {world.CurrentBusiness.Name}, and no button starts the fight.");
    }
}
