/*
 * Presents one Business to the bindings and buys its upgrades by click or by hold. Opening the
 * popup or stepping to a neighbour subscribes to the business's events, whose handlers announce
 * channels so that the bindings read the properties again; stepping away and closing unsubscribe.
 * A press resets wasHeld and starts a routine that buys repeatedly after a delay, the release
 * stops it, and the click that follows buys only if the routine never got that far. Both ways of
 * buying go through TryUpgrade.
 */
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.Services;
using Hollowmere.Worldview;
using Ostrel;

namespace Hollowmere.UI;

/// <summary>Shows one conquered business, upgrades it, and steps along the street to its neighbours.</summary>
public partial class BusinessPopup() : BoundPopup(InfoChannel, ProgressChannel, UpgradeChannel)
{
    const string InfoChannel = "info";
    const string ProgressChannel = "progress";
    const string UpgradeChannel = "upgrade";

    const float HoldDelay = 0.6f;
    const float HoldStep = 0.05f;
    const float HapticStep = 0.05f;

    Routine? upgradeRoutine;
    /// <summary>
    /// Outlives the release, so that the click arriving after it can still see the hold. The next
    /// press clears it.
    /// </summary>
    bool wasHeld;

    public Business? Business { get; private set; }

    public SecuredDouble CityIncome { get; set; } = 1;

    /// <summary>
    /// An effective income of 50 in a city earning 200 gives 25. CityIncome starts at 1, so the
    /// division works before it is set.
    /// </summary>
    public SecuredDouble IncomePercent => (Business?.EffectiveIncome ?? 0) / CityIncome * 100;

    public string? Title => Business?.Name.ToUpperInvariant();

    /// <summary>
    /// The pattern fails on null as well, so having no business reads MAX just as a fully upgraded
    /// one does.
    /// </summary>
    public string? Cost => Business is { MaxUpgraded: false } ? "${0:0.#}".Fill(Business.Price.Round()) : "MAX";

    public virtual bool Enabled => Business?.CanUpgrade(WorldManager.Current.Gold) ?? false;

    public virtual bool Disabled => !Enabled;

    public bool EnableReduceLabel => CostReducer.Activated;

    public string ReduceLabel => $"-{(CostReducer.FinalFactor * 100).ToShortString()}%";

    public bool EnableNextButton => Business?.Next is { Conquered: true };

    public bool EnablePreviousButton => Business?.Previous is { Conquered: true };

    static PowerUp CostReducer => WorldManager.Current.PowerUpManager.CostReducer;

    public void DoUpgrade()
    {
        if (TryUpgrade())
            SoundManager.Instance?.PlayUpgradeButtonSound();
    }

    public void OnPointerDown()
    {
        StopUpgradeRoutine();
        wasHeld = false;
        upgradeRoutine = StartRoutine(UpgradeWhileHeld());
    }

    public void OnPointerUp() => StopUpgradeRoutine();

    /// <summary>Letting go after a hold is a click as well, but must not buy one more.</summary>
    public void OnUpgradeClicked()
    {
        if (!wasHeld)
            DoUpgrade();
    }

    public void StopUpgradeRoutine() => upgradeRoutine?.Stop();

    public void NextBusiness() => StepTo(Business?.Next);

    public void PreviousBusiness() => StepTo(Business?.Previous);

    public void Focus()
    {
        if (Business?.View is { } view)
            Root.Instance.CameraController.FocusTo(view.Node.Position, view.CameraRotation, CameraController.MoveSeconds);
    }

    public void Toggle(Node node) => node.IsActive = !node.IsActive;

    /// <summary>
    /// Enabled depends on the player's gold as well as on the business, so a change in gold has to
    /// announce too.
    /// </summary>
    public void OnGoldChanged() => OnChanged(Business);

    protected override void OnBeginShow(object? data, bool animated)
    {
        Business = data as Business;
        if (Business is not null)
        {
            OnChangedBusiness(Business);
            OnChanged(Business);
            OnUpgraded(Business);
        }
        EventDispatcher.Instance.Dispatch(EventType.OpenBusinessPopup);
    }

    protected override void OnBeginDismiss(bool animated, float duration)
    {
        StopUpgradeRoutine();
        // Business keeps its value after closing. Left subscribed, it would go on calling this
        // popup, and reopening it on the same business would add every handler twice.
        Unsubscribe();
        EventDispatcher.Instance.Dispatch(EventType.CloseBusinessPopup);
    }

    bool TryUpgrade()
    {
        var world = WorldManager.Current;
        if (Business is not { } business || !business.CanUpgrade(world.Gold))
            return false;
        // Charged before Upgrade runs, so the price paid belongs to the state that CanUpgrade has
        // just checked.
        world.SpendGold(business.Price);
        business.Upgrade();
        return true;
    }

    /// <summary>
    /// The first purchase comes after 0.6 seconds and further tries follow about every 0.05. A try
    /// that fails does not end the loop, so buying resumes by itself once there is enough gold.
    /// </summary>
    IEnumerator<Wait> UpgradeWhileHeld()
    {
        yield return Wait.Seconds(HoldDelay);
        wasHeld = true;
        var hapticCount = 0f;
        while (true)
        {
            var bought = TryUpgrade();
            if (hapticCount > HapticStep)
            {
                hapticCount -= HapticStep;
                // Enabled is read after the purchase, so the buzz tells that another upgrade is
                // affordable, while the chime depends on the purchase just made.
                if (Settings.VibrateEnabled && Enabled)
                    Vibrator.Upgrade();

                // A chime for every step would run together into a drone.
                if (bought)
                    SoundManager.Instance?.PlayUpgradeButtonSound();
            }
            // Adds one frame's time per step, not the length of the step. At 60 frames per second
            // that is about 0.017, so feedback comes at roughly every third step.
            hapticCount += GameTime.Delta;
            yield return Wait.Seconds(HoldStep);
        }
    }

    void StepTo(Business? neighbour)
    {
        if (neighbour is not { Conquered: true })
            return;
        // Acts on the current Business, so it must run before the neighbour replaces it, or the
        // old one would keep its handlers.
        Unsubscribe();
        Business = neighbour;
        OnChangedBusiness(neighbour);
        OnChanged(neighbour);
    }

    void OnChangedBusiness(Business business)
    {
        business.OnChanged += OnChanged;
        business.OnUpgraded += OnUpgraded;
        business.OnUnlockedMicroBoost += OnMicroBoosted;
        InitMicroDes();
        PlaceProgress();
    }

    void Unsubscribe()
    {
        Business?.OnChanged -= OnChanged;
        Business?.OnUpgraded -= OnUpgraded;
        Business?.OnUnlockedMicroBoost -= OnMicroBoosted;
    }

    void OnChanged(Upgradable? business) => Announce(InfoChannel, ProgressChannel);

    void OnUpgraded(Upgradable business)
    {
        Announce(UpgradeChannel);
        PlaceProgress();
    }
}
