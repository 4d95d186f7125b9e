using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>A member of the player's gang, whose pace and critical blows follow the gang's upgrades.</summary>
public sealed class UpgradableGangster(GangsterData data, int index) : Gangster(data, index)
{
    public override SecuredDouble MoveSpeed =>
        (Design.BaseMoveSpeed + Design.MoveSpeedFactor * Parameters.GangsterSpeedLevel.Value)
        * Parameters.SpeedMultiplierFinal.Value;

    public override SecuredDouble CriticalChance =>
        Design.BaseCriticalChance + Design.CriticalChanceFactor * Parameters.GangsterCriticalChanceLevel.Value;

    public override SecuredDouble CriticalMultiplier =>
        Design.BaseCriticalMultiplier + Design.CriticalMultiplierFactor * Parameters.GangsterCriticalMultiplierLevel.Value;
}
