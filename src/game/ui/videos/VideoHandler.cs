using Hollowmere.Services;
using Hollowmere.Worldview;

namespace Hollowmere.UI;

/// <summary>A button that plays a rewarded video, and calls back when it was watched to its reward.</summary>
public sealed class VideoHandler : RippleBase
{
    public Mediation.VideoHandler.Type adType;
    public Action? onComplete;

    protected override void OnClicked()
    {
        Analytics.OnVideoAttempt(adType);
        Mediation.ShowRewardedVideoIfAvailable(adType, () => onComplete?.Invoke());
    }
}
