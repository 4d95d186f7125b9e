/*
 * Switches the target node on at the purchase start event and off at the finish event, and listens
 * only while it is enabled.
 */
using Hollowmere.Frame;

namespace Hollowmere.Services;

/// <summary>Shows a node while a purchase runs.</summary>
public sealed class PurchaseIndicator : Component
{
    public required Node target;

    protected override void OnEnable()
    {
        // A finish event that came while this was disabled went unheard, so the node starts
        // hidden.
        target.IsActive = false;
        EventDispatcher.Instance.AddListener(EventType.PurchaseStart, OnPurchase, 0);
        EventDispatcher.Instance.AddListener(EventType.PurchaseFinish, OnPurchase, 0);
    }

    protected override void OnDisable()
    {
        EventDispatcher.Instance.RemoveListener(EventType.PurchaseStart, OnPurchase);
        EventDispatcher.Instance.RemoveListener(EventType.PurchaseFinish, OnPurchase);
    }

    void OnPurchase(EventType type, object? data) => target.IsActive = type == EventType.PurchaseStart;
}
