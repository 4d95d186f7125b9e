using Hollowmere.Params;

namespace Hollowmere.UI;

/// <summary>A provider with one channel for what changes now and then, and one for what changes all the time.</summary>
public abstract class HudProvider : DataProviderComponent
{
    public const string StateChannel = "state";
    public const string ProgressChannel = "progress";

    internal static readonly string[] Channels = [StateChannel, ProgressChannel];

    public override string[] BindingFilters => Channels;

    protected void AnnounceAll() => Announce(DataBinder.FlagAll, this);
}
