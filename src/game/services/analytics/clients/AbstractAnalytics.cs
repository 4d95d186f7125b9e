using Hollowmere.Services;

namespace Ostrel;

/// <summary>The base of the clients that adapt <see cref="Analytics"/> to one reporting service each.</summary>
public abstract class AbstractAnalytics : IGdprAware
{
    public abstract bool Ready { get; }

    public abstract string Name { get; }

    /// <summary><paramref name="onComplete"/> may run on any thread, and also runs when the client will never be ready.</summary>
    public abstract void Initialize(Action<AbstractAnalytics>? onComplete);

    public abstract void LogEvent(string name, float? value, IReadOnlyDictionary<string, string>? data);

    public virtual void LogProgress(Analytics.ProgressStatus status, Analytics.IProgress progress, int? score) { }

    public virtual void LogEarnCurrency(string currency, int amount, string type, string id) =>
        LogCurrency("Earn {0}".Fill(currency), amount, type, id);

    public virtual void LogSpendCurrency(string currency, int amount, string type, string id) =>
        LogCurrency("Spend {0}".Fill(currency), amount, type, id);

    public virtual void OnApplicationPause() { }

    public virtual void OnApplicationResume() { }

    public virtual void GrantGdpr() { }

    public virtual void RevokeGdpr() { }

    void LogCurrency(string name, int amount, string type, string id) =>
        LogEvent(name, amount, new Dictionary<string, string>
        {
            ["source"] = type,
            ["id"] = id,
            ["amount"] = "{0}".Fill(amount),
        });
}
