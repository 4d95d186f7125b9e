using Hollowmere.Economy;
using Hollowmere.Frame;

namespace Hollowmere.Content;

/// <summary>Sounds for what happens to the world, whichever button or video brought it about.</summary>
public sealed class SoundCues : Component
{
    public static Node Build() => new Node(nameof(SoundCues)).With(new SoundCues())
        .On(EventType.BusinessUnlocked, () => SoundManager.Instance?.PlayHouseUnlockedSound())
        .On(EventType.BusinessConquered, () => SoundManager.Instance?.PlayHouseLitSound())
        .On(EventType.DiamondChanged, () => SoundManager.Instance?.PlayGemSound());

    // Not before the start: a power-up resumed from the last run is no news.
    protected override void OnStart()
    {
        foreach (var powerUp in WorldManager.Current.PowerUpManager.PowerUps)
            powerUp.OnChanged += OnPowerUpChanged;
    }

    static void OnPowerUpChanged(PowerUp powerUp, string reason)
    {
        if (reason == PowerUp.StateReason && powerUp.Activated)
            SoundManager.Instance?.PlayPowerupSound();
    }
}
