/*
 * Supplies GangsterCountUpgradable with the terms of its cost and value formulas, the prices that
 * replace the formula, and the members it creates.
 */
using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>The design of the gang's growth: its prices, and its members in joining order.</summary>
public sealed class GangsterCountUpgradableData : UpgradableData
{
    public SecuredDouble baseCost = 1000;
    /// <summary>
    /// With these defaults, leaving level 2 costs 1000 + 5 * 5^2 = 1125, unless an override names
    /// that level.
    /// </summary>
    public SecuredDouble costFactor0 = 5;
    public SecuredDouble costFactor1 = 5;
    public SecuredDouble baseValue;
    public SecuredDouble valueFactor;
    public OverrideCostUpgradableData[] overrideCosts = [];
    public GangsterData[] gangsterDatas = [];

    public SecuredDouble BaseCost => baseCost;
    public SecuredDouble CostFactor0 => costFactor0;
    public SecuredDouble CostFactor1 => costFactor1;
    public SecuredDouble BaseValue => baseValue;
    public SecuredDouble ValueFactor => valueFactor;
    public OverrideCostUpgradableData[] OverrideCosts => overrideCosts;
    public GangsterData[] GangsterDatas => gangsterDatas;
}
