namespace Hollowmere.Params;

/// <summary>Writes one list of constants into the scene for on, and another for off.</summary>
public class Switcher : Component
{
    public bool bindOnEnable;
    public Binder[] onStates = [];
    public Binder[] offStates = [];

    bool didInit;

    /// <summary>The side that is applied when the switcher is enabled.</summary>
    public virtual bool State => true;

    public void Switch(bool state) => Activate(state ? onStates : offStates);

    public void Activate(Binder[] states)
    {
        InitOnce();
        foreach (var binder in states)
            binder.target.SetValue(binder.converter.Convert(binder.data.Value));
    }

    protected override void OnEnable()
    {
        InitOnce();
        if (bindOnEnable)
            Switch(State);
    }

    void InitOnce()
    {
        if (didInit)
            return;
        didInit = true;
        foreach (var binder in onStates.Concat(offStates))
            binder.target.Init();
    }

    /// <summary>A constant and the member that it goes into.</summary>
    public sealed class Binder
    {
        public BindingData data = new();
        public DataConverter converter = new();

        [MemberSelector]
        public DataBinder.Member target = new();
    }
}
