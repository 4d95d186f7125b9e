using Hollowmere.Params;
using Hollowmere.Services;

namespace Hollowmere.UI;

/// <summary>A popup that pays its bonus when it closes, or three times as much for a video.</summary>
public abstract class RewardPopup(Mediation.VideoHandler.Type purpose) : BoundPopup("state", "progress")
{
    public const int VideoFactor = 3;

    public RectNode desContent = null!;

    bool watchedAd;
    int closings;

    public abstract SecuredDouble Bonus { get; }

    public SecuredDouble BonusValue => Bonus;

    public SecuredDouble BonusByVideo => Bonus * VideoFactor;

    public void WatchVideo()
    {
        var (showing, bonus) = (closings, Bonus);
        Mediation.ShowRewardedVideoIfAvailable(purpose, () =>
        {
            // Word of the reward can come after the player has closed the popup, and so had the plain bonus.
            if (showing != closings)
            {
                CollectGold(bonus * (VideoFactor - 1));
                return;
            }
            watchedAd = true;
            CollectGold(BonusByVideo);
            Dismiss(animated: false);
        });
    }

    public void CollectGold(SecuredDouble gold) => TopUIEffect.Instance.AddGoldEffect(Node.Position, isBonus: false, gold);

    /// <summary>Uses up what earned the bonus. It goes with the payment, so no save holds one without the other.</summary>
    protected abstract void Redeem();

    protected override void OnBeginShow(object? data, bool animated)
    {
        watchedAd = false;
        Announce();
        Layout.RebuildNow(desContent);
    }

    protected override void OnDismissed()
    {
        closings++;
        Redeem();
        if (!watchedAd)
            CollectGold(Bonus);
        Mediation.TriggerInterstitialEvent();
    }
}
