/*
 * Computes income for a period from five inputs: two flags that Business sets, and the value,
 * duration and period nodes handed in. Any input change marks the cached result stale and is
 * passed on through Changed; the sum itself is redone only when Value is next read. Dispose
 * detaches the node from its inputs.
 */
using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>The node that tells what a business earns over a period while nobody collects by hand.</summary>
public sealed class BusinessAutoIncome : IEvaluator, IDisposable
{
    const float FlagThreshold = 0.3f;

    readonly Parameter conquered = new("Conquered", 0);
    readonly Parameter autoCollected = new("AutoCollected", 0);
    readonly IParameter value;
    readonly IParameter duration;
    readonly IParameter period;
    bool dirty = true;
    SecuredDouble income;

    public BusinessAutoIncome(IParameter value, IParameter duration, IParameter period)
    {
        this.value = value;
        this.duration = duration;
        this.period = period;
        foreach (var input in Parameters)
            input.Changed += OnInputChanged;
    }

    public event Action<IParameter>? Changed;

    public string Name { get; set; } = "";

    public string Description => Name;

    /// <summary>Computed, so writing it does nothing.</summary>
    public SecuredDouble Value
    {
        get => Evaluate();
        set { }
    }

    /// <summary>
    /// Each read builds a new list around the same five nodes, so Dispose unsubscribes from exactly
    /// those the constructor subscribed to.
    /// </summary>
    public List<IParameter> Parameters => [conquered, autoCollected, value, duration, period];

    public void SetConquered(bool isConquered) => conquered.Value = isConquered ? 1 : 0;

    public void SetAutoCollected(bool isAutoCollected) => autoCollected.Value = isAutoCollected ? 1 : 0;

    public SecuredDouble Evaluate()
    {
        if (!dirty)
            return income;
        dirty = false;
        // With a value of 10 per second, cycles of 4 seconds and a period of 10, two cycles are
        // full: 80 with auto-collect, 40 without.
        income = conquered.Value.AsBool(FlagThreshold)
            ? value.Value * duration.Value * PaidCycles(period.Value, duration.Value, autoCollected.Value.AsBool(FlagThreshold))
            : 0;
        return income;
    }

    public void Dispose()
    {
        foreach (var input in Parameters)
            input.Changed -= OnInputChanged;
    }

    /// <summary>Without auto-collect a business stands still once its first cycle is full.</summary>
    internal static double PaidCycles(double period, double duration, bool autoCollect)
    {
        var cycles = Math.Floor(period / duration);
        return autoCollect ? cycles : Math.Min(cycles, 1);
    }

    void OnInputChanged(IParameter input)
    {
        // Set before Changed is raised, so that a listener reading Value at once gets a fresh
        // result.
        dirty = true;
        Changed?.Invoke(this);
    }
}
