namespace Hollowmere.Platform;

/// <summary>What an ad SDK reports about one kind of ad. Each report starts with the ad unit; failures add a code.</summary>
public sealed class AdCallbacks
{
    public Action<string>? Loaded { get; set; }

    public Action<string, int>? LoadFailed { get; set; }

    public Action<string>? Displayed { get; set; }

    public Action<string, int>? DisplayFailed { get; set; }

    public Action<string>? Hidden { get; set; }

    public Action<string>? Clicked { get; set; }

    /// <summary>Banners only.</summary>
    public Action<string>? Expanded { get; set; }

    /// <summary>Banners only.</summary>
    public Action<string>? Collapsed { get; set; }

    /// <summary>Rewarded ads only, with the reward's label and amount.</summary>
    public Action<string, string, int>? RewardEarned { get; set; }
}
