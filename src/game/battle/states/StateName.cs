namespace Hollowmere.Battle;

/// <summary>What a fighter can be doing.</summary>
public enum StateName
{
    None = 0,
    Marching = 1,
    PreBattle = 2,
    Taunt = 3,
    Idle = 4,
    Move = 5,
    Attack = 6,
    Dead = 7,
    PreDead = 8,
    Congratulate = 9,
    Jump = 10,
    JumpUp = 11,
    Disable = 12,
}
