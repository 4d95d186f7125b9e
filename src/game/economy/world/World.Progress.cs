using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.Economy;

// Gold, xp and the player's level. They live in the save storage, so there is no second copy to fall out of step.
public sealed partial class World
{
    public SecuredDouble Gold => Storage.Gold;

    public SecuredDouble Xp => Storage.Xp;

    public SecuredInt Level => Storage.Level;

    public bool CanUpLevel => Xp >= GetRequiredXpForLevel(Level);

    public void AddGold(SecuredDouble gold)
    {
        if (gold > 0)
            SetGold(AtMostLargest(Gold + gold.Round()));
    }

    /// <summary>The caller checks first that the gold suffices.</summary>
    public void SpendGold(SecuredDouble gold)
    {
        if (gold > 0)
            SetGold(Gold - gold.Round());
    }

    public void AddXp(SecuredDouble xp)
    {
        if (xp > 0)
            SetXp(AtMostLargest(Xp + xp.Round()));
    }

    /// <summary>Surplus xp is lost, and paying the bonus is up to the caller.</summary>
    public void LevelUp()
    {
        if (!CanUpLevel)
            return;
        SetXp(0);
        Storage.Level = Level + 1;
        EventDispatcher.Instance.Dispatch(EventType.LevelChanged);
    }

    /// <summary>The xp needed to leave <paramref name="level"/>.</summary>
    public SecuredDouble GetRequiredXpForLevel(SecuredInt level) => level.Value switch
    {
        <= 1 => data.ExpFactor0,
        <= 3 and var n => data.ExpFactor1 * (n - 1),
        <= 11 and var n => 2 * data.ExpFactor1 + data.ExpFactor2 * (n - 3),
        <= 33 and var n => data.ExpFactor3 + data.ExpFactor4 * (n - 12),
        var n => data.ExpFactor5 + data.ExpFactor6 * (n - 33),
    };

    /// <summary>The gold paid for leaving <paramref name="level"/>.</summary>
    public SecuredDouble GetLevelUpBonus(SecuredInt level) => level.Value switch
    {
        <= 3 and var n => 1000.0 * n,
        <= 10 and var n => 2000.0 * n,
        <= 24 and var n => 2500.0 * n * (n / 10),
        var n => 250000 * Math.Pow(1.3, n - 25),
    };

    /// <summary>A flatter table than the one that the game pays by, which takes a <see cref="SecuredInt"/>.</summary>
    public SecuredDouble GetLevelUpBonus(int level) => level switch
    {
        <= 10 => 1000.0 * level,
        <= 19 => 2000.0 * level,
        _ => 1000.0 * level * (level / 10),
    };

    // An overflowing sum would be infinite, which the save refuses as damage. Nothing costs the largest number, so no loss.
    static SecuredDouble AtMostLargest(SecuredDouble sum) => SecuredDouble.Min(sum, double.MaxValue);

    void SetGold(SecuredDouble gold)
    {
        Storage.Gold = gold;
        EventDispatcher.Instance.Dispatch(EventType.GoldChanged);
    }

    void SetXp(SecuredDouble xp)
    {
        Storage.Xp = xp;
        EventDispatcher.Instance.Dispatch(EventType.XpChanged);
    }
}
