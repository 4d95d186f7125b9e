/*
 * Passes a rewarded video's native messages on to whoever has subscribed. Each public method takes
 * one message and raises the event whose name differs from its own only in the case of the first
 * letter. The class keeps no state and enforces no order, so pairing a reward with the end of its
 * ad is left to the subscribers.
 */
namespace Hollowmere.Services;

/// <summary>Raises each of a network's native messages as the event of the same name.</summary>
public sealed class VantelEventHandler : Component
{
    /// <summary>
    /// An event is not kept for later: a handler added after the message has come does not hear of
    /// it.
    /// </summary>
    public event Action<string>? RewardedVideoAdDidLoad;
    /// <summary>
    /// The two failure events have the same single string as the others, with no separate argument
    /// for the error.
    /// </summary>
    public event Action<string>? RewardedVideoAdDidFailToLoadWithError;
    public event Action<string>? RewardedVideoAdDidFailToPlayWithError;
    public event Action<string>? RewardedVideoAdWillAppear;
    public event Action<string>? RewardedVideoAdDidAppear;
    public event Action<string>? RewardedVideoAdWillDisappear;
    public event Action<string>? RewardedVideoAdDidDisappear;
    public event Action<string>? RewardedVideoAdDidCompletePlaying;
    public event Action<string>? RewardedVideoAdDidClicked;
    public event Action<string>? RewardedVideoAdWillLeaveApplication;
    public event Action<string>? RewardedVideoAdShouldReward;

    /// <summary>
    /// The text goes on unchanged, and the handlers run on the calling thread before the method
    /// returns. Without a subscriber the message is dropped.
    /// </summary>
    public void rewardedVideoAdDidLoad(string message) => RewardedVideoAdDidLoad?.Invoke(message);

    public void rewardedVideoAdDidFailToLoadWithError(string message) => RewardedVideoAdDidFailToLoadWithError?.Invoke(message);

    public void rewardedVideoAdDidFailToPlayWithError(string message) => RewardedVideoAdDidFailToPlayWithError?.Invoke(message);

    public void rewardedVideoAdWillAppear(string message) => RewardedVideoAdWillAppear?.Invoke(message);

    public void rewardedVideoAdDidAppear(string message) => RewardedVideoAdDidAppear?.Invoke(message);

    public void rewardedVideoAdWillDisappear(string message) => RewardedVideoAdWillDisappear?.Invoke(message);

    public void rewardedVideoAdDidDisappear(string message) => RewardedVideoAdDidDisappear?.Invoke(message);

    public void rewardedVideoAdDidCompletePlaying(string message) => RewardedVideoAdDidCompletePlaying?.Invoke(message);

    public void rewardedVideoAdDidClicked(string message) => RewardedVideoAdDidClicked?.Invoke(message);

    public void rewardedVideoAdWillLeaveApplication(string message) => RewardedVideoAdWillLeaveApplication?.Invoke(message);

    /// <summary>
    /// Raised as soon as the message comes, whether or not the ad has disappeared yet.
    /// </summary>
    public void rewardedVideoAdShouldReward(string message) => RewardedVideoAdShouldReward?.Invoke(message);
}
