namespace Ostrel;

/// <summary>The base of clients whose service is switched off: always ready, and nothing is sent.</summary>
public abstract class DormantAnalytics : AbstractAnalytics
{
    public override bool Ready => true;

    public override string Name => GetType().Name;

    public override void Initialize(Action<AbstractAnalytics>? onComplete) => onComplete?.Invoke(this);

    public override void LogEvent(string name, float? value, IReadOnlyDictionary<string, string>? data) { }
}
