/*
 * Works out which battle button to offer and turns presses into events. ShowFight and ShowUnlock
 * are computed from the current state whenever they are read, and TriggerChanged announces that
 * they may differ; the next button is switched directly. A win can bring up next, and MoveOn takes
 * it away and makes the current business unlockable. Unlocking pays and then carries on as a fight
 * click, which leads to the spin popup or straight into the fight.
 */
using Hollowmere.Battle;
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.Worldview;
using Ostrel;

namespace Hollowmere.UI;

/// <summary>Owns the three battle buttons: fight, unlock and next.</summary>
public sealed class FightButton : DataProviderComponent
{
    const float FlightSeconds = 0.5f;

    public RippleButton nextBtn = null!;
    public RippleButton fightBtn = null!;
    public RippleButton unlockBtn = null!;

    public BattleController BattleController => Root.Instance.BattleController;

    public CameraController CameraController => Root.Instance.CameraController;

    public Business CurrentBusiness => World.CurrentBusiness;

    public bool ShowFight => BattleController.IsBattleSetup && CurrentBusiness.Unlocked && !IsAutoFight;

    /// <summary>
    /// Needs a locked business where ShowFight needs an unlocked one, so the two never hold
    /// together.
    /// </summary>
    public bool ShowUnlock => BattleController.IsBattleSetup && CurrentBusiness is { Unlockable: true, Unlocked: false };

    public bool EnoughUnlockGold => World.Gold >= CurrentBusiness.UnlockCost;

    static World World => WorldManager.Current;

    static bool IsAutoFight => World.Parameters.IsAutoFight;

    public void Wakeup() => fightBtn.Node.IsActive = nextBtn.Node.IsActive = unlockBtn.Node.IsActive = false;

    public void OnBattleSetup()
    {
        TriggerChanged();
        // A locked business waits for its unlock click, which reaches StartFight through
        // OnFightClicked.
        if (CurrentBusiness.Unlocked && IsAutoFight)
            StartFight();
    }

    /// <summary>Auto-fight takes the fight button away, so it has to start the fight that was waiting for that button.</summary>
    public void OnAutoFightChanged(IParameter parameter)
    {
        if (BattleController.IsBattleSetup)
            OnBattleSetup();
    }

    public void OnFightClicked()
    {
        // The flag lets one click skip the wheel; it is cleared here, so the next click without
        // auto-fight opens the popup.
        if (IsAutoFight || Settings.NoSpinFirstTime)
        {
            Settings.NoSpinFirstTime = false;
            StartFight();
        }
        else
            GamePopupController.Instance.ShowSpinPopup();
        // Sent on both paths, so it does not mean that a fight has begun.
        EventDispatcher.Instance.Dispatch(EventType.OnFightClicked);
    }

    public void OnUnlockClicked()
    {
        // Checked before any gold is spent, so a press that comes too early or too late costs
        // nothing.
        if (!ShowUnlock || !EnoughUnlockGold)
            return;

        World.SpendGold(CurrentBusiness.UnlockCost);
        CurrentBusiness.Unlock();
        OnFightClicked();
    }

    public void OnBattleWin()
    {
        if (!CurrentBusiness.Unlockable)
            nextBtn.Node.IsActive = true;
        TriggerChanged();
    }

    /// <summary>The three buttons share one place, and next only leads to a business that cannot be unlocked yet.</summary>
    public void OnBusinessUnlockable()
    {
        if (CurrentBusiness.Unlockable)
            nextBtn.Node.IsActive = false;
        TriggerChanged();
    }

    public void OnNextClicked()
    {
        MoveOn();
        var view = CurrentBusiness.View;
        CameraController.FocusTo(view.Node.Position, view.CameraRotation, FlightSeconds, null);
        TriggerChanged();
    }

    public void OnCameraModeChanged()
    {
        MoveOn();
        TriggerChanged();
    }

    public void TriggerChanged() => Announce(DataBinder.FlagAll, this);

    static void StartFight()
    {
        EventDispatcher.Instance.Dispatch(EventType.BattleSpin);
        EventDispatcher.Instance.Dispatch(EventType.BattleChange);
    }

    /// <summary>
    /// Shared by the next button and a change of camera mode, so either one makes the business
    /// unlockable.
    /// </summary>
    void MoveOn()
    {
        nextBtn.Node.IsActive = false;
        CurrentBusiness.SetUnlockable();
    }
}
