/*
 * Sets one district's look by overriding District's members: colours and model lists come from
 * properties, and the rest is drawn into the StageSet, Paving or Model handed in. FurnishQuay
 * hangs its positions on the quay lines of StreetPlan and TownPlan, while FurnishLake writes plain
 * numbers that do not move with those lines. House and Yard get their variety from stage.Pick,
 * whereas Nook works from the gap number. Clock and Rosette are builders passed on to Gate and
 * Pave.
 */
using static Hollowmere.Content.StreetPlan;
using static Hollowmere.Content.Tones;

namespace Hollowmere.Content;

/// <summary>The middle of town: striped stalls, a fountain over the water, cafés and narrow gabled houses.</summary>
sealed class MarketSquare : District
{
    static readonly Color[] Plaster = [Color.Hex(0xF8DFA6), Color.Hex(0xF6C9B4), Color.Hex(0xCFE5CF), Palette.Cream];
    static readonly Color[] Roofs = [Color.Hex(0xCE8468), Color.Hex(0xB87A6C), Color.Hex(0xDE9E72)];

    protected override Color Road => Color.Hex(0x9E979F);

    protected override Color Pavement => Color.Hex(0xEDD8B2);

    /// <summary>
    /// The gate posts and both bastions name Brick themselves, so a new wall colour here has to be
    /// repeated there to keep them matching.
    /// </summary>
    protected override Color QuayWall => Brick;

    protected override Action<Model>[] Trees => [Greenery.Maple, Greenery.Linden, Greenery.Oak];

    protected override Gate Gate =>
        new(Brick, Palette.Cream, Teal, m => m.Striped(Coral, White, default, 8, [(2, 0), (0, 2.2f)]), Clock);

    protected override void Pave(Paving road, Paving quay, Paving shopfront)
    {
        road.Stones(2, 1, share: 0.33f, contrast: 0.05f);
        road.Repeat(Rosette, 0, TownPlan.Spacing);
        quay.Chequer(3, -0.05f);
        shopfront.Chequer(2, -0.05f);
    }

    protected override void FurnishQuay(StageSet stage)
    {
        // Captured by the builders below and advanced when each one runs, so the colours follow
        // build order. With each builder run once, the eight stalls use indices 0 to 3 twice and
        // the first café table starts again at 0.
        var cloth = 0;
        foreach (var x in (float[])[-14, -8, 23, 29, 35, 68, 74, 91])
            stage.Put(m => Furniture.Stall(m, Tones.Canvas[cloth++ % 4]), x, QuayWalk - 0.7f);
        foreach (var x in (float[])[-2, 41, 85])
            stage.Plant(Greenery.Maple, x, QuayWalk - 0.6f, 0.8f);
        foreach (var x in (float[])[2, 18, 45, 62, 81])
            stage.Put(Lamp, x, TownPlan.QuayLine - 0.9f);
        stage.Put(Furniture.Crate, 18.5f, QuayWalk - 1, 20, 0.8f);
        stage.Put(Furniture.Barrel, 78.5f, QuayWalk - 1);
        stage.Put(m => Furniture.Cart(m, Amber), 63, QuayWalk - 0.5f);

        stage.Bastion(9, 8, Brick, Pavement.Toned(1.05f));
        stage.Put(Furniture.Fountain, 9, QuayEdge - 3.6f, scale: 1.35f);
        // Both benches sit 5.7 from the fountain's centre (9.3 - 3.6 in z, 9 - 3.3 in x) and are
        // turned to face it. The scaled basin reaches 3 * 1.35 = 4.05, which leaves room to walk
        // between.
        stage.Put(Furniture.Bench, 9, QuayEdge - 9.3f, 180);
        stage.Put(Furniture.Bench, 3.3f, QuayEdge - 3.6f, 270);
        stage.Bastion(52, 7.5f, Brick, Pavement.Toned(1.05f));
        for (var table = 0; table < 3; table++)
        {
            // The three tables stand a third of a circle apart around the middle of the second
            // bastion, x = 52.
            var spot = Shapes.Round(table / 3f + 0.1f, 3.7f);
            stage.Put(m => Furniture.CafeTable(m, Tones.Canvas[cloth++ % 4]), 52 + spot.X, QuayEdge - 3.4f + spot.Z);
        }
    }

    protected override void FurnishLake(StageSet stage)
    {
        stage.Moor(Boats.FlowerBoat, -10, -19.5f, 5);
        stage.Moor(Boats.FlowerBoat, 27, -20, 175);
        stage.Moor(Boats.Rowboat, 36, -24, 40);
        stage.Pier(80, 10);
        stage.Moor(Boats.FlowerBoat, 75.5f, -22, 90);
        stage.Moor(Boats.Skiff, 84, -23, 80);
        stage.ReedBed(66, -18);
        stage.ReedBed(95, -18);
        stage.Launch(Boats.Ducks, -6, -28, 30);
        stage.Launch(Boats.Ducks, 64, -30, 210);
        stage.Moor(Boats.Sloop, 24, -36, 40);
        stage.Moor(Boats.Buoy, 42, -34);
        stage.Islet(2, -46, 6, Greenery.Maple);
        stage.Islet(56, -47, 8, m => m.Place(Houses.Windmill, 0, 0, 0, scale: 0.75f));
        stage.Reef(33, -50);
        stage.Moor(Boats.Dinghy, 85, -41, 210);
        OpenWater(stage, Boats.Sloop, Boats.Dinghy, Boats.FlowerBoat);
    }

    protected override void House(Model m, StageSet stage) =>
        Houses.Terrace(m, stage.Pick(Plaster), stage.Pick(Plaster), stage.Pick(Roofs));

    protected override void Yard(Model m, StageSet stage)
    {
        // Raised by 0.03 so that the paving does not share a plane with the ground and flicker.
        // Its radius of 5.2 leaves a rim around the fountain, whose basin has a radius of 3.
        m.Disc(Pavement, new(0, 0.03f, 0), 5.2f, 12);
        m.Place(stage.Pick<Action<Model>>(Furniture.Fountain, Furniture.Well), 0, 0, 0);
    }

    protected override void Landmark(Model m) => Houses.ClockTower(m);

    protected override void Nook(Model m, int gap)
    {
        // The gap indexes Canvas directly and Petals one further on, with no wrap-around, so both
        // arrays must be long enough for the highest gap.
        if (gap == 1)
            Furniture.CafeTable(m, Teal);
        else
            Furniture.Stall(m, Tones.Canvas[gap]);
        m.Place(bed => Greenery.FlowerBed(bed, Brick, Petals[gap + 1]), 0.6f, 0, -3, scale: 0.8f);
    }

    static void Clock(Model m)
    {
        m.Box(Brick, default, new(3.6f, 3.4f, 0.9f));
        m.Taper(Teal, new(0, 3.4f, 0), new(4.2f, 1.2f, 1.5f), default);
        // The front is at -z: the wall ends at -0.45, the dial is centred at -0.5 and the hands
        // lie at -0.7, so each layer shows in front of the last.
        m.Wheel(White, White, new(0, 1.9f, -0.5f), 1.35f);
        m.Plate(Iron, new(0, 1.8f, -0.7f), 0.2f, 1.1f);
        m.Plate(Iron, new(0.35f, 1.8f, -0.7f), 0.8f, 0.2f);
    }

    void Rosette(Model m)
    {
        // Three layers rise by one Coat each to keep their surfaces apart. The radii 5.4 and 4.7
        // leave a rim of 0.7 in the first tone, and the star repeats that tone. Reading Road is
        // what keeps this method from being static.
        m.Disc(Road.Toned(1.08f), default, 5.4f, 20);
        m.Disc(Road.Toned(0.97f), new(0, Coat, 0), 4.7f, 20);
        m.FloorStar(Road.Toned(1.08f), new(0, 2 * Coat, 0), 4.3f, 8);
    }
}
