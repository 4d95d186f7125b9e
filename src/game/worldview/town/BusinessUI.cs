using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.Worldview;

/// <summary>The interface that floats over a business. Once that is conquered, this also runs its income cycle.</summary>
public sealed class BusinessUI : DataProviderComponent
{
    public const string InfoChannel = "info";
    public const string ProgressChannel = "progress";

    const int ProgressMask = 2;
    const double SecondsBetweenAutoTexts = 1;

    /// <summary>Where the income text appears.</summary>
    public Node goldObject = null!;

    Routine? collecting;
    double _autoCollectTextCountDown;

    public override string[] BindingFilters { get; } = [InfoChannel, ProgressChannel];
    public Business Business { get; set; } = null!;

    public bool ShowUnlock => Business is { Unlocked: false, Unlockable: true } && ShowFight;
    public bool ShowConquering => Business is { Unlocked: true, Conquered: false };
    public bool ShowFight => Root.Instance.BattleController.IsBattleSetup;
    public bool ShowHp =>
        !Business.Conquered && Root.Instance.CameraController.State == CameraController.CameraState.BusinessMode;
    public bool ShowCash => IsFull && !Business.AutoCollect;
    public bool ShowPointer => !Business.Conquered && Business == WorldManager.Current.CurrentBusiness;
    public bool EnoughUnlockGold => ShowUnlock && WorldManager.Current.Gold >= Business.UnlockCost;

    bool IsFull => Business.CollectRatio >= 1;

    public void Wakeup()
    {
        Business.OnTakeDamageEvent += (_, _) => Announce(ProgressMask, this);
        Business.OnUnlockableEvent += _ => Refresh();
        Business.OnUnlockedEvent += _ => Refresh();
        Business.OnConqueredEvent += _ => Show();
        Business.Parameters.IncomeFinal.Changed += _ => Refresh();
    }

    public void Show()
    {
        Refresh();
        KeepCollecting();
    }

    /// <summary>Tells the bindings that anything may have changed.</summary>
    public void Refresh() => Announce(DataBinder.FlagAll, this);

    /// <summary>It checks nothing, so the button may exist only while <see cref="ShowCash"/> holds.</summary>
    public void OnCollectClicked()
    {
        Collect();
        ShowIncome();
    }

    public void OnPointerClicked() => Root.Instance.CameraController.BattleMode(CameraController.MoveSeconds);

    public void OnAutoCollected()
    {
        Collect();
        var now = TimeUtils.CurrentSeconds;
        // Either way, or a clock that was set back would silence the texts until it had caught up.
        if (Math.Abs(now - _autoCollectTextCountDown) <= SecondsBetweenAutoTexts)
            return;
        ShowIncome();
        _autoCollectTextCountDown = now;
    }

    // No routine runs in a block that is still hidden.
    protected override void OnEnable() => KeepCollecting();

    void KeepCollecting()
    {
        if (Business is { Conquered: true } && Node.IsActiveInScene && collecting is not { IsRunning: true })
            collecting = StartRoutine(IECollect());
    }

    IEnumerator<Wait> IECollect()
    {
        while (true)
        {
            if (!IsFull)
            {
                Business.CollectRatio += GameTime.Delta / Business.EffectiveDuration;
                Announce(ProgressMask, this);
                if (IsFull)
                    Refresh();
            }
            if (Business.AutoCollect && IsFull)
                OnAutoCollected();
            yield return Wait.NextFrame;
        }
    }

    void Collect()
    {
        Business.Collect();
        Refresh();
    }

    void ShowIncome() => Root.Instance.ParticleSpawner.SpawnAutoCollectGoldEffect(goldObject.Position, Business.EffectiveIncome);
}
