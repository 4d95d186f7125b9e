using Hollowmere.Services;
using Ostrel;

namespace Hollowmere.UI;

/// <summary>Holds the list of the town's blocks.</summary>
public sealed class LocationPopup : Popup
{
    protected override void OnDismissed() => Mediation.TriggerInterstitialEvent();
}
