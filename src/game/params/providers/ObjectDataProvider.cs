namespace Hollowmere.Params;

/// <summary>Offers any asset or scene object to binders. They follow the type that it has when they are created.</summary>
public sealed class ObjectDataProvider : DataProviderComponent
{
    public object? data;

    public object? Data
    {
        get => data;
        set
        {
            data = value;
            Announce();
        }
    }

    public override Type? GetDataType() => data?.GetType();

    public override object? GetData() => data;
}
