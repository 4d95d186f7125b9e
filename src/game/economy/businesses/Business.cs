using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.Worldview;

namespace Hollowmere.Economy;

/// <summary>A shop that is unlocked for gold, fought for, and from then on pays its income in cycles.</summary>
public sealed partial class Business : Upgradable, IBoosterTarget, ILinked<Business>
{
    readonly BusinessData design;

    public Business(BusinessData design, Block block) : base(design)
    {
        this.design = design;
        Block = block;
        Gangsters = [.. design.BusinessGangsters.SelectMany(CreateDefenders)];
    }

    public event Action<Business>? OnBattleRequestEvent;

    public event Action<Business>? OnUnlockableEvent;

    public event Action<Business>? OnUnlockedEvent;

    public event Action<Business>? OnConqueredEvent;

    public event Action<Business, SecuredDouble>? OnTakeDamageEvent;

    /// <summary>The gold that a blow earned, where it landed, and whether it was critical.</summary>
    public event Action<Business, SecuredDouble, Vector3, bool>? OnBonusGoldEvent;

    public event Action<Business, SecuredDouble>? OnBonusXpEvent;

    public event Action<Business, SecuredDouble>? OnCollectEvent;

    public Block Block { get; }
    /// <summary>Set by the view when it wakes.</summary>
    public BusinessView View { get; set; } = null!;

    /// <summary>The defenders, in the order of their slots.</summary>
    public Gangster[] Gangsters { get; }

    /// <summary>Made by <see cref="Wakeup"/>.</summary>
    public BusinessParameters Parameters { get; private set; } = null!;

    /// <summary>Counted across blocks, as are <see cref="Next"/> and <see cref="Previous"/>.</summary>
    public int Index { get; set; }

    public Business? Next { get; set; }

    public Business? Previous { get; set; }

    public bool IsFirstBusiness => Index == 0;

    public bool Unlockable { get; private set; }

    public bool Unlocked { get; private set; }

    public bool Conquered
    {
        get;
        private set
        {
            field = value;
            Parameters.AutoIncome.SetConquered(value);
            if (value)
                JoinWorldIncome();
        }
    }

    public bool AutoCollect
    {
        get;
        private set
        {
            field = value;
            Parameters.AutoIncome.SetAutoCollected(value);
        }
    }

    /// <summary>How full the current cycle is, from 0 to 1.</summary>
    public SecuredDouble CollectRatio { get; set; }

    public bool CanUseBooster => Conquered;

    public SecuredDouble UnlockCost => design.UnlockCost;

    public SecuredDouble TotalHp => Parameters.MaxHp.Value;

    /// <summary>A fallen defender counts as 0, so that overkill takes nothing from those who still stand.</summary>
    public SecuredDouble RemainHp
    {
        get
        {
            var sum = 0.0;
            foreach (var gangster in Gangsters)
                sum += Math.Max(0, gangster.Parameters.RemainHp.Value);
            return sum;
        }
    }

    public SecuredDouble RatioHp => RemainHp / TotalHp;

    /// <summary>Seconds per cycle.</summary>
    public SecuredDouble EffectiveDuration => Parameters.DurationFinal.Value;

    /// <summary>Income per second, before the world's gold multiplier.</summary>
    public SecuredDouble EffectiveValue => Parameters.ValueFinal.Value;

    public SecuredDouble FinalValue => EffectiveValue * Parameters.WorldGoldMultiplierFinal.Value;

    /// <summary>The gold of one collect.</summary>
    public SecuredDouble EffectiveIncome => Parameters.IncomeFinal.Value.Round();

    public override void Wakeup()
    {
        Parameters = new BusinessParameters("Business {0}".Fill(Index + 1));
        foreach (var gangster in Gangsters)
        {
            Parameters.RemainHp.AddParameter(gangster.Parameters.RemainHp);
            Parameters.MaxHp.AddParameter(gangster.Parameters.MaxHp);
        }

        // The world's cost reducer has to be in place before the base subscribes to it.
        Block.World.Parameters.Inject(this);
        base.Wakeup();

        Unlocked = Unlockable = IsFirstBusiness;
        Conquered = false;
        CollectRatio = 0;
        AutoCollect = false;
        foreach (var gangster in Gangsters)
        {
            gangster.OnTakeDamageEvent += OnTakeDamage;
            gangster.Wakeup();
        }
        OnUpgraded -= OnSelfUpgraded;
        OnUpgraded += OnSelfUpgraded;
    }

    public void SetUnlockable()
    {
        if (Unlockable)
            return;
        Unlockable = true;
        Announce(OnUnlockableEvent, EventType.BusinessUnlockable);
    }

    /// <summary>The caller pays <see cref="UnlockCost"/>.</summary>
    public void Unlock()
    {
        if (Unlocked)
            return;
        Unlocked = true;
        Announce(OnUnlockedEvent, EventType.BusinessUnlocked);
    }

    public void Conquer()
    {
        if (Conquered)
            return;
        Conquered = true;
        Announce(OnConqueredEvent, EventType.BusinessConquered);
    }

    public void Battle() => OnBattleRequestEvent?.Invoke(this);

    /// <summary>Pays a whole cycle. The caller checks that one is due.</summary>
    public void Collect()
    {
        OnCollectEvent?.Invoke(this, EffectiveIncome);
        CollectRatio = 0;
    }

    /// <summary>What collecting would pay over that time, the world's gold multiplier included.</summary>
    public SecuredDouble IncomeForPeriod(double seconds) =>
        Conquered ? EffectiveIncome * BusinessAutoIncome.PaidCycles(seconds, EffectiveDuration, AutoCollect) : 0;

    public override SecuredDouble GetCost(int level) => design.BaseCost * design.CostFactor.Pow(level);

    public override SecuredDouble GetValue(int level) => design.BaseProductivity * level;

    public override void BindParameter()
    {
        Parameters.Value.Value = Value;
        Parameters.Duration.Value = design.CollectDuration;
    }

    public void ActivateBooster(Booster booster)
    {
        if (booster.ProductAmong(Parameters.GoldMultiplier, Parameters.DurationMultiplier) is { } product)
            product.AddParameter(booster.Parameter);
        else
            AutoCollect = true;
    }

    public void DeactivateBooster(Booster booster)
    {
        if (booster.ProductAmong(Parameters.GoldMultiplier, Parameters.DurationMultiplier) is { } product)
            product.RemoveParameter(booster.Parameter);
        else
            AutoCollect = false;
    }

    public override AbstractPersistentData GetPersistentData() => new Data
    {
        currentLevel = CurrentLevel,
        unlocked = Unlocked,
        conquered = Conquered,
        collectRatio = CollectRatio,
        gangsters = [.. Gangsters.Select(gangster => gangster.GetPersistentData())],
    };

    public override void BindPersistentData(AbstractPersistentData? data)
    {
        if (data is Data saved)
        {
            base.BindPersistentData(saved);

            // No button unlocks the first business or a conquered one, so a damaged save must not lock them.
            Unlockable = Unlocked = saved.unlocked || saved.conquered || IsFirstBusiness;
            Conquered = saved.conquered;
            CollectRatio = saved.collectRatio > 0 ? Math.Min(saved.collectRatio, 1) : 0;
            foreach (var (gangster, wounds) in Gangsters.Zip(saved.gangsters ?? []))
                gangster.BindPersistentData(wounds);
        }
        BindParameter();
    }

    IEnumerable<Gangster> CreateDefenders(BusinessGangster group)
    {
        var kind = Block.World.GangsterDataDictionary[group.Type].Data;
        for (var i = 0; i < group.Count; i++)
        {
            yield return new Gangster(
                kind, i, group.MoveSpeed, group.MaxHp, group.Damage, group.SecondPerHit, group.CriticalChance,
                group.CriticalMultiplier)
            { Business = this };
        }
    }

    void JoinWorldIncome()
    {
        (Parameters.WorldAutoIncome.Source as AbstractEvaluator)?.AddParameter(Parameters.AutoIncome);
        (Parameters.WorldIncome.Source as AbstractEvaluator)?.AddParameter(Parameters.Income);
    }

    void Announce(Action<Business>? watchers, EventType gameEvent)
    {
        watchers?.Invoke(this);
        EventDispatcher.Instance.Dispatch(gameEvent);
    }

    void OnTakeDamage(Gangster gangster, SecuredDouble damage, Vector3 position, bool critical)
    {
        OnTakeDamageEvent?.Invoke(this, damage);
        OnBonusGoldEvent?.Invoke(this, damage * design.GoldPerHp * Parameters.WorldGoldMultiplierFinal.Value, position, critical);
        OnBonusXpEvent?.Invoke(this, damage * design.XpPerHp);
    }

    /// <summary>What is saved of a business.</summary>
    [Serializable]
    public sealed class Data : PersistentData
    {
        public bool unlocked;
        public bool conquered;
        public SecuredDouble collectRatio;
        public Gangster.Data?[]? gangsters;
    }
}
