/*
 * Caches whether a rewarded video is ready and passes on only real changes, first to bound data
 * through Announce and then to the listener. OnEnable subscribes and then reads the current state,
 * since changes go unheard while the component is disabled.
 */
using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.Services;

/// <summary>Tells the interface whether a rewarded video is ready.</summary>
public sealed class VideoListener : DataProviderComponent
{
    public Action<bool>? listener;

    /// <summary>
    /// Null until the first assignment, so even a first false is announced. A second false equals
    /// the stored value and is dropped.
    /// </summary>
    bool? _available;

    public bool Available
    {
        get => _available == true;
        set
        {
            if (_available == value)
                return;
            _available = value;
            Announce(DataBinder.FlagAll, this);
            listener?.Invoke(value);
        }
    }

    public override object GetData() => Available;

    public override Type GetDataType() => typeof(bool);

    public void OnAdsChanged(EventType type, object? data) => Available = Mediation.IsRewardedAvailable;

    protected override void OnEnable()
    {
        EventDispatcher.Instance.AddListener(EventType.RewardedAvailabilityChanged, OnAdsChanged, priority: 0);
        Available = Mediation.IsRewardedAvailable;
    }

    protected override void OnDisable() =>
        EventDispatcher.Instance.RemoveListener(EventType.RewardedAvailabilityChanged, OnAdsChanged);
}
