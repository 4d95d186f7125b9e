using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>One fighter's stats, blows and wounds. Hp is kept as a ratio, so wounds survive a change of the maximum.</summary>
public class Gangster
{
    public Gangster(GangsterData data, int index)
        : this(data, index, data.BaseMoveSpeed, data.BaseHp, data.BaseDamage, data.BaseSecondPerHit, data.BaseCriticalChance,
            data.BaseCriticalMultiplier)
    {
    }

    public Gangster(
        GangsterData data, int index, SecuredDouble moveSpeed, SecuredDouble maxHp, SecuredDouble damage,
        SecuredDouble secondPerHit, SecuredDouble criticalChance, SecuredDouble criticalMultiplier)
    {
        Design = data;
        MoveSpeed = moveSpeed;
        CriticalChance = criticalChance;
        CriticalMultiplier = criticalMultiplier;
        Parameters = new GangsterParameters(index);
        Parameters.BaseDamage.Value = damage;
        Parameters.DamageFactor.Value = data.DamageFactor;
        Parameters.BaseSecondPerHit.Value = SecuredDouble.Max(secondPerHit, GangsterData.MinSecondPerHit);
        Parameters.SecondPerHitFactor.Value = data.SecondPerHitFactor;
        Parameters.BaseHp.Value = maxHp;
        Parameters.HpFactor.Value = data.HpFactor;
    }

    /// <summary>The whole damage of a blow, overkill included, where it landed, and whether it was critical.</summary>
    public event Action<Gangster, SecuredDouble, Vector3, bool>? OnTakeDamageEvent;

    public event Action<Gangster>? OnHPChangedEvent;

    public GangsterParameters Parameters { get; }

    /// <summary>What a defender defends; null for everyone else.</summary>
    public Business? Business { get; init; }

    public virtual SecuredDouble MoveSpeed { get; }

    public virtual SecuredDouble CriticalChance { get; }

    /// <summary>What a critical blow deals on top of a plain one, as a multiple of it.</summary>
    public virtual SecuredDouble CriticalMultiplier { get; }

    public virtual SecuredDouble Regen => 0;

    public GangsterType Type => Design.Type;
    public float Radius => Design.Radius;
    public float Height => Design.Height;
    public float AttackRange => Design.AttackRange;
    public bool Aoe => Design.Aoe;
    public float AoeRange => Design.AoeRange;
    public bool Immortal => Design.Immortal;
    public bool CanBeTarget => Design.CanBeTarget;
    public float StoppingDistance => Design.StoppingDistance;
    public Sprite? Sprite => Design.Icon;
    public float MarchingSpeed => Design.MarchingSpeed;
    public float AngularSpeed => Design.AngularSpeed;
    public float Acceleration => Design.Acceleration;

    protected GangsterData Design { get; }

    public void Wakeup()
    {
        Parameters.HpRatio.Changed += _ => OnHPChangedEvent?.Invoke(this);
        Recover();
    }

    public void Recover() => Parameters.HpRatio.Value = 1;

    public void HpRegenerate(float deltaTime) => Parameters.HpRatio.Value += Regen * deltaTime / Parameters.MaxHp.Value;

    /// <summary>Rolls the next blow.</summary>
    public (SecuredDouble Damage, bool Critical) GetDamage()
    {
        var critical = Rng.Value < CriticalChance.Value;
        return (critical ? Parameters.Damage.Value * (1 + CriticalMultiplier) : Parameters.Damage.Value, critical);
    }

    public void TakeDamage(SecuredDouble damage, Vector3 position, bool critical)
    {
        if (Parameters.HpRatio.Value <= 0)
            return;
        Parameters.HpRatio.Value -= damage / Parameters.MaxHp.Value;
        OnTakeDamageEvent?.Invoke(this, damage, position, critical);
    }

    public Data GetPersistentData() => new() { hpRatio = Parameters.HpRatio.Value };

    public void BindPersistentData(Data? record)
    {
        // Overkill goes below 0. Anything above 1, or no number at all, is damage that could make a defender immortal.
        if (record is not null)
            Parameters.HpRatio.Value = record.hpRatio.Value is > double.NegativeInfinity and <= 1 ? record.hpRatio : 1;
    }

    /// <summary>What is saved of a defender.</summary>
    [Serializable]
    public sealed class Data
    {
        public SecuredDouble hpRatio;
    }
}
