/*
 * Gives callers one method per popup, so that a payload is typed here although the popup receives
 * it as a plain object. The business and offline popups cast theirs back in OnBeginShow, where a
 * wrong type would become null.
 */
using Hollowmere.Economy;
using Ostrel;

namespace Hollowmere.UI;

/// <summary>Opens the game's popups. Each covers the one before it, which comes back when it closes.</summary>
public sealed class GamePopupController : AbstractPopupController
{
    public static GamePopupController Instance => Cached<GamePopupController>();

    public void ShowLocationPopup() => Show<LocationPopup>();

    public void ShowBigBoyPopup() => Show<BigBoyPopup>();

    public void ShowUpgradePopup() => Show<UpgradePopup>();

    public void ShowFairyPopup() => Show<FairyPopup>();

    public void ShowSpinPopup() => Show<SpinPopup>();

    public void ShowLevelUpPopup() => Show<LevelUpPopup>();

    public void ShowOfflinePopup(OfflineData data) => Show<OfflinePopup>(data: data);

    public void ShowBusinessPopup(Business business) => Show<BusinessPopup>(data: business);

    /// <summary>
    /// SettingPopup is a different class from SettingsPopup, which has toggles of its own.
    /// </summary>
    public void ShowSettingPopup() => Show<SettingPopup>();
}
