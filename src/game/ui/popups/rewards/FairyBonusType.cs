namespace Hollowmere.UI;

/// <summary>The kinds of <see cref="FairyBonus"/>.</summary>
public enum FairyBonusType
{
    Diamond = 0,
    TimeTravel = 1,
    CostReducer = 2,
}
