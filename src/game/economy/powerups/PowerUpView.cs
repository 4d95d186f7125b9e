/*
 * Connects a panel to the power-up its selector picks. Enabling subscribes to that power-up's
 * changes and announces once, and each later change is announced under the reason it came with.
 * Disabling ends the subscription.
 */
using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>Offers one power-up to the bindings and buttons of a panel.</summary>
public class PowerUpView : DataProviderComponent
{
    static readonly string[] Channels = [PowerUp.StateReason, PowerUp.ProgressReason];

    public PowerUpSelector powerUp = new();

    PowerUp? watched;

    public PowerUp? PowerUp => powerUp.Value;

    public override string[] BindingFilters => Channels;

    public void Activate() => PowerUp?.Activate();

    public void Deactivate() => PowerUp?.Deactivate();

    public void TriggerChanged() => Announce(Channels);

    protected override void OnEnable()
    {
        // Kept because the selector follows the current world: OnDisable must unsubscribe from
        // this same instance even if the world has changed.
        watched = PowerUp;
        if (watched is null)
        {
            Logger.Error(this, GetType().Name, "PowerUp is null ({0})", Node.Name);
            return;
        }
        watched.OnChanged += OnPowerUpChanged;
        Announce();
    }

    protected override void OnDisable() => watched?.OnChanged -= OnPowerUpChanged;

    void OnPowerUpChanged(PowerUp changed, string reason) => Announce(reason);
}
