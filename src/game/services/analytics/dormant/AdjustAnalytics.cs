using Hollowmere.Frame;

namespace Ostrel;

/// <summary>A switched-off client that remembers whether the first purchase was reported.</summary>
public sealed class AdjustAnalytics : DormantAnalytics
{
    const string FirstPurchaseKey = "__adjust_did_send_pu_event__";

    /// <summary>Setting any value marks the event as sent, for good.</summary>
    public static bool DidSendFirstPurchaseEvent
    {
        get => Prefs.Has(FirstPurchaseKey);
        set
        {
            Prefs.SetInt(FirstPurchaseKey, 1);
            Prefs.Flush();
        }
    }

    public override void Initialize(Action<AbstractAnalytics>? onComplete)
    {
        Logger.Error<AdjustAnalytics>("Adjust is not enabled");
        base.Initialize(onComplete);
    }
}
