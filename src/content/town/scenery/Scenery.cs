namespace Hollowmere.Content;

/// <summary>Everything in the world but the businesses and the figures, in world coordinates.</summary>
public static class Scenery
{
    const float ChunkLength = TownPlan.BlockLength / 3;

    static readonly District[] Blocks = [new CobbleRow(), new Docks(), new MarketSquare(), new NeonMile(), new Heights()];
    static readonly District[] Districts = [new Farmland(), .. Blocks, new Parkland()];

    static readonly Lazy<Diorama>[] Town =
        [.. Districts.Select((district, i) => new Lazy<Diorama>(() => Staged(i - 1, ChunkLength, district.Build)))];

    static readonly Lazy<Diorama>[] Dressings = ForEachBlock(TownPlan.BlockLength, (stage, i) => Blocks[i].Dress(stage));
    static readonly Lazy<Diorama>[] Sites = ForEachBlock(TownPlan.BlockLength / 2, Construction.Build);

    /// <summary>All that is there whichever blocks are unlocked.</summary>
    public static Node Surroundings() => new Node("Surroundings").Holding(Town.Select(part => part.Value.ToNode("District")));

    /// <summary>What stands between and around the lots of an unlocked block.</summary>
    public static Node BlockDressing(int block) => Dressings[block].Value.ToNode("Dressing");

    /// <summary>What stands on the lots of a locked block, in place of its shops and dressing.</summary>
    public static Node BuildingSite(int block) => Sites[block].Value.ToNode("Building Site");

    /// <summary>Builds every mesh now rather than when it is first needed.</summary>
    internal static void Prepare() => Parallel.ForEach([.. Town, .. Dressings, .. Sites], part => _ = part.Value);

    static Lazy<Diorama>[] ForEachBlock(float chunkLength, Action<StageSet, int> build) =>
        [.. Blocks.Select((_, block) => new Lazy<Diorama>(() => Staged(block, chunkLength, stage => build(stage, block))))];

    static Diorama Staged(int block, float chunkLength, Action<StageSet> build)
    {
        var stage = new StageSet(block, chunkLength);
        build(stage);
        return stage.Finish();
    }
}
