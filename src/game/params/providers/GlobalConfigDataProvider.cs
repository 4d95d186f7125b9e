using Hollowmere.Frame;

namespace Hollowmere.Params;

/// <summary>Offers the <see cref="GlobalConfig"/> to binders.</summary>
public sealed class GlobalConfigDataProvider : DataProviderComponent
{
    public override Type GetDataType() => typeof(GlobalConfig);

    public override object GetData() => GlobalConfig.Instance;
}
