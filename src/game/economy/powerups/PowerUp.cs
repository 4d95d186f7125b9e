/*
 * Runs a timed bonus on a parameter named by its design. Wakeup must come first: it clears the
 * state and links the product of base and bonus factor to the target. Activate, ExtendDuration,
 * EnsureRemaining and Resume can then reach Start, which releases the link and starts the Update
 * routine. That routine polls the clock and calls Deactivate once the end time has passed. A
 * loaded end time has no effect until Resume is called, and must be bound after Wakeup, which
 * resets it to 0.
 */
using Hollowmere.Frame;
using Hollowmere.Params;
using Ostrel;

namespace Hollowmere.Economy;

/// <summary>A bonus that holds one world parameter at its factor until a time on the wall clock.</summary>
public class PowerUp(PowerUpData design) : IDataPersistent
{
    /// <summary>The reason of a change that starts or ends a power-up.</summary>
    public const string StateReason = "state";

    /// <summary>The reason of the regular change while it runs.</summary>
    public const string ProgressReason = "progress";

    const float StepSeconds = 0.5f;
    /// <summary>
    /// Leaves a moment on the clock rather than none, so the run ends through the usual expiry in
    /// Update.
    /// </summary>
    const double SecondsLeftAfterTimeCheat = 1;

    readonly Parameter baseFactor = new("Base Factor", 0);
    readonly ProductEvaluator finalFactor = new();
    ParameterValue link = null!;
    Routine? updating;

    public event Action<PowerUp, string>? OnChanged;

    public PowerUpData PowerupData => design;

    public PowerUpManager? Manager { get; init; }

    /// <summary>In the seconds of <see cref="TimeUtils"/>.</summary>
    public SecuredDouble EndTime { get; protected set; }

    public bool Activated { get; private set; }

    public IParameter BonusDuration { get; set; } = new Parameter("DefaultBonusDuration", 0);

    public IParameter BonusFactor
    {
        get;
        set
        {
            // The old factor leaves the product before the new one joins, or both would multiply.
            // The initializer fills the backing field without running this setter, so the default
            // factor enters only in Wakeup.
            finalFactor.RemoveParameter(field);
            field = value;
            finalFactor.AddParameter(value);
        }
    } = new Parameter("DefaultFactor", 1);

    public string Key => design.Id;

    /// <summary>The name that the asset goes by, not the one that players see.</summary>
    public string Name => design.Id;

    /// <summary>Negative once the end time has passed.</summary>
    public SecuredDouble Remaining => EndTime - TimeUtils.CurrentSeconds;

    public string RemainingString => TimeUtils.FormatTimeSpan(Math.Max(0, Remaining));

    public virtual SecuredDouble FinalDuration => design.Duration + BonusDuration.Value;

    /// <summary>The most time that videos can leave on it at once.</summary>
    public virtual SecuredDouble LongestRun => design.Duration + BonusDuration.Value;

    public SecuredDouble DurationMinutes => FinalDuration / 60;

    public virtual SecuredDouble FinalFactor => finalFactor.Value;

    public virtual void Wakeup()
    {
        Activated = false;
        EndTime = 0;
        baseFactor.Value = design.Factor;
        finalFactor.AddParameter(baseFactor);
        finalFactor.AddParameter(BonusFactor);
        var target = design.Parameter.Parameter ?? throw new InvalidOperationException($"Power-up {Key} drives no parameter.");
        link = new ParameterValue(finalFactor, target);
    }

    public void Activate() => Activate(FinalDuration, design.Factor);

    /// <summary>
    /// A running power-up is left as it is and an error is logged; use ExtendDuration or
    /// EnsureRemaining to change its time.
    /// </summary>
    public void Activate(SecuredDouble duration, SecuredDouble factor)
    {
        if (Activated)
        {
            Logger.Error<PowerUp>("PowerUp {0} is activated", design.Name);
            return;
        }
        EndTime = TimeUtils.CurrentSeconds + duration;
        Start(factor);
    }

    public virtual void Deactivate()
    {
        if (!Activated)
        {
            Logger.Error<PowerUp>("PowerUp {0} is NOT activated", design.Name);
            return;
        }
        Activated = false;
        EndTime = 0;
        link.Block(design.DefaultFactor);
        updating?.Stop();
        OnChanged?.Invoke(this, StateReason);
    }

    /// <summary>
    /// With 30 seconds left, 60 more make 90. When idle, the given seconds are the whole run,
    /// without BonusDuration.
    /// </summary>
    public void ExtendDuration(SecuredDouble seconds)
    {
        if (Activated)
            EndTime += seconds;
        else
            Activate(seconds, design.Factor);
    }

    /// <summary>
    /// Replaces the time left even when that shortens it: 300 seconds become 1 when
    /// PenaltyForTimeCheat asks for 1.
    /// </summary>
    public void EnsureRemaining(SecuredDouble remaining)
    {
        if (Activated)
            EndTime = TimeUtils.CurrentSeconds + remaining;
        else
            Activate(remaining, design.Factor);
    }

    /// <summary>Runs on to a loaded end time that still lies ahead.</summary>
    public void Resume()
    {
        if (Activated || !(Remaining > 0))
            return;
        Logger.Log<PowerUp>("Resuming {0} for {1}", design.Name, Remaining);
        // Only the end time is saved, so a resumed run takes the design's factor even if it was
        // activated with another.
        Start(design.Factor);
    }

    public void PenaltyForTimeCheat()
    {
        if (!Activated)
            return;
        Logger.Error<PowerUp>("{0} penalty for time cheat", GetType().Name);
        EnsureRemaining(SecondsLeftAfterTimeCheat);
    }

    public virtual AbstractPersistentData GetPersistentData() => new Data { endTime = EndTime };

    public virtual void BindPersistentData(AbstractPersistentData? data)
    {
        if (data is Data saved)
            EndTime = saved.endTime;
    }

    void Start(SecuredDouble factor)
    {
        // Set before the routine starts, because Update loops only while this is true.
        Activated = true;
        // Written before the link is released, so that the target does not first receive the
        // factor of an earlier run.
        baseFactor.Value = factor;
        link.Release();
        updating = Executor.Instance.StartRoutine(Update());
        OnChanged?.Invoke(this, StateReason);
    }

    IEnumerator<Wait> Update()
    {
        while (Activated)
        {
            yield return Wait.Seconds(StepSeconds);
            // Checked once per step, so a run can outlast its end time by about half a second.
            // After Deactivate has announced the change of state, listeners still get the progress
            // change below.
            if (Remaining < 0)
                Deactivate();
            OnChanged?.Invoke(this, ProgressReason);
        }
    }

    /// <summary>What is saved of a power-up.</summary>
    [Serializable]
    public class Data : AbstractPersistentData
    {
        public SecuredDouble endTime;
    }
}
