namespace Hollowmere.Battle;

/// <summary>Just woken, the fighter stands where it was spawned.</summary>
sealed class NoneState(AbstractGangsterView view) : GangsterState(StateName.None, view)
{
    public override void OnStateEnter() => View.Node.Position = View.SpawnPosition;
}
