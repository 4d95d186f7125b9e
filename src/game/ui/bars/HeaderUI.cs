using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.Worldview;

namespace Hollowmere.UI;

/// <summary>The top bar: the player's level, the way to the settings, and the business under attack.</summary>
public sealed class HeaderUI : Singleton<HeaderUI>, IDataProvider
{
    /// <summary>Where flying coins land.</summary>
    public Node goldAnchor = null!;

    (int? Level, string Text) named;

    public event Action<IDataProvider, int, object?>? OnDataChangedEvent;

    public string[] BindingFilters => HudProvider.Channels;

    public Business? currentBusiness { get; private set; }

    // Read after every blow, so the text is only made when the level has changed.
    public string LevelName =>
        (named.Level == World.Level.Value ? named : named = (World.Level.Value, "Level {0}".Fill(World.Level.Value))).Text;

    public float XpProgress => (World.Xp / World.GetRequiredXpForLevel(World.Level)).AsFloat();

    public bool ShowLevelUpButton => World.CanUpLevel;

    public bool ShowExpProgress => !ShowLevelUpButton;

    public bool ShowHp => Root.Instance.CameraController.State == CameraController.CameraState.BattleMode
        && currentBusiness is { Conquered: false, Unlocked: true };

    public float HpRatio => currentBusiness?.RatioHp.AsFloat() ?? 0;

    public string? BusinessName => currentBusiness?.Name;

    static World World => WorldManager.Current;

    public void OpenSettingPopup() => GamePopupController.Instance.ShowSettingPopup();

    public void LevelUp() => GamePopupController.Instance.ShowLevelUpPopup();

    /// <summary>The bar has no information to open.</summary>
    public void OpenInfo() { }

    public void OnBattleSetup()
    {
        currentBusiness?.OnTakeDamageEvent -= OnTakeDamage;
        currentBusiness = World.CurrentBusiness;
        currentBusiness.OnTakeDamageEvent += OnTakeDamage;
        OnDataChangedEvent?.Invoke(this, DataBinder.FlagAll, this);
    }

    public void OnTakeDamage(Business business, SecuredDouble damage) =>
        OnDataChangedEvent.Announce(this, HudProvider.ProgressChannel);
}
