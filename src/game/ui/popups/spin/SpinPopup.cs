using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Services;
using Ostrel;
using PrizeType = Hollowmere.UI.SpinItemData.SpinItemType;

namespace Hollowmere.UI;

/// <summary>The bonus wheel. However it closes, the fight starts.</summary>
public sealed class SpinPopup() : BoundPopup("default", "progress", "upgrade")
{
    public const int Sectors = 5;
    public const float SectorAngle = 360f / Sectors;

    const float Scatter = 25;
    const float ExtraTurns = 5 * 360;
    const float SpinSeconds = 1.5f;
    const float TickAngle = 60;
    const float PrizeDelay = 0.3f;

    public SpinItem[] items = [];
    public Node spin = null!;
    public Curve curve = Curve.Linear();

    bool hasSpun;
    SpinItemData? prize;

    // From the start of a spin until its prize is paid, for a pause to settle.
    SpinItemData? unpaid;
    bool goldCreditedAhead;

    /// <summary>Whether the video and close buttons are accepted.</summary>
    public bool clickable
    {
        get;
        private set
        {
            field = value;
            TriggerChanged();
        }
    }

    /// <summary>Whether this showing's spin is still to come.</summary>
    public bool CanSpin => !hasSpun;

    public bool IsFreeSpin => Settings.HadFreeSpin;

    public bool IsVideoSpin => !IsFreeSpin;

    /// <summary>
    /// Whether a bonus for the fight has been paid and no fight has begun with it yet: the wheel may still be closing, or a
    /// beaten gang may still be lining up again. Only the wheel raises these multipliers, and the end of every fight sets
    /// them back.
    /// </summary>
    public static bool HasBonusAwaitingFight
    {
        get
        {
            var parameters = WorldManager.Current.Parameters;
            return !Root.Instance.BattleController.IsBattleBegan
                && (parameters.SpinDamageMultiplier.IsSpinBonus
                    || parameters.SpinHpMultiplier.IsSpinBonus
                    || parameters.SpinSpeedMultiplier.IsSpinBonus);
        }
    }

    static SpinItemManager manager => SpinItemManager.Instance;

    public void FreeSpin()
    {
        if (!IsFreeSpin)
            return;
        Settings.HadFreeSpin = false;
        DoSpin();
    }

    public void VideoSpin()
    {
        if (!clickable || !Mediation.EnsureVideoOrAlert())
            return;
        clickable = false;
        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.Spin, DoSpin, () => Dismiss(animated: false));
    }

    public void DoSpin()
    {
        (hasSpun, clickable) = (true, false);
        var index = manager.GetRandomItemIndex();
        (unpaid, goldCreditedAhead) = (items[index].Data, false);
        var angle = Rng.Range(index * SectorAngle - Scatter, index * SectorAngle + Scatter) - ExtraTurns;
        var counted = 0f;
        Tweens.Value(0, angle, SpinSeconds, Turn).WithEase(curve).WithTarget(spin).OnComplete(() =>
        {
            SoundManager.Instance?.PlaySpinFinishSound();
            prize = items[index].Data;
            AwaitPrize();
        });

        void Turn(float turned)
        {
            spin.LocalRotation = Quaternion.Euler(0, 0, turned);
            if (turned - counted > -TickAngle)
                return;
            counted = turned;
            SoundManager.Instance?.PlaySpinSound();
        }
    }

    public void Bonus(SpinItemData data)
    {
        var (parameters, battle) = (WorldManager.Current.Parameters, Root.Instance.BattleController);
        switch (data.type)
        {
            case PrizeType.Damage:
                parameters.SpinDamageMultiplier.Value = data.BonusValue;
                battle.SpawnAlcoholGangster();
                break;
            case PrizeType.HP:
                parameters.SpinHpMultiplier.Value = data.BonusValue;
                battle.SpawnHealGangster();
                break;
            case PrizeType.Speed:
                parameters.SpinSpeedMultiplier.Value = data.BonusValue;
                battle.SpawnMusicGangster();
                break;
            case PrizeType.Gold when goldCreditedAhead:
                TopUIEffect.Instance.ShowGoldCollectEffect(Node.Position, isBonus: false, onCompleted: null);
                break;
            case PrizeType.Gold:
                TopUIEffect.Instance.AddGoldEffect(Node.Position, isBonus: false, data.BonusValue);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(data), data.type, "Unknown kind of prize.");
        }
        (unpaid, goldCreditedAhead) = (null, false);
        Dismiss(animated: true);
    }

    public void TriggerChanged() => Announce("default");

    /// <summary>
    /// Readies a save for a spin that has not paid yet. Gold is credited now, as coins in the air are, and the coins fly
    /// empty when the wheel stops. A bonus for the fight ends with the fight, which no save holds, so it cannot be paid
    /// ahead: the caller saves the spin itself as given back instead, and this wheel still pays it if play goes on. Once
    /// paid, such a bonus is still lost by a quit until its fight begins (<see cref="HasBonusAwaitingFight"/>).
    /// </summary>
    /// <returns>Whether the save should give the spin back.</returns>
    public bool SettleForSave()
    {
        if (unpaid is null || goldCreditedAhead)
            return false;
        if (unpaid.type is not PrizeType.Gold)
            return true;
        WorldManager.Current.AddGold(unpaid.BonusValue);
        goldCreditedAhead = true;
        return false;
    }

    public override void OnCloseButtonClicked()
    {
        if (clickable)
            base.OnCloseButtonClicked();
    }

    public override void OnCloseByBackPhysics()
    {
        if (clickable)
            base.OnCloseByBackPhysics();
    }

    // Being covered ends the wait for a prize, so it starts again whenever the wheel comes back.
    protected override void OnEnable() => AwaitPrize();

    protected override void OnBeginShow(object? data, bool animated)
    {
        (hasSpun, clickable) = (false, false);
        spin.LocalRotation = Quaternion.Identity;
        for (var i = 0; i < manager.Length; i++)
        {
            items[i].Data = manager[i];
            manager[i].SetBonusValue();
            items[i].TriggerChanged();
        }
    }

    // The free spin does not wait for the opening to end.
    protected override void OnShown() => clickable = !hasSpun;

    protected override void OnBeginDismiss(bool animated, float duration)
    {
        Tweens.Kill(spin);
        (prize, unpaid, goldCreditedAhead) = (null, null, false);
    }

    protected override void OnDismissed() => EventDispatcher.Instance.Dispatch(EventType.BattleSpin);

    void AwaitPrize()
    {
        if (prize is not null && Node.IsActiveInScene)
            this.Delay(PrizeDelay, PayPrize);
    }

    void PayPrize()
    {
        if (prize is { } won)
            Bonus(won);
    }
}
