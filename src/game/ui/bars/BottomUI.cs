using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.UI;

/// <summary>The bottom bar: the ways to the popups and the zoom, and the battle buttons.</summary>
public sealed class BottomUI : HudProvider
{
    public const string SpinButtonName = "Spin";

    public bool HadUpgradableInPopup => OfferedInPopup.Exists(static upgradable => upgradable.CanUpgrade(World.Gold));

    public bool HadBusinessBuy => Array.Exists(
        World.BoosterManager.Boosters, static booster => booster.Target is { CanUseBooster: true } && booster.CanBuy());

    public bool HadUpgradeOrBuyInPopup => HadUpgradableInPopup || HadBusinessBuy;

    /// <summary>The wheel is on offer during a fight, unless one of its bonuses is at work.</summary>
    public bool ShowSpin => Root.Instance.BattleController.IsBattleBegan
        && !World.Parameters.SpinDamageMultiplier.IsSpinBonus
        && !World.Parameters.SpinHpMultiplier.IsSpinBonus
        && !World.Parameters.SpinSpeedMultiplier.IsSpinBonus;

    static World World => WorldManager.Current;

    // Kept, because the badge asks after every blow and the manager makes a new list each time.
    List<Upgradable> OfferedInPopup => field ??= World.UpgradableManager.upgradablesInPopup;

    public void Wakeup() => Node.RequireInChildren<FightButton>(includeInactive: true).Wakeup();

    public void OpenLocationPopup() => GamePopupController.Instance.ShowLocationPopup();

    public void OpenUpgradePopup() => GamePopupController.Instance.ShowUpgradePopup();

    public void ShowSpinPopup() => GamePopupController.Instance.ShowSpinPopup();

    public void Zoom() => Root.Instance.CameraController.ToggleZoom();

    public void TriggerChanged(IParameter? parameter) => AnnounceAll();

    public void ToggleSpin() =>
        UIController.Flip(Node.Children.FirstOrDefault(child => child.Name == SpinButtonName)?.Get<Image>());
}
