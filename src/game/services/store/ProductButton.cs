using Hollowmere.Params;
using Hollowmere.Worldview;

namespace Hollowmere.Services;

/// <summary>A store's buy button. The game has no store, so it shows an empty product and buys nothing.</summary>
public sealed class ProductButton : RippleBase, IDataProvider
{
    [ProductID]
    public string productId = "";

    string? product;

    public event Action<IDataProvider, int, object?>? OnDataChangedEvent;

    public Type GetDataType() => typeof(string);

    public object GetData() => "";

    public void Setup(string productId)
    {
        this.productId = productId;
        UpdateView();
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateView();
    }

    protected override void OnClicked()
    {
        if (product is null)
            ConsoleLog.Error("No product id '{0}'".Fill(productId), this);
    }

    void UpdateView()
    {
        product = "";
        OnDataChangedEvent?.Invoke(this, DataBinder.FlagAll, product);
    }
}
