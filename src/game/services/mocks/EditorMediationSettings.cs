namespace Hollowmere.Services;

/// <summary>The design asset that says how often, from 0 to 1, and after how many seconds the mock ads load.</summary>
public sealed class EditorMediationSettings
{
    public const string PATH = "EditorMediationSettings";

    public float interstitialHit = 1;
    public float interstitialLatencyMin = 1;
    public float interstitialLatencyMax = 5;
    public float rewardedHit = 1;
    public float rewardedLatencyMin = 1;
    public float rewardedLatencyMax = 5;

    public static EditorMediationSettings Instance => Assets.Require<EditorMediationSettings>(PATH);
}
