/*
 * Pairs two ad events through two flags: Setup clears both and stores the callbacks, each event
 * sets its own flag, and CheckReward pays only when both are set. Whichever event comes second
 * therefore triggers the reward. Take empties a callback slot before running it, so a repeated
 * event finds null there and pays nothing.
 */
namespace Hollowmere.Services;

public static partial class Mediation
{
    /// <summary>Joins a reward and a dismissal that may arrive in either order.</summary>
    public sealed class RewardReceiver
    {
        public VideoHandler.Type RewardType;
        public Action? RewardCallback;
        public Action? NoRewardCallback;

        bool dismissed;
        bool rewarded;

        /// <summary><paramref name="dismissCallback"/> runs on a dismissal with or without the reward.</summary>
        public void Setup(VideoHandler.Type type, Action? rewardCallback, Action? dismissCallback)
        {
            dismissed = rewarded = false;
            (RewardType, RewardCallback, NoRewardCallback) = (type, rewardCallback, dismissCallback);
        }

        public void OnRewarded()
        {
            rewarded = true;
            Log("RewardReceiver.OnRewarded", "Reward received");
            if (dismissed)
                Error("RewardReceiver.OnRewarded", "Rewarded event fired after Dismissed event");
            CheckReward();
        }

        public void OnDismissed()
        {
            dismissed = true;
            Log("RewardReceiver.OnDismissed", "Dismissed");
            Take(ref NoRewardCallback)?.Invoke();
            // With the reward already in, this pays at once; otherwise the later OnRewarded pays.
            CheckReward();
        }

        public void CheckReward()
        {
            if (!dismissed || !rewarded)
                return;
            Log("RewardReceiver.CheckReward", "Delivering reward...");
            Take(ref RewardCallback)?.Invoke();
        }

        public void OnDisplayFailed()
        {
            Log("RewardReceiver.OnDisplayFailed", "Dimissing...");
            NoRewardCallback?.Invoke();
            // Clears the flags and the reward callback too, so a late event after the failure has
            // nothing to run.
            Setup(VideoHandler.Type.None, null, null);
        }
    }
}
