/*
 * Builds a booster from each design and takes it through the world's start: Wakeup finds its
 * target and clears ownership, Load restores ownership, and Launch activates what is owned. That
 * order matters, as a late Wakeup would wipe what Load restored.
 */
using Hollowmere.Frame;

namespace Hollowmere.Economy;

/// <summary>Owns a world's boosters, aims them at their targets and applies the owned ones at launch.</summary>
public sealed class BoosterManager(BoosterDataManager data)
{
    public required World World { get; init; }

    /// <summary>Cheapest first, whatever the currency.</summary>
    public Booster[] Boosters { get; } =
        [.. data.BoosterDatas.OrderBy(booster => booster.Cost.Value.Value).Select(booster => new Booster(booster))];

    public void Wakeup()
    {
        foreach (var booster in Boosters)
        {
            // Array.Find gives null when no key matches, and activating such a booster then
            // changes no product.
            booster.Target = booster.TargetData switch
            {
                BlockData => Array.Find(World.Blocks, block => block.Key == booster.TargetKey),
                BusinessData => Array.Find(World.Businesses, business => business.Key == booster.TargetKey),
                _ => null,
            };
            booster.Wakeup();
        }
    }

    public void Load(IPersistentDataStorage storage)
    {
        foreach (var booster in Boosters)
            booster.BindPersistentData(storage.GetData(booster.Key));
    }

    public void Save(IPersistentDataStorage storage) => Array.ForEach(Boosters, storage.Store);

    /// <summary>
    /// Blocks must be awake by now, because Block.Wakeup makes the Parameters that their boosters
    /// join.
    /// </summary>
    public void Launch() => Array.ForEach(Boosters, booster => booster.Activate());

    public List<Booster> GetDisplayItems(int count) => [.. Boosters.Where(booster => booster.ShouldDisplay).Take(count)];
}
