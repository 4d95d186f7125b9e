/*
 * Links a row or card to the gang upgrade its selector picks in the current world. While enabled,
 * it passes that upgrade's two events on to the bindings, each on its own channel. A purchase
 * raises both, the upgrade channel first.
 */
using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>Offers one gang upgrade to the bindings and the buy button of a row or card.</summary>
public class UpgradableView : DataProviderComponent
{
    const string DefaultChannel = "default";
    const string UpgradeChannel = "upgrade";

    static readonly string[] Channels = [DefaultChannel, UpgradeChannel];

    public UpgradableSelector upgrader = new();

    Upgradable? watched;

    public Upgradable? Upgrader => upgrader.Value;

    /// <summary>Whether the player can buy the next level now.</summary>
    public bool Enabled => Upgrader?.CanUpgrade(WorldManager.Current.Gold) ?? false;

    public override string[] BindingFilters => Channels;

    public void Upgrade()
    {
        // Upgrade returns the price of the level being left, and it runs before SpendGold, so its
        // events reach listeners while the gold is still undiminished.
        if (Enabled && Upgrader is { } upgradable)
            WorldManager.Current.SpendGold(upgradable.Upgrade());
    }

    protected override void OnEnable()
    {
        // Remembered so that OnDisable detaches from the upgrade subscribed to here, whatever the
        // selector yields by then.
        watched = Upgrader;
        if (watched is null)
        {
            Logger.Error(GetType().Name, "Upgradable is null ({0})", Node.Name);
            return;
        }
        watched.OnChanged += OnChanged;
        watched.OnUpgraded += OnUpgraded;
        Announce();
    }

    protected override void OnDisable()
    {
        watched?.OnChanged -= OnChanged;
        watched?.OnUpgraded -= OnUpgraded;
    }

    void OnChanged(Upgradable changed) => Announce(DefaultChannel);

    void OnUpgraded(Upgradable upgraded) => Announce(UpgradeChannel);
}
