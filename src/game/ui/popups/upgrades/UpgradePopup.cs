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

    // A row keeps its booster for as long as that is offered, so the row of one bought leaves and those below it move up
    // into its place, as they seem to. Were the rows given the boosters in turn instead, the row under the pointer would stay
    // and offer the next booster, and the second click of a double-click would buy it unseen.
    void UpdateBooster()
    {
        var boosters = GetDisplayBoosters();
        var spares = new Queue<BusinessItemView>(
            businessViews.Where(row => row.Booster is not { } held || !boosters.Contains(held)));
        List<BusinessItemView> rows =
            [.. boosters.Select(booster => businessViews.Find(row => row.Booster == booster) ?? spares.Dequeue())];
        rows.AddRange(spares);
        businessViews.Clear();
        businessViews.AddRange(rows);
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].Node.SetParent(parent);
            if (i < boosters.Count)
            {
                rows[i].Setup(boosters[i]);
                rows[i].Show();
            }
            else
            {
                rows[i].Hide();
            }
        }
        HasBoosters = boosters.Count > 0;
        Announce();
    }
}
