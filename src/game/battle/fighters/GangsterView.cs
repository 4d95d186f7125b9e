/*
 * Supplies the states that the shared fighter leaves unset, including a PreDead state, so this
 * kind can be knocked down. Its Dead state is not final: resting there restores hp until the
 * fighter can return.
 */
namespace Hollowmere.Battle;

/// <summary>A regular fighter of either side.</summary>
public sealed class GangsterView : AbstractGangsterView
{
    const float RisingSeconds = 2.2f;

    public override void InitStateMachine()
    {
        Taunt = new TauntState(this, keepsAgent: true);
        PreBattle = new PreBattleState(this, atMarchingSpeed: false);
        PreDead = new PreDeadState(this, RisingSeconds);
        Dead = new RecoveringState(this);
    }

    /// <summary>Comes back from the grave once its hp has grown back.</summary>
    sealed class RecoveringState(GangsterView view) : DeadState(view)
    {
        protected override void Rest(float deltaTime)
        {
            base.Rest(deltaTime);
            View.Gangster.HpRegenerate(deltaTime);
            // At a ratio of 0.99 it keeps resting; only full hp lets it leave.
            if (View.Gangster.Parameters.HpRatio.Value < 1)
                return;

            if (View.BattleController.IsBattleBegan)
                View.DoPreBattle();
            else
                View.DoMarching();
        }
    }
}
