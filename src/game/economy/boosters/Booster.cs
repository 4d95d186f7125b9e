using Hollowmere.Frame;
using Hollowmere.Params;
using Ostrel;
using BoostType = Hollowmere.Economy.BoosterData.BoostInfo.BoostType;

namespace Hollowmere.Economy;

/// <summary>A bonus for one block or business that is bought once and lasts for good.</summary>
public class Booster : IDataPersistent
{
    readonly BoosterData design;

    public Booster(BoosterData design)
    {
        this.design = design;
        if (design.Target is BlockData block)
            (Icon, TargetKey) = (block.Icon, block.Id);
        else if (design.Target is BusinessData business)
            (Icon, TargetKey) = (business.Icon, business.Id);
        else
            Logger.Error<Booster>("Invalid booster target");

        var factor = Info.Type == BoostType.SpeedMultiplier ? 1 / Info.Multiplier : Info.Multiplier;
        Parameter = new Parameter("[Booster] x{0} {1}".Fill(Info.Multiplier, Info.Type), factor);
    }

    public Sprite? Icon { get; }

    public bool Own { get; private set; }

    public bool Activated { get; private set; }

    /// <summary>The factor on the target's value, or on the length of its cycle.</summary>
    public IParameter Parameter { get; }

    /// <summary>Found when the manager wakes.</summary>
    public IBoosterTarget? Target { get; internal set; }

    public string? TargetKey { get; }

    public string Key => design.Id;

    /// <summary>The name that the asset goes by in logs. Players see <see cref="Description"/>.</summary>
    public string Name => design.Id;

    public string Description => design.Description;

    public Currency Cost => design.Cost;

    public BoosterData.BoostInfo Info => design.Info;

    public object? TargetData => design.Target;

    public bool ShouldDisplay => !Own;

    public void Wakeup()
    {
        Own = false;
        Activated = false;
        Parameter.Name = Name;
    }

    public bool CanBuy() => !Own && Cost.Value <= Cost.Type switch
    {
        Currency.CurrencyType.Gold => WorldManager.Current.Gold,
        Currency.CurrencyType.Diamond => Settings.Diamond,
        _ => throw OutOfRange(Cost.Type),
    };

    /// <summary>The caller pays <see cref="Cost"/>.</summary>
    public void Purchase() => Own = true;

    public void Activate()
    {
        if (Activated || !Own)
            return;
        DoActivate();
        Activated = true;
    }

    public void Deactivate()
    {
        if (!Activated)
            return;
        DoDeactivate();
        Activated = false;
    }

    public void Prestige(IPersistentDataStorage storage)
    {
        Deactivate();
        Own = false;
        storage.Store(this);
    }

    public AbstractPersistentData GetPersistentData() => new Data { own = Own };

    public void BindPersistentData(AbstractPersistentData? data)
    {
        if (data is Data saved)
            Own = saved.own;
    }

    /// <summary>Which of a target's two products this booster joins; null for auto-collect, which multiplies nothing.</summary>
    internal AbstractEvaluator? ProductAmong(AbstractEvaluator gold, AbstractEvaluator duration) => Info.Type switch
    {
        BoostType.GoldMultiplier => gold,
        BoostType.AutoCollect => null,
        BoostType.SpeedMultiplier => duration,
        _ => throw OutOfRange(Info.Type),
    };

    protected virtual void DoActivate() => Target?.ActivateBooster(this);

    protected virtual void DoDeactivate() => Target?.DeactivateBooster(this);

    ArgumentOutOfRangeException OutOfRange(Enum type) => new(nameof(type), type, $"Booster {Key} has an unknown type.");

    /// <summary>What is saved of a booster.</summary>
    [Serializable]
    public sealed class Data : AbstractPersistentData
    {
        public bool own;
    }
}
