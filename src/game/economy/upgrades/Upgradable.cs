using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>A purchase with a level. Each level has a cost to leave it and a value that it writes into a parameter.</summary>
public abstract class Upgradable(UpgradableData design) : IDataPersistent
{
    public event Action<Upgradable>? OnUpgraded;

    /// <summary>The level or the price has changed.</summary>
    public event Action<Upgradable>? OnChanged;

    /// <summary>The share taken off every price.</summary>
    [InjectParameter(Names.VideoCostReducer)]
    public IParameter CostReduceParameter { get; set; } = new Parameter("Default Cost Reducer", 0);

    public SecuredInt CurrentLevel { get; private set; }

    /// <summary>Null for a business.</summary>
    public UpgradableManager? UpgradableManager { get; internal set; }

    public string Key => design.Id;

    public string Name => design.Name;

    public virtual Sprite? Icon => design.Icon;

    /// <summary>Looked up in the owner's world: the selector alone would answer for whichever world is being played.</summary>
    public IParameter? Parameter => UpgradableManager?.World.Parameters[design.Parameter.name];

    public SecuredInt MaxLevel => design.MaxLevel;

    public virtual bool MaxUpgraded => CurrentLevel >= MaxLevel;

    /// <summary>-1 at the top level.</summary>
    public SecuredInt NextLevel => MaxUpgraded ? -1 : CurrentLevel.Value + 1;

    public virtual SecuredDouble Price => GetEffectiveCost();

    public virtual SecuredDouble Value => GetValue(CurrentLevel);

    protected virtual int LeastSavedLevel => 0;

    public virtual void Wakeup()
    {
        CurrentLevel = 1;
        CostReduceParameter.Changed += _ => TriggerChanged();
    }

    public abstract SecuredDouble GetCost(int level);

    public abstract SecuredDouble GetValue(int level);

    public virtual SecuredDouble GetCost() => MaxUpgraded ? 0 : GetCost(CurrentLevel);

    public SecuredDouble GetEffectiveCost(int level) => GetCost(level) * (1 - CostReduceParameter.Value);

    public virtual SecuredDouble GetEffectiveCost() => MaxUpgraded ? 0 : GetEffectiveCost(CurrentLevel);

    public virtual bool CanUpgrade(SecuredDouble money) => !MaxUpgraded && money >= Price;

    /// <summary>Returns the price, which the caller pays.</summary>
    public virtual SecuredDouble Upgrade()
    {
        if (MaxUpgraded)
            return 0;
        var price = Price;
        CurrentLevel++;
        BindParameter();
        OnUpgraded?.Invoke(this);
        TriggerChanged();
        return price;
    }

    public virtual void Reset() => RestartAt(0);

    public virtual void Prestige() => RestartAt(1);

    public virtual void BindParameter() => Parameter?.Value = Value;

    public void TriggerChanged() => OnChanged?.Invoke(this);

    public virtual AbstractPersistentData GetPersistentData() => new PersistentData { currentLevel = CurrentLevel };

    public virtual void BindPersistentData(AbstractPersistentData? data)
    {
        if (data is PersistentData saved)
            CurrentLevel = SecuredInt.Clamp(saved.currentLevel, LeastSavedLevel, MaxLevel);
    }

    void RestartAt(int level)
    {
        CurrentLevel = level;
        BindParameter();
        TriggerChanged();
    }

    /// <summary>What is saved of an upgradable.</summary>
    [Serializable]
    public class PersistentData : AbstractPersistentData
    {
        public SecuredInt currentLevel;

        public override string ToString() => "[currentLevel={0}]".Fill(currentLevel);
    }
}
