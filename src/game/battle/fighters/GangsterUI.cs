using Hollowmere.Economy;

namespace Hollowmere.Battle;

/// <summary>The hp bar over a fighter.</summary>
public sealed class GangsterUI : Component
{
    public Image bg = null!;
    public Image hpBar = null!;

    Gangster? followed;

    /// <summary>Shows or hides all bars. Until it is first set, each is as its template made it.</summary>
    public static bool ShowHp
    {
        get => Host.State<Switch>().IsOn == true;
        set => Host.State<Switch>().IsOn = value;
    }

    public Gangster Gangster { get; set; } = null!;

    public void Wakeup()
    {
        // A pooled bar has followed someone else before.
        Unfollow();
        followed = Gangster;
        followed.OnHPChangedEvent += OnHPChanged;
        OnHPChanged(followed);
    }

    public void OnHPChanged(Gangster gangster) => hpBar.FillAmount = gangster.Parameters.HpRatio.Value.AsFloat();

    public void OnDisplayHpChanged() => bg.Node.IsActive = ShowHp;

    // A bar hears no events while it lies in the pool.
    protected override void OnEnable()
    {
        if (Host.State<Switch>().IsOn is not null)
            OnDisplayHpChanged();
    }

    protected override void OnDestroy() => Unfollow();

    void Unfollow() => followed?.OnHPChangedEvent -= OnHPChanged;

    sealed class Switch
    {
        public bool? IsOn;
    }
}
