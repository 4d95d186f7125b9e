namespace Hollowmere.Params;

/// <summary>Channel masks and announcements. Neither allocates, so both are fit for every frame.</summary>
public static class DataProviderExtension
{
    internal static readonly string[] DefaultFilters = ["default"];

    /// <summary>A name that the provider lacks adds nothing to the mask.</summary>
    public static int GetFilters(this IDataProvider provider, params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            if (Array.IndexOf(provider.BindingFilters, name) is >= 0 and var index)
                mask |= 1 << index;
        }
        return mask;
    }

    /// <summary>Raises a provider's event on the named channels, or on all of them when none is named.</summary>
    public static void Announce(
        this Action<IDataProvider, int, object?>? changed, IDataProvider provider, params ReadOnlySpan<string> channels) =>
        changed?.Invoke(provider, channels.IsEmpty ? DataBinder.FlagAll : provider.GetFilters(channels), null);
}
