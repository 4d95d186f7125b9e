namespace Hollowmere.Params;

/// <summary>The base for a provider that needs no other. Unless it says otherwise, it is its own data.</summary>
public abstract class DataProviderComponent : Component, IDataProvider
{
    public event Action<IDataProvider, int, object?>? OnDataChangedEvent;

    public virtual string[] BindingFilters => DataProviderExtension.DefaultFilters;

    public virtual Type? GetDataType() => GetType();

    public virtual object? GetData() => this;

    /// <summary>Announces a change on the named channels, or on all of them when none is named.</summary>
    protected void Announce(params ReadOnlySpan<string> channels) => OnDataChangedEvent.Announce(this, channels);

    protected void Announce(int mask, object? payload = null) => OnDataChangedEvent?.Invoke(this, mask, payload);
}
