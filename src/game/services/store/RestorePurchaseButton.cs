using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.Services;

/// <summary>A store's restore button. The game sells nothing, so there is never anything to restore.</summary>
public sealed class RestorePurchaseButton : DataProviderComponent
{
    public static bool Available => false;

    public override object? GetData() => null;

    public void Restore() { }

    protected override void OnEnable() => EventDispatcher.Instance.AddListener(EventType.PurchaseSuccess, OnPurchased, 0);

    protected override void OnDisable() => EventDispatcher.Instance.RemoveListener(EventType.PurchaseSuccess, OnPurchased);

    void OnPurchased(EventType type, object? data) => Announce(DataBinder.FlagAll, this);
}
