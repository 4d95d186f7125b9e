namespace Hollowmere.Params;

/// <summary>Names a store product. The game has no store, so there is no data to go with it.</summary>
public sealed class ProductDataProvider : DataProviderComponent
{
    public string ProductId
    {
        get;
        set
        {
            field = value;
            Announce();
        }
    } = "";

    public override Type? GetDataType() => null;

    public override object? GetData() => null;
}
