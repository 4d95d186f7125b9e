using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.UI;

/// <summary>The design of one sector of the wheel.</summary>
public class SpinItemData
{
    public Sprite? icon;
    public Sprite? bonusIcon;
    public SpinItemType type;

    /// <summary>The gang's multiplier or, for gold, the minutes of income.</summary>
    public SecuredDouble value;

    /// <summary>The sector's weight among the others.</summary>
    public SecuredDouble probability;

    public enum SpinItemType
    {
        Damage = 0,
        HP = 1,
        Speed = 2,
        Gold = 3,
    }

    public virtual SecuredDouble Value => value;

    /// <summary>What the sector pays this time.</summary>
    public SecuredDouble BonusValue { get; protected set; }

    public SecuredDouble IncomeTimeTravel =>
        SecuredDouble.Max(value * Constants.BaseGoldSpin, WorldManager.Current.IncomeForPeriod(Constants.BasePeriodSpin) * value);

    public string DisplayValue => GetDisplayValue();

    public virtual void SetBonusValue() => BonusValue = type switch
    {
        SpinItemType.Gold => IncomeTimeTravel,
        SpinItemType.Damage or SpinItemType.HP or SpinItemType.Speed => value,
        _ => BonusValue,
    };

    public virtual void OnSpined(SpinItemData data) { }

    public string GetDisplayValue() => type switch
    {
        SpinItemType.Damage => "x{0:0.#} DAMAGE".Fill(BonusValue),
        SpinItemType.HP => "x{0:0.#} HP".Fill(BonusValue),
        SpinItemType.Speed => "x{0:0.#} SPEED".Fill(BonusValue),
        SpinItemType.Gold => BonusValue.ToShortString(),
        _ => "",
    };
}
