/*
 * Turns the level milestones of the business's design into lasting factors on its gold or its
 * cycle length. Launch applies those already reached, and OnSelfUpgraded, hooked up in Wakeup,
 * applies the one at the new level after an upgrade. Both end in CheckActivateMicroBoost, which
 * adds to Parameters, so Wakeup must have made that object first.
 */
using Hollowmere.Params;

namespace Hollowmere.Economy;

// The level milestones of a business.
public sealed partial class Business
{
    public event Action<Business, MicroBoost>? OnUnlockedMicroBoost;

    public MicroBoost? NextMicroBoost
    {
        get
        {
            // The first match is returned, so the design must list its milestones by rising level.
            foreach (var boost in design.MicroBoosts)
            {
                if (boost.Level > CurrentLevel)
                    return boost;
            }
            return null;
        }
    }

    public bool UnlockedAllMicroBoost => NextMicroBoost is null;

    public int PreviousBoostLevel
    {
        get
        {
            // Progress counts from level 1 until a milestone is reached: with milestones at 10 and
            // 25, level 4 gives 1 and level 12 gives 10.
            var level = 1;
            foreach (var boost in design.MicroBoosts)
            {
                if (boost.Level <= CurrentLevel)
                    level = boost.Level;
            }
            return level;
        }
    }

    /// <summary>-1 after the last milestone.</summary>
    public int NextBoostLevel => NextMicroBoost?.Level ?? -1;

    /// <summary>From 0 at the previous milestone to 1 at the next; -1 after the last.</summary>
    public float NextBoostProgress =>
        NextBoostLevel <= 0 ? -1 : (CurrentLevel.Value - PreviousBoostLevel) / (float)(NextBoostLevel - PreviousBoostLevel);

    public void Launch() => ActivateAllMicroBoosts(CurrentLevel);

    public MicroBoost? BoostAtLevel(int level) => Array.Find(design.MicroBoosts, boost => boost.Level == level);

    public MicroBoost? CheckActivateMicroBoost(int level, bool triggerEvent)
    {
        if (BoostAtLevel(level) is not { } boost)
            return null;
        var product = boost.Type switch
        {
            MicroType.Speed => Parameters.DurationMultiplier,
            MicroType.Money => Parameters.GoldMultiplier,
            _ => throw new ArgumentOutOfRangeException(nameof(level), boost.Type, "Unknown kind of milestone."),
        };
        product.AddParameter(boost.Parameter);
        if (triggerEvent)
            OnUnlockedMicroBoost?.Invoke(this, boost);
        return boost;
    }

    /// <summary>Applies every milestone up to <paramref name="level"/> and announces only the last.</summary>
    public void ActivateAllMicroBoosts(SecuredInt level)
    {
        MicroBoost? last = null;
        // Goes up level by level, so last ends as the highest milestone reached and stays null if
        // there is none, which keeps the event silent.
        for (var reached = 0; reached <= level.Value; reached++)
            last = CheckActivateMicroBoost(reached, triggerEvent: false) ?? last;
        if (last is not null)
            OnUnlockedMicroBoost?.Invoke(this, last);
    }

    void OnSelfUpgraded(Upgradable self) => CheckActivateMicroBoost(CurrentLevel, triggerEvent: true);
}
