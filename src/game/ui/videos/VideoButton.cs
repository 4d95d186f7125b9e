using Hollowmere.Params;
using Hollowmere.Services;

namespace Hollowmere.UI;

/// <summary>A switch that is on while a rewarded video is ready.</summary>
public sealed class VideoButton : Switcher
{
    public override bool State => Mediation.IsRewardedAvailable;
}
