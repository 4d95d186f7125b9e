/*
 * Gives the village its colours, trees and props, and leaves the layout to District, whose Build
 * and Dress call these overrides. Positions are measured from the block's own origin, with x along
 * the street and z falling towards the lake. No state is kept between calls: the choices that vary
 * are drawn from the stage passed in.
 */
using static Hollowmere.Content.StreetPlan;
using static Hollowmere.Content.Tones;

namespace Hollowmere.Content;

/// <summary>The old village: cobbles, cottages, apple trees and ducks among the reeds.</summary>
class CobbleRow : District
{
    static readonly Color[] Plaster = [Palette.Cream, Color.Hex(0xFBE3C0), Color.Hex(0xF9DAD0), Color.Hex(0xE9F0D4)];
    static readonly Color[] Roofs = [Color.Hex(0xD59A7C), Color.Hex(0xDDB877), Color.Hex(0xC08C78)];

    protected override Color Road => Color.Hex(0x9698AD);

    protected override Color Pavement => Color.Hex(0xE2D3B8);

    protected override Color QuayWall => Stone;

    protected override Action<Model>[] Trees => [Greenery.Oak, Greenery.Linden, Greenery.AppleTree];

    protected override Gate? Gate =>
        new(Color.Hex(0xF3E2C2), Wood, Timber, m => m.Taper(Brick, default, new(3.8f, 2, 3.8f), default), Belfry);

    protected override void Pave(Paving road, Paving quay, Paving shopfront)
    {
        road.Stones(1.7f, 1.25f, share: 0.3f, contrast: 0.06f, rounded: true);
        quay.Stones(2.6f, 1.7f, share: 0.35f, contrast: 0.04f);
        shopfront.Stones(2.6f, 1.7f, share: 0.35f, contrast: 0.04f);
    }

    protected override void FurnishQuay(StageSet stage)
    {
        // Promenade takes x -13, 13, 39 and 65 for trees, -7, 19, 45 and 71 for seats. Props added
        // below have to fit between those.
        Promenade(stage, Greenery.Oak, Furniture.Bench);
        stage.Put(m => Furniture.Cart(m, Straw), 26, QuayWalk, 8);
        stage.Put(m => Furniture.Cart(m, Coral), 90, QuayWalk, 170);
        stage.Put(Furniture.Barrel, 55, QuayWalk - 1);
        foreach (var x in (float[])[-1, 50, 77])
            stage.Put(m => Greenery.FlowerBed(m, Wood, stage.Pick(Palette.Gold, Blossom)), x, QuayWalk - 1.2f);
    }

    protected override void FurnishLake(StageSet stage)
    {
        stage.Pier(-10, 8);
        stage.Moor(Boats.Rowboat, -14, -21.5f, 80);
        stage.Pier(31.5f, 11);
        stage.Moor(Boats.Skiff, 27.5f, -22, 95);
        stage.Moor(Boats.Sloop, 37, -29, 20);
        stage.Pier(84, 7);
        stage.Moor(Boats.Rowboat, 80, -21, 100);
        stage.Sandbank(57, QuayEdge - 1, 9, 4.5f);
        foreach (var x in (float[])[3, 14, 46, 68, 94])
            stage.ReedBed(x, QuayEdge - 1.8f);
        stage.Launch(Boats.Ducks, 6, -25, 200);
        stage.Launch(Boats.Ducks, 58, -27, 20);
        stage.Moor(Boats.Dinghy, -4, -37, 25);
        stage.Moor(Boats.Buoy, 16, -31);
        stage.Islet(19, -45, 6.5f, Greenery.Oak);
        stage.Islet(72, -42, 7, m => m.Place(Waterfront.Tent, 0, 0, 0, 20));
        stage.Reef(48, -40);
        stage.Moor(Boats.Skiff, 42, -51, 200);
        stage.Moor(Boats.Sloop, 94, -47, 50);
        // What is placed by hand above is centred no farther out than z -51. The scattered craft,
        // buoys and reefs start at -57, so they stay clear of it.
        OpenWater(stage, Boats.Sloop, Boats.Dinghy);
    }

    /// <summary>
    /// Wall and roof are picked separately, so four plasters and three roofs give twelve pairings.
    /// </summary>
    protected override void House(Model m, StageSet stage) =>
        Houses.Cottage(m, stage.Pick(Plaster), stage.Pick(Roofs), stage.Chance(0.5f));

    protected override void Yard(Model m, StageSet stage)
    {
        m.Place(plot => Greenery.Crops(plot, stage.Pick(Lime, Amber), 7, 3.2f), 0, 0, -1.5f);
        m.Place(Furniture.WashingLine, 0, 0, 3);
    }

    /// <summary>
    /// Dress passes gaps 0 to 2, which use petals 1 to 3, so Petals needs at least four entries.
    /// The grass is 10 deep around z 2.5 and so starts at -2.5, with the flower bed lying across
    /// that edge.
    /// </summary>
    protected override void Nook(Model m, int gap)
    {
        m.Box(Palette.Grass, new(0, 0, 2.5f), new(5.8f, 0.15f, 10));
        m.Place(gap switch { 0 => Furniture.Well, 1 => Furniture.WashingLine, _ => Furniture.Haystack }, 0, 0, 0.5f, scale: 0.9f);
        m.Place(bed => Greenery.FlowerBed(bed, Wood, Petals[gap + 1]), 0.6f, 0, -2.8f, scale: 0.9f);
    }

    static void Belfry(Model m)
    {
        m.Box(Palette.Cream, default, new(4, 2.8f, 1));
        Houses.GableRoof(m, Palette.Cream, Brick, new(4, 1.4f, 1), 2.8f);
        // The wall's front face is at z -0.5, so a bell centred on -0.7 with a radius of 0.8
        // bulges out of it. The profile ends at radius 0 to close the top.
        m.Lathe(Palette.Gold, new(0, 1.5f, -0.7f), 6, [(0.8f, 0), (0.5f, 0.4f), (0.4f, 1.1f), (0, 1.4f)]);
    }
}
