using Hollowmere.UI;

namespace Hollowmere.Services;

/// <summary>Lets <see cref="Mediation"/> reach the sponsor overlay, which is inactive until it is needed.</summary>
public sealed class SponsorAdController : Component
{
    public required SponsorAdsPopup content;

    /// <summary>The controller that woke last.</summary>
    public static SponsorAdController? Instance => Host.State<State>().Instance is { IsDestroyed: false } alive ? alive : null;

    public void Show() => content.Show();

    protected override void OnCreate() => Host.State<State>().Instance = this;

    sealed class State
    {
        public SponsorAdController? Instance;
    }
}
