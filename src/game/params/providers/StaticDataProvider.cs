namespace Hollowmere.Params;

/// <summary>Offers the static members of a class to binders. It never announces a change.</summary>
public abstract class StaticDataProvider : DataProviderComponent
{
    public abstract override Type? GetDataType();

    public sealed override object? GetData() => null;
}
