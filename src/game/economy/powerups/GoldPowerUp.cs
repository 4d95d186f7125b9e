using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>The gold power-up, which further videos extend step by step.</summary>
public sealed class GoldPowerUp(GoldPowerUpData design) : PowerUp(design)
{
    public new GoldPowerUpData Data { get; } = design;

    /// <summary>How often this run of the power-up has been extended.</summary>
    public int DurationIndex { get; private set; }

    public bool CanExtend => DurationIndex < Data.ExtendAmount;

    public override SecuredDouble FinalDuration => DurationAt(DurationIndex);

    /// <summary>The seconds that one more video adds.</summary>
    public SecuredDouble NextDuration => DurationAt(DurationIndex + 1);

    /// <summary>The first video's time, and then every extension that the panel offers while it runs.</summary>
    public override SecuredDouble LongestRun
    {
        get
        {
            var longest = base.LongestRun;
            for (var index = 1; index <= Data.ExtendAmount; index++)
                longest += Data.GetDuartion(index) + BonusDuration.Value;
            return longest;
        }
    }

    public void IncreaseIndex() => DurationIndex++;

    public void ResetIndex() => DurationIndex = 0;

    public override void Wakeup()
    {
        ResetIndex();
        base.Wakeup();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        ResetIndex();
    }

    public override AbstractPersistentData GetPersistentData() => new GoldData { endTime = EndTime, index = DurationIndex };

    public override void BindPersistentData(AbstractPersistentData? data)
    {
        if (data is GoldData saved)
            (EndTime, DurationIndex) = (saved.endTime, saved.index);
    }

    SecuredDouble DurationAt(int index) => Activated ? Data.GetDuartion(index) + BonusDuration.Value : base.FinalDuration;

    /// <summary>What is saved of the gold power-up.</summary>
    [Serializable]
    public sealed class GoldData : PowerUp.Data
    {
        public int index;
    }
}
