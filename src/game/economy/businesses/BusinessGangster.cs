/*
 * Describes one group that Business.CreateDefenders expands into count separate Gangster objects,
 * with these stats in place of the base stats of their kind.
 */
using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>A group of like defenders of a business.</summary>
public sealed class BusinessGangster
{
    public GangsterType type;
    public SecuredInt count;
    public SecuredDouble maxHp;
    public SecuredDouble moveSpeed;
    public SecuredDouble damage;
    /// <summary>
    /// The Gangster constructor raises anything below GangsterData.MinSecondPerHit to that minimum.
    /// </summary>
    public SecuredDouble secondPerHit;
    public SecuredDouble criticalChance;
    public SecuredDouble criticalMultiplier;

    public GangsterType Type => type;
    public SecuredInt Count => count;
    public SecuredDouble MaxHp => maxHp;
    public SecuredDouble MoveSpeed => moveSpeed;
    public SecuredDouble Damage => damage;
    public SecuredDouble SecondPerHit => secondPerHit;
    public SecuredDouble CriticalChance => criticalChance;
    public SecuredDouble CriticalMultiplier => criticalMultiplier;
}
