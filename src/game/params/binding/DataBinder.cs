namespace Hollowmere.Params;

/// <summary>Copies values from a provider's data into the scene whenever one of its channels announces a change.</summary>
public sealed partial class DataBinder : Component
{
    public const int FlagAll = 0xFFFF;
    public const int FlagNone = 0;

    public string description = "";
    public bool bindOnEnable = true;

    [BindingFlags]
    public int flag = 1;

    public IDataProvider? provider;
    public BindingTarget[] targets = [];

    IDataProvider? dataProvider;

    public Type? ProviderDataType => provider?.GetDataType();

    public void Init()
    {
        Unsubscribe();
        foreach (var target in targets)
            target.Init(ProviderDataType);
        dataProvider = provider;
        dataProvider?.OnDataChangedEvent += OnDataChanged;
    }

    public void Bind() => Bind(dataProvider?.GetData());

    public void Bind(object? data) => Bind(flag, data);

    public void Bind(int flags, object? data)
    {
        if ((flags & flag) == FlagNone)
            return;
        foreach (var target in targets)
            target.Bind(data);
    }

    public void OnDataChanged(IDataProvider provider, int flags, object? payload) => Bind(flags, provider.GetData());

    // It listens while disabled too, so that it can show again what it has hidden.
    protected override void OnCreate() => Init();

    protected override void OnEnable()
    {
        if (bindOnEnable)
            Bind();
    }

    protected override void OnDestroy() => Unsubscribe();

    void Unsubscribe() => dataProvider?.OnDataChangedEvent -= OnDataChanged;
}
