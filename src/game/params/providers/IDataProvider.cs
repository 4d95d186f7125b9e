namespace Hollowmere.Params;

/// <summary>Offers data to binders. By default the data is the provider itself, on the one channel "default".</summary>
public interface IDataProvider
{
    /// <summary>Carries the provider, the mask of the channels that changed, and a payload that binders ignore.</summary>
    event Action<IDataProvider, int, object?>? OnDataChangedEvent;

    /// <summary>The names of the channels. Bit i of a mask stands for name i.</summary>
    string[] BindingFilters => DataProviderExtension.DefaultFilters;

    Type? GetDataType() => GetType();

    /// <summary>Null for a provider of static members.</summary>
    object? GetData() => this;
}
