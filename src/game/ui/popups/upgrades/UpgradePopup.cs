using Hollowmere.Economy;
using Hollowmere.Services;

namespace Hollowmere.UI;

/// <summary>Sells the gang's rarer upgrades on one tab, and the cheapest boosters on the other.</summary>
public sealed class UpgradePopup() : BoundPopup("default", "progress", "upgrade")
{
    public const int FighterTab = 0;
    public const int BusinessTab = 1;

    public Template<BusinessItemView> businessPrefab = null!;
    public Node parent = null!;
    public int maxItemBusiness = 5;

    readonly List<BusinessItemView> businessViews = [];
    int currentTab;

    public bool IsFighterTab => currentTab == FighterTab;

    public bool isBusinessTab => currentTab == BusinessTab;

    public bool HasBoosters { get; private set; }

    public void SelectTab(int tabIndex)
    {
        currentTab = tabIndex;
        Announce();
        if (isBusinessTab)
            UpdateBooster();
    }

    public void OnBusinessConquered() => UpdateBooster();

    public void OnBoosterBought() => UpdateBooster();

    protected override void OnCreate() => SetupBooster();

    protected override void OnDestroy() => businessViews.ForEach(row => row.OnBought -= OnBoosterBought);

    protected override void OnBeginShow(object? data, bool animated) => UpdateBooster();

    // While it was covered it heard of no conquest.
    protected override void OnResumed() => UpdateBooster();

    protected override void OnDismissed() => Mediation.TriggerInterstitialEvent();

    void SetupBooster()
    {
        for (var i = 0; i < maxItemBusiness; i++)
        {
            var row = businessPrefab.Build().Inactive().Require<BusinessItemView>();
            row.Node.SetParent(parent);
            row.OnBought += OnBoosterBought;
            businessViews.Add(row);
        }
    }

    List<Booster> GetDisplayBoosters() =>
    [
        .. WorldManager.Current.BoosterManager.Boosters
            .Where(booster => booster is { ShouldDisplay: true, Target.CanUseBooster: true })
            .Take(maxItemBusiness),
    ];

    void UpdateBooster()
    {
        var boosters = GetDisplayBoosters();
        foreach (var (row, booster) in businessViews.Zip(boosters))
        {
            row.Setup(booster);
            row.Show();
        }
        foreach (var spare in businessViews.Skip(boosters.Count))
            spare.Hide();
        HasBoosters = boosters.Count > 0;
        Announce();
    }
}
