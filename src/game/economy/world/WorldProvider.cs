/*
 * Subscribes to the current world while enabled and passes each change on to the bindings, with
 * its flag turned into filters.
 */
using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>Offers the current world to the interface's bindings.</summary>
public sealed class WorldProvider : DataProviderComponent
{
    static readonly string[] Channels = ["gold", "diamond", "level", "xp", "others"];

    public override string[] BindingFilters => Channels;

    public override Type GetDataType() => typeof(World);

    public override object? GetData() => WorldManager.CurrentOrNull;

    /// <summary>
    /// Current throws while no world has been built, so the worlds must exist first. GetData
    /// answers null then.
    /// </summary>
    protected override void OnEnable() => WorldManager.Current.OnChangedEvent += OnWorldChanged;

    protected override void OnDisable() => WorldManager.Current.OnChangedEvent -= OnWorldChanged;

    void OnWorldChanged(World world, string flag) => Announce(this.GetFilters(flag), GetData());
}
