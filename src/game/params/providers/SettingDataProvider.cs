using Ostrel;

namespace Hollowmere.Params;

/// <summary>Offers the player's <see cref="Settings"/> to binders.</summary>
public sealed class SettingDataProvider : StaticDataProvider
{
    public override Type GetDataType() => typeof(Settings);
}
