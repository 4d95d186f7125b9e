namespace Hollowmere.Economy;

/// <summary>What a booster can be bought for: a block or a business.</summary>
public interface IBoosterTarget
{
    string Name { get; }

    bool CanUseBooster { get; }

    void ActivateBooster(Booster booster);

    void DeactivateBooster(Booster booster);
}
