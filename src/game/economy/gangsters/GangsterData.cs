/*
 * Supplies the stats from which Gangster and UpgradableGangster work out a fighter's strength. The
 * shorter Gangster constructor takes the base stats from here, while a business's defenders bring
 * their own from BusinessGangster and share only the rest, such as size, range and the hp, damage
 * and hit-time factors. The speed and critical factors are read by UpgradableGangster alone.
 */
using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>The design of one kind of fighter. Each factor is what one level of the matching gang upgrade adds.</summary>
public sealed class GangsterData
{
    /// <summary>
    /// Lower bound that the Gangster constructor puts on the time between blows, so a design with 0
    /// still gets 0.1 seconds.
    /// </summary>
    public const float MinSecondPerHit = 0.1f;

    public GangsterType type;
    public Sprite? icon;
    public float radius = 1;
    public float height = 2.5f;
    public float stoppingDistance;
    public float attackRange = 3;
    public bool aoe;
    public float aoeRange;
    public bool immortal;
    public bool canBeTarget = true;
    public SecuredDouble baseHp = 50;
    public SecuredDouble hpFactor = 1;
    public SecuredDouble baseMoveSpeed = 3.5;
    /// <summary>
    /// Added per level, not multiplied: with the defaults, a speed level of 2 gives 3.5 + 1 * 2 =
    /// 5.5 before the speed multiplier.
    /// </summary>
    public SecuredDouble moveSpeedFactor = 1;
    public SecuredDouble baseDamage = 1;
    public SecuredDouble damageFactor = 1;
    public SecuredDouble baseSecondPerHit = 1;
    public SecuredDouble secondPerHitFactor = 1;
    public SecuredDouble baseCriticalChance = 0.1f;
    public SecuredDouble criticalChanceFactor = 1;
    /// <summary>
    /// Comes on top of the plain blow, so 2 makes a critical blow deal 1 + 2 = 3 times the damage.
    /// </summary>
    public SecuredDouble baseCriticalMultiplier = 2;
    public SecuredDouble criticalMultiplierFactor = 1;
    public SecuredDouble baseRegen = 1;
    public SecuredDouble regenFactor = 1;

    public GangsterType Type => type;
    public Sprite? Icon => icon;
    public float Radius => radius;
    public float Height => height;
    public float StoppingDistance => stoppingDistance;
    public float AttackRange => attackRange;
    public bool Aoe => aoe;
    public float AoeRange => aoeRange;
    public bool Immortal => immortal;
    public bool CanBeTarget => canBeTarget;
    public SecuredDouble BaseHp => baseHp;
    public SecuredDouble HpFactor => hpFactor;
    public SecuredDouble BaseMoveSpeed => baseMoveSpeed;
    public SecuredDouble MoveSpeedFactor => moveSpeedFactor;
    public SecuredDouble BaseDamage => baseDamage;
    public SecuredDouble DamageFactor => damageFactor;
    public SecuredDouble BaseSecondPerHit => baseSecondPerHit;
    public SecuredDouble SecondPerHitFactor => secondPerHitFactor;
    public SecuredDouble BaseCriticalChance => baseCriticalChance;
    public SecuredDouble CriticalChanceFactor => criticalChanceFactor;
    public SecuredDouble BaseCriticalMultiplier => baseCriticalMultiplier;
    public SecuredDouble CriticalMultiplierFactor => criticalMultiplierFactor;
    public SecuredDouble BaseRegen => baseRegen;
    public SecuredDouble RegenFactor => regenFactor;

    public float MarchingSpeed => 12;
    public float AngularSpeed => 300;
    public float Acceleration => 40;
}
