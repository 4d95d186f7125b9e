using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.UI;
using Ostrel;

namespace Hollowmere.Bench;

/// <summary>
/// Keeps books of its own on one run. Whatever earns gold opens a claim for that amount, every rise of the gold has to use one
/// up, and none may stay open. A breach is thrown inside the game, which logs it and so fails the run.
/// </summary>
sealed class Ledger(Trial trial, MemoryFiles disk, Ledger.Balance? carriedOver) : Component
{
    const double LongestPaidAbsence = 3600;
    const double ShortestPaidAbsence = 120;
    const double OfflineShare = 1.0 / 12;

    /// <summary>Coins land well within this. A claim that stayed open any longer could cover up a second payment.</summary>
    const double ClaimSeconds = 5;

    readonly List<Claim> claims = [];
    readonly List<(double Amount, double Slack)> payments = [];
    readonly Dictionary<RewardPopup, double[]> videoExtras = [];
    double gold;
    double lastSpent;
    double offlineDue;
    double pausedAt;
    double secondsWithoutPopup;
    int levelsPaid;
    bool hasFreeSpin;

    /// <summary>What the last save that reached the disk must give back.</summary>
    public Balance? Saved { get; private set; } = carriedOver;

    public static bool IsCheating => DebugCanvas.Instance is { IsRunning: true };

    static World World => WorldManager.Current;

    static PopupContainer Popups => GamePopupController.Instance.Container;

    public void Open(string reason, params double[] amounts) =>
        claims.Add(new Claim(reason, amounts, secondsWithoutPopup + ClaimSeconds));

    /// <summary>To be told of each video that is watched to its reward.</summary>
    public void OnVideoWatched()
    {
        if (Popups.Current is RewardPopup reward)
            Open("tripled rewards", videoExtras[reward] = [VideoExtra(reward), VideoExtra(reward)]);
        else if (Popups.Current is FairyPopup fairy)
            Open("fairies", fairy.BonusValue);
        else if (Popups.Current is SpinPopup)
            OpenSpin();
    }

    protected override void OnCreate()
    {
        (gold, levelsPaid, hasFreeSpin) = (World.Gold, World.Level, Settings.HadFreeSpin);
        (offlineDue, pausedAt) = (Saved?.OfflineDue ?? 0, Saved?.Time ?? TimeUtils.CurrentSeconds - World.TimeSinceLastActive);
        AddAbsence();
        EventDispatcher.Instance.AddListener(EventType.GoldChanged, (_, _) => OnGoldChanged(), int.MinValue);
        GamePopupController.Instance.events.onDismissed += (_, popup) => OnClosed(popup);
        Array.ForEach(World.Businesses, Watch);
    }

    protected override void OnLateUpdate()
    {
        if (hasFreeSpin && !Settings.HadFreeSpin)
            OpenSpin();
        hasFreeSpin &= Settings.HadFreeSpin;
        Settle();
        secondsWithoutPopup += Popups.Current is null ? GameTime.Delta : 0;
        while (claims is [var oldest, ..] && oldest.Expiry < secondsWithoutPopup)
        {
            Trial.Require(oldest.Amounts.Min() <= 2 * SlackAt(gold), $"Gold from {oldest.Reason} never came.");
            claims.RemoveAt(0);
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
        {
            AddAbsence();
            return;
        }
        Settle();
        pausedAt = TimeUtils.CurrentSeconds;
        if (!disk.IsFull)
            Saved = new Balance(Standing.Of(World), offlineDue, pausedAt);
    }

    void Watch(Business business)
    {
        business.OnBonusGoldEvent += (_, amount, _, _) => Open("blows", amount);
        business.OnCollectEvent += (_, amount) =>
        {
            Trial.Require(business is { Conquered: true, CollectRatio.Value: >= 1 }, $"{business.Name} paid before it was due.");
            Open("collections", amount);
        };
        business.OnUnlockedEvent += _ => Trial.Require(
            IsCheating || business.UnlockCost < 1 || Math.Abs(lastSpent - business.UnlockCost) <= SlackAt(gold + lastSpent),
            $"{business.Name} was unlocked without being paid for.");
        business.OnConqueredEvent += _ =>
        {
            Trial.Require(
                business is { Unlocked: true, Previous: null or { Conquered: true } }, $"{business.Name} fell while locked.");
            trial.Count("conquests");
        };
    }

    void OnGoldChanged()
    {
        var (before, now) = (gold, World.Gold.Value);
        Trial.Require(double.IsFinite(now) && now >= 0, $"The gold went from {before} to {now}.");
        (gold, lastSpent) = (now, before - now);
        if (now > before && !(IsCheating && Scenes.Find<DebugPanel>() is { } panel && now == before + panel.Gold.Round()))
            payments.Add((now - before, SlackAt(now)));
    }

    void OnClosed(Popup popup)
    {
        // Another absence can raise a bonus before word of its video arrives, and the video then triples all of it.
        if (popup is RewardPopup reward && videoExtras.Remove(reward, out var extras))
            extras[^1] = VideoExtra(reward);

        if (popup is LevelUpPopup)
        {
            Trial.Require(World.Level.Value == ++levelsPaid, $"The bonus for reaching level {World.Level} was paid again.");
            Open("level-ups", World.GetLevelUpBonus(new SecuredInt(levelsPaid - 1)));
        }
        else if (popup is OfflinePopup { Bonus.Value: var bonus })
        {
            Trial.Require(bonus <= offlineDue + SlackAt(bonus), $"The time away earned {offlineDue}, but {bonus} was paid.");
            offlineDue -= bonus;
            Open("offline bonuses", bonus);
        }
    }

    void AddAbsence()
    {
        var seconds = Math.Min(TimeUtils.CurrentSeconds - pausedAt, LongestPaidAbsence);
        if (seconds > ShortestPaidAbsence)
            offlineDue += Math.Ceiling(World.IncomeForPeriod(seconds) * OfflineShare);
    }

    void OpenSpin() => Open("wheel prizes", Array.ConvertAll(
        SpinItemManager.Instance.datas, prize => prize.type == SpinItemData.SpinItemType.Gold ? prize.BonusValue.Value : 0));

    // Not at once, because the game pays some things before it announces them.
    void Settle()
    {
        foreach (var (amount, slack) in payments)
        {
            var plain = amount / RewardPopup.VideoFactor;
            if (!UseUp(amount, slack) && !(UseUp(plain, slack) && UseUp(amount - plain, slack)))
                throw new InvalidOperationException($"{amount} gold was paid, and nothing that is still unpaid has earned it.");
        }
        payments.Clear();
    }

    // Among equals a certain claim goes before a spin, which may have won something else.
    bool UseUp(double amount, double slack)
    {
        var best = claims.MinBy(claim => (claim.Miss(amount), claim.Amounts.Length));
        if (best is null || best.Miss(amount) > slack)
            return false;
        trial.Count($"paid {best.Reason}");
        return claims.Remove(best);
    }

    static double VideoExtra(RewardPopup popup) => popup.Bonus * (RewardPopup.VideoFactor - 1);

    /// <summary>Payments are rounded to whole gold, and large sums lose their last digits.</summary>
    static double SlackAt(double sum) => 0.51 + sum * 1e-14;

    /// <param name="OfflineDue">Earned while away, and not yet paid.</param>
    public sealed record Balance(Standing Standing, double OfflineDue, double Time);

    /// <param name="Amounts">Any one of these may be paid.</param>
    sealed record Claim(string Reason, double[] Amounts, double Expiry)
    {
        public double Miss(double payment) => Amounts.Min(amount => Math.Abs(amount - payment));
    }
}
