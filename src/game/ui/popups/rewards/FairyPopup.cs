/*
 * Fixes a gold bonus as it opens and pays it from the rewarded video's callback. Keeping the
 * amount in BonusValue means that the sum shown is the sum paid, even if the income changes during
 * the video.
 */
using Hollowmere.Economy;
using Hollowmere.Params;
using Hollowmere.Services;

namespace Hollowmere.UI;

/// <summary>Offers a few minutes of income for a video. Closing it pays nothing.</summary>
public sealed class FairyPopup() : BoundPopup("state", "progress")
{
    const double LeastGold = 1000;
    const double IncomeSeconds = 300;

    public RectNode content = null!;

    public SecuredDouble BonusValue { get; private set; }

    public void WatchVideo() => Mediation.ShowRewardedVideoIfAvailable(Mediation.VideoHandler.Type.Fairy, () =>
    {
        Dismiss(animated: false);
        CollectGold(BonusValue);
    });

    public void CollectGold(SecuredDouble gold) => TopUIEffect.Instance.AddGoldEffect(Node.Position, isBonus: false, gold);

    protected override void OnBeginShow(object? data, bool animated)
    {
        // A period worth 600 still offers 1000, while one worth 4500 offers 4500.
        BonusValue = SecuredDouble.Max(LeastGold, WorldManager.Current.IncomeForPeriod(IncomeSeconds));
        Announce();
        Layout.RebuildNow(content);
    }

    protected override void OnDismissed() => Mediation.TriggerInterstitialEvent();
}
