/*
 * Gathers businesses under shared multipliers and follows their conquest. Wakeup makes the
 * multipliers and links them into each business, so it must come before any booster is applied.
 * From then on each conquered business reports back, and the last one conquers the block and
 * unlocks Next. Save stores only the businesses, and Load works out the block's own progress from
 * them.
 */
using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>A part of the town. It shares two multipliers among its businesses, and its conquest opens the next block.</summary>
public sealed class Block : IBoosterTarget, ILinked<Block>
{
    readonly BlockData design;

    public Block(BlockData design, World world)
    {
        this.design = design;
        World = world;
        Businesses = [.. design.Businesses.Select(business => new Business(business, this))];
    }

    public event Action<Block>? OnUnlockedEvent;

    public event Action<Block>? OnConqueredEvent;

    public World World { get; }

    public Business[] Businesses { get; }

    /// <summary>Made by <see cref="Wakeup"/>.</summary>
    public BlockParameter Parameters { get; private set; } = null!;

    public int Index { get; set; }

    public Block? Next { get; set; }

    public Block? Previous { get; set; }

    public bool IsFirstBlock => Index == 0;

    public bool Unlocked { get; private set; }

    public bool Conquered { get; private set; }

    public string Key => design.Id;

    public string Name => design.Name;

    public Sprite? Icon => design.Icon;

    public bool CanUseBooster => AllBusinessesConquered;

    /// <summary>
    /// TrueForAll is true for an empty array, so a block without businesses counts as conquered.
    /// </summary>
    bool AllBusinessesConquered => Array.TrueForAll(Businesses, static business => business.Conquered);

    public void Wakeup()
    {
        Parameters = new BlockParameter("Block {0}".Fill(Index + 1));
        foreach (var business in Businesses)
        {
            business.Wakeup();
            // The block's product becomes a parameter of the business's own, so a booster joins
            // one product here instead of one per business.
            business.Parameters.GoldMultiplier.AddParameter(Parameters.GoldMultiplier);
            business.Parameters.DurationMultiplier.AddParameter(Parameters.DurationMultiplier);
            business.OnConqueredEvent += OnBusinessConquered;
        }
    }

    public void Load(IPersistentDataStorage storage)
    {
        foreach (var business in Businesses)
            business.BindPersistentData(storage.GetData(business.Key));
        // Set directly, so loading a finished block raises no event.
        Conquered = AllBusinessesConquered;
        // Relies on the previous block having been loaded already, so blocks must load from first
        // to last.
        Unlocked = IsFirstBlock || Previous is { Conquered: true };
    }

    public void Save(IPersistentDataStorage storage) => Array.ForEach(Businesses, storage.Store);

    public void Launch() => Array.ForEach(Businesses, business => business.Launch());

    public void Unlock()
    {
        // A repeated call stops here, so listeners hear of the unlocking only once.
        if (Unlocked)
            return;
        Unlocked = true;
        OnUnlockedEvent?.Invoke(this);
    }

    public void ActivateBooster(Booster booster) => ProductFor(booster)?.AddParameter(booster.Parameter);

    public void DeactivateBooster(Booster booster) => ProductFor(booster)?.RemoveParameter(booster.Parameter);

    AbstractEvaluator? ProductFor(Booster booster)
    {
        // Null means auto-collect, which is logged, and the callers then leave both products
        // alone.
        var product = booster.ProductAmong(Parameters.GoldMultiplier, Parameters.DurationMultiplier);
        if (product is null)
            Logger.Error<Block>("Block can not auto collect");
        return product;
    }

    void OnBusinessConquered(Business business)
    {
        // With three businesses, the first two conquests return here and the third goes on. Once
        // Conquered is set, further reports are ignored.
        if (Conquered || !AllBusinessesConquered)
            return;
        Conquered = true;
        // Comes before the event, so listeners already find the next block unlocked. The last
        // block has no Next.
        Next?.Unlock();
        OnConqueredEvent?.Invoke(this);
    }
}
