/*
 * Holds the tuning numbers that Business reads for its upgrade costs, income, battle rewards and
 * defenders.
 */
using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>The design of one business: what it costs, what it earns and who defends it.</summary>
public sealed class BusinessData : UpgradableData
{
    public SecuredDouble xpPerHp = 10;
    public SecuredDouble goldPerHp = 10;
    public SecuredDouble collectDuration = 5;
    public SecuredDouble unlockCost = 1000;
    public SecuredDouble baseCost = 1000;
    /// <summary>
    /// Raised to the power of the level and multiplied by baseCost: with the defaults, GetCost(2)
    /// is 1000 * 5 * 5 = 25000.
    /// </summary>
    public SecuredDouble costFactor = 5;
    public SecuredDouble baseProductivity = 1;
    public BusinessGangster[] businessGangsters = [];
    /// <summary>
    /// Keep these by rising level, because Business searches them in array order for the previous
    /// and next milestone.
    /// </summary>
    public MicroBoost[] microBoosts = [];

    public SecuredDouble XpPerHp => xpPerHp;
    public SecuredDouble GoldPerHp => goldPerHp;
    public SecuredDouble CollectDuration => collectDuration;
    public SecuredDouble UnlockCost => unlockCost;
    public SecuredDouble BaseCost => baseCost;
    public SecuredDouble CostFactor => costFactor;
    public SecuredDouble BaseProductivity => baseProductivity;
    public BusinessGangster[] BusinessGangsters => businessGangsters;
    public MicroBoost[] MicroBoosts => microBoosts;
}
