/*
 * Keys the game-event bus, where EventTypeComparer compares them by number but EventListener finds
 * them by exact C# name, so after a rename a listener wired by the old name resolves to None and
 * registers nothing.
 */
namespace Hollowmere.Frame;

/// <summary>The keys of the game-event bus. Only <see cref="CameraModeChanged"/> carries a payload.</summary>
public enum EventType
{
    LanguageChanged = -5,
    /// <summary>
    /// Stands for an unknown name; EventListener neither adds nor removes a callback for it.
    /// </summary>
    None = 0,
    GdprChanged = 1,
    MopubInitialized = 2,
    RewardedAvailabilityChanged = 3,
    AdsAudioStart = 4,
    AdsAudioFinish = 5,
    FirstMoveTutorialCompleted = 6,
    PurchaseStart = 7,
    PurchaseSuccess = 8,
    PurchaseFinish = 9,
    IapRestoreStart = 10,
    IapRestoreFinish = 11,
    Bootstraped = 12,
    GoldChanged = 13,
    LevelChanged = 14,
    XpChanged = 15,
    DiamondChanged = 16,
    BattleSetup = 17,
    BattleSpin = 18,
    BattleWin = 19,
    BattleLost = 20,
    BusinessUnlockable = 21,
    ShakeCamera = 22,
    BusinessUnlocked = 23,
    BusinessConquered = 24,
    DisplayHpChanged = 25,
    OpenBusinessPopup = 26,
    CloseBusinessPopup = 27,
    BattleBegan = 28,

    /// <summary>Carries the camera's new state.</summary>
    CameraModeChanged = 29,
    OnFightClicked = 30,
    TakeDamage = 31,
    OnFocusCamera = 32,
    BattleChange = 33,
}
