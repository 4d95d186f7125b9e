/*
 * Drives the video buttons and the clocks for the damage and speed power-ups. On start it resets
 * all four, begins a routine that updates both buttons every frame, and subscribes to both
 * power-ups, whose changes are announced and followed by a new layout. Ad availability arrives
 * through OnAdChanged and is passed on to both buttons.
 */
using Hollowmere.Economy;

namespace Hollowmere.UI;

/// <summary>The panel on the right: the videos for damage and speed, and the time that those power-ups have left.</summary>
public sealed class RightUIPanel : HudProvider
{
    public required RemainingPowerup damageRemaining;
    public required RemainingPowerup speedRemaining;
    public required VideoPowerButton damageVideoButton;
    public required VideoPowerButton speedVideoButton;

    Routine? updateRoutine;

    /// <summary>
    /// Also false while the clock has no power-up.
    /// </summary>
    public bool EnableDamageRemaining => damageRemaining.PowerUp is { Activated: true };

    public bool EnableSpeedRemaining => speedRemaining.PowerUp is { Activated: true };

    static PowerUpManager PowerUps => WorldManager.Current.PowerUpManager;

    public void Init()
    {
        damageVideoButton.Init();
        speedVideoButton.Init();
        damageRemaining.Init();
        speedRemaining.Init();
    }

    public void OnAdChanged(bool available)
    {
        damageVideoButton.OnAdChanged(available);
        speedVideoButton.OnAdChanged(available);
    }

    public void OnPowerupChanged(PowerUp powerUp, string reason)
    {
        AnnounceAll();
        RebuildLayout();
    }

    public void RebuildLayout() => Layout.RebuildNow(Node);

    protected override void OnStart()
    {
        // Hides both clocks, so it has to come before the announcement below, not after it.
        Init();
        // A second routine would update the buttons twice a frame.
        updateRoutine?.Stop();
        updateRoutine = StartRoutine(CountTowardsOffers());
        PowerUps.VideoDamage.OnChanged += OnPowerupChanged;
        PowerUps.VideoSpeed.OnChanged += OnPowerupChanged;
        // Power-ups from the last run were resumed before anyone listened.
        AnnounceAll();
    }

    protected override void OnDestroy()
    {
        // Otherwise the power-ups would go on calling a destroyed panel.
        PowerUps.VideoDamage.OnChanged -= OnPowerupChanged;
        PowerUps.VideoSpeed.OnChanged -= OnPowerupChanged;
    }

    IEnumerator<Wait> CountTowardsOffers()
    {
        while (true)
        {
            damageVideoButton.UpdateTime();
            speedVideoButton.UpdateTime();
            yield return Wait.NextFrame;
        }
    }
}
