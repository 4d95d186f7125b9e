using Hollowmere.Frame;

namespace Hollowmere.Params;

/// <summary>Offers the game's <see cref="Constants"/> to binders.</summary>
public sealed class ConstantDataProvider : StaticDataProvider
{
    public override Type GetDataType() => typeof(Constants);
}
