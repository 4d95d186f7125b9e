/*
 * Turns the design of the current world into a tree of nodes. Build adds the scenery that is there
 * regardless of unlocking, Block pairs a building site with the finished content, and Business
 * sets one shop on its lot with a sign and a collider. The town and block nodes are given no
 * position, so places from TownPlan hold as world coordinates. A world can have at most five
 * blocks, because Scenery looks up its sites and dressings by block index.
 */
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Worldview;

namespace Hollowmere.Content;

/// <summary>Puts the blocks and businesses of the world that is played onto the town plan.</summary>
public static class TownView
{
    static readonly Clip Jelly = Clip.Once(1.3f).Stretch(Clip.Self,
        (0, 1, 1, 1), (0.25f, 1.1f, 0.8f, 1.1f), (0.45f, 0.92f, 1.22f, 0.92f), (0.65f, 1.05f, 0.91f, 1.05f),
        (0.85f, 0.98f, 1.06f, 0.98f), (1.05f, 1.01f, 0.98f, 1.01f), (1.3f, 1, 1, 1));

    /// <summary>
    /// Jelly comes back to a scale of 1 at 1.3 seconds, so the change to Still needs no fade and
    /// shows no jump.
    /// </summary>
    static readonly AnimationSet Wobble = new(new AnimationLayer(
        new AnimationState("Still"), new AnimationState(BusinessView.ConquestState, Jelly) { Next = "Still", NextFade = 0 }));

    public static Node Build(WorldDataManager designs)
    {
        var world = designs.CurrentIndex;
        return new Node("Town").With(new WorldView(), new WalkableArea(TownPlan.Street))
            .Holding(Scenery.Surroundings())
            .Holding(designs.Select(world).Blocks.Select((block, index) => Block(block, new BlockSelector(world, index))));
    }

    static Node Block(BlockData design, BlockSelector place)
    {
        var shops = design.Businesses.Select((shop, index) => Business(shop, new(place.world, place.block, index)));
        // The view gets the same two nodes that the block holds below. Battlefields hang from the
        // block itself, so whatever the view does to content leaves them alone.
        var view = new BlockView
        {
            blockSelector = place,
            underConstruction = Scenery.BuildingSite(place.block),
            content = new Node("Content").Holding(Scenery.BlockDressing(place.block)).Holding(shops),
        };
        return new Node(design.Name).With(view)
            .Holding(view.underConstruction, view.content)
            .Holding(design.Businesses.Select((shop, index) => Battlefields.Build(shop, place.block, index)));
    }

    static Node Business(BusinessData design, BusinessSelector place)
    {
        var model = Shops.Named(design.Id);
        var bunting = new Node("Bunting").With(new MeshRenderer(model.Bunting, MeshKind.Ground));
        var view = new BusinessView
        {
            business = place,
            visual = new Node("Building")
                .With(new MeshRenderer(model.Building, MeshKind.Scenery), new Animator(Wobble))
                .With(new BusinessConqueredPostEffect { visual = bunting })
                .Holding(bunting),
        };
        return new Node(design.Name).At(TownPlan.Frontage(place.block, place.business))
            .With(view, new Collider(model.Building.Bounds))
            .Holding(view.visual, BusinessSign.Build(view, design).At(model.SignPoint))
            .On(EventType.BusinessConquered, view.Refresh);
    }
}
