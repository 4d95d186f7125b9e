namespace Hollowmere.Content;

/// <summary>Everything in the world but the businesses and the figures, in world coordinates.</summary>
public static class Scenery
{
    static readonly District[] Blocks = [new CobbleRow(), new Docks(), new MarketSquare(), new NeonMile(), new Heights()];

    static readonly Lazy<Diorama> Town = new(BuildTown);
    static readonly Lazy<Diorama>[] Dressings = ForEachBlock(static (stage, block) => Blocks[block].Dress(stage));
    static readonly Lazy<Diorama>[] Sites = ForEachBlock(Construction.Build);

    /// <summary>All that is there whichever blocks are unlocked.</summary>
    public static Node Surroundings() => Town.Value.ToNode("Surroundings");

    /// <summary>What stands between and around the lots of an unlocked block.</summary>
    public static Node BlockDressing(int block) => Dressings[block].Value.ToNode("Dressing");

    /// <summary>What stands on the lots of a locked block, in place of its shops and dressing.</summary>
    public static Node BuildingSite(int block) => Sites[block].Value.ToNode("Building Site");

    static Diorama BuildTown()
    {
        var stage = new StageSet();
        District[] districts = [new Farmland(), .. Blocks, new Parkland()];
        for (var i = 0; i < districts.Length; i++)
        {
            stage.MoveTo(block: i - 1);
            districts[i].Build(stage);
        }
        return stage.Finish();
    }

    static Lazy<Diorama>[] ForEachBlock(Action<StageSet, int> build) =>
    [
        .. Enumerable.Range(0, TownPlan.Blocks).Select(block => new Lazy<Diorama>(() =>
        {
            var stage = new StageSet();
            stage.MoveTo(block);
            build(stage, block);
            return stage.Finish();
        })),
    ];
}
