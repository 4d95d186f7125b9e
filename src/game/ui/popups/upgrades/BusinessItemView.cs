/*
 * Offers a booster to the bound widgets as plain properties and carries out its purchase. Setup
 * has to come first; until then the properties give null, zero or false, and Buy does nothing.
 * TriggerChanged tells the widgets to read again.
 */
using Hollowmere.Economy;
using Hollowmere.Params;
using Ostrel;
using BoostType = Hollowmere.Economy.BoosterData.BoostInfo.BoostType;

namespace Hollowmere.UI;

/// <summary>The row that offers one booster.</summary>
public sealed class BusinessItemView : DataProviderComponent
{
    static readonly string[] Channels = ["state", "progress"];

    public Action? OnBought = () => { };

    Booster? booster;

    public override string[] BindingFilters => Channels;

    public Sprite? Icon => booster?.Icon;

    public string? NameDisplay => booster?.Target?.Name;

    public string? Description => booster?.Description;

    public SecuredDouble Cost => booster?.Cost.Value ?? 0;

    public bool CostsDiamonds => booster?.Cost.Type == Currency.CurrencyType.Diamond;

    public bool CanBuy => booster?.CanBuy() ?? false;

    public bool IsGoldBoost => booster?.Info.Type == BoostType.GoldMultiplier;

    public bool IsAutoCollectBoost => booster?.Info.Type == BoostType.AutoCollect;

    public Booster? Booster => booster;

    /// <summary>
    /// Announces nothing by itself: the widgets catch up at the next Show, TriggerChanged or
    /// enabling.
    /// </summary>
    public void Setup(Booster booster) => this.booster = booster;

    public void Show()
    {
        Node.IsActive = true;
        // Needed for a row that was already active, where OnEnable does not run again.
        TriggerChanged();
    }

    public void Hide() => Node.IsActive = false;

    public void Buy()
    {
        if (booster is null || !booster.CanBuy())
            return;
        booster.Purchase();
        booster.Activate();
        if (CostsDiamonds)
            Settings.SpendDiamond(Cost);
        else
            WorldManager.Current.SpendGold(Cost);
        // Comes after the payment, so a handler that reads the balance finds the price already
        // taken off.
        OnBought?.Invoke();
    }

    public void TriggerChanged() => Announce(DataBinder.FlagAll, this);

    protected override void OnEnable()
    {
        if (booster is not null)
            TriggerChanged();
    }
}
