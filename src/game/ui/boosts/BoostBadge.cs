using Hollowmere.Economy;
using Hollowmere.Params;

namespace Hollowmere.UI;

/// <summary>Says whether one of the gang's strengths is boosted by the wheel, by a video, or by both.</summary>
public abstract class BoostBadge : HudProvider
{
    /// <summary>Exactly one of the two boosts is at work.</summary>
    public bool IsX2 => BySpin != ByVideo;

    protected static World World => WorldManager.Current;

    protected abstract IParameter SpinMultiplier { get; }

    protected virtual PowerUp? Video => null;

    protected bool BySpin => SpinMultiplier.IsSpinBonus;

    protected bool ByVideo => Video is { Activated: true };

    protected override void OnEnable()
    {
        Video?.OnChanged += OnPowerUpChanged;
        SpinMultiplier.Changed += OnSpinChanged;
    }

    protected override void OnDisable()
    {
        Video?.OnChanged -= OnPowerUpChanged;
        SpinMultiplier.Changed -= OnSpinChanged;
    }

    void OnPowerUpChanged(PowerUp powerUp, string reason) => AnnounceAll();

    void OnSpinChanged(IParameter parameter) => AnnounceAll();
}
