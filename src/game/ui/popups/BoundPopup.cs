using Hollowmere.Params;
using Ostrel;

namespace Hollowmere.UI;

/// <summary>A popup that offers its own properties to the bindings of its content.</summary>
public abstract class BoundPopup(params string[] channels) : Popup, IDataProvider
{
    public event Action<IDataProvider, int, object?>? OnDataChangedEvent;

    public string[] BindingFilters => channels;

    public Type GetDataType() => GetType();

    public object GetData() => this;

    /// <summary>Announces a change on the named channels, or on all of them when none is named.</summary>
    protected void Announce(params ReadOnlySpan<string> changed) => OnDataChangedEvent.Announce(this, changed);
}
