namespace Hollowmere.Battle;

/// <summary>The ground on which one business is fought for.</summary>
public sealed class BattleField : Component
{
    public Grid mainField = null!;
    /// <summary>Where guards come from and cheering citizens go.</summary>
    public Node spawnWinGangPosition = null!;
}
