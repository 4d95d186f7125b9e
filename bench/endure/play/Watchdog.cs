/*
 * Throws when a running game gets stuck, by timing three conditions frame by frame. OnCreate finds
 * the buttons and subscribes to the events that set HasCheated; OnLateUpdate compares the battle
 * with the last frame, grows or resets each timer and holds it against its limit. Once the world
 * is conquered or HasCheated is set, nothing more is checked.
 */
using Hollowmere.Battle;
using Hollowmere.Frame;
using Hollowmere.Params;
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
    float secondsWithStragglers;

    /// <summary>The debug overlay can skip a battle or slow it to a halt, which excuses the rest of the run.</summary>
    public bool HasCheated { get; private set; }

    protected override void OnCreate()
    {
        buttons = Scenes.Find<FightButton>()!;
        var parameters = Root.Instance.World.Parameters;
        foreach (var cheat in new[] { Names.SuperDamage, Names.SuperSpeed })
            parameters[cheat]!.Changed += _ => HasCheated = true;
        // The flag is only ever raised: |= keeps an earlier true even when Ledger.IsCheating is
        // false at this conquest.
        EventDispatcher.Instance.AddListener(EventType.BusinessConquered, (_, _) => HasCheated |= Ledger.IsCheating, 0);
    }

    protected override void OnLateUpdate()
    {
        var (world, battle) = (Root.Instance.World, Root.Instance.BattleController);
        if (world.Conquered || HasCheated)
            return;
        // The next line works out its right side before it overwrites seen, so now meets the
        // previous frame's values. A change in state or in either hp restarts the count, and setup
        // holds it at zero.
        var now = (battle.State, world.CurrentBusiness.RemainHp.Value, battle.GangsterTotalRemainHp.Value.Value);
        (seen, secondsUnchanged) = (now, now == seen && !battle.IsBattleSetup ? secondsUnchanged + GameTime.Delta : 0);
        var hasButton = buttons.fightBtn.IsRunning || buttons.unlockBtn.IsRunning || buttons.nextBtn.IsRunning;
        // One running button resets this, as does leaving setup, so a gap of up to 2 seconds
        // between buttons passes.
        secondsWithoutButton = battle.IsBattleSetup && !hasButton ? secondsWithoutButton + GameTime.Delta : 0;
        var hasStragglers = !battle.IsBattleBegan && battle.SpecialGangViews.Exists(static view => !view.IsDisable);
        secondsWithStragglers = hasStragglers ? secondsWithStragglers + GameTime.Delta : 0;

        // One NaN or infinite coordinate makes the whole length non-finite.
        Trial.Require(float.IsFinite(Root.Instance.CameraController.Camera.Node.Position.Length()), "The camera is nowhere.");
        Trial.Require(secondsWithStragglers < LongestLull, "A special fighter stays on after its fight.");
        if (secondsUnchanged > LongestLull)
            throw new InvalidOperationException($"The battle for {world.CurrentBusiness.Name} is stuck in {battle.State}.");
        if (secondsWithoutButton > LongestWithoutButton)
            throw new InvalidOperationException($"The gang waits at {world.CurrentBusiness.Name}, and no button shows.");
    }
}
