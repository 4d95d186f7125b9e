/*
 * Carries one sector's SpinItemData to the bindings. Data is null until assigned, and whoever
 * assigns it must call TriggerChanged, as the setter announces nothing.
 */
using Hollowmere.Params;

namespace Hollowmere.UI;

/// <summary>Shows one sector's prize on the wheel.</summary>
public sealed class SpinItem : DataProviderComponent
{
    static readonly string[] Channels = ["default", "progress", "upgrade"];

    public SpinItemData? Data { get; set; }

    public override string[] BindingFilters => Channels;

    public void TriggerChanged() => Announce(this.GetFilters("default"), this);

    public void OnSpined(SpinItemData data)
    {
        Data?.OnSpined(data);
        TriggerChanged();
    }
}
