/*
 * Gives the wealthy quarter its marble, hedges and ornaments through the overrides that District
 * calls. The quay is the part that hangs together most tightly: balustrades, terraces and the pier
 * are placed by separate calls, in two methods, but their x positions depend on each other. Cupola
 * and Crown are drawn here and handed to the gate as actions. The class holds fixed palettes, and
 * what varies is drawn from the stage.
 */
using static Hollowmere.Content.Shapes;
using static Hollowmere.Content.StreetPlan;
using static Hollowmere.Content.Tones;

namespace Hollowmere.Content;

/// <summary>Where the money lives: marble, clipped hedges, cherry blossom, villas and swans.</summary>
class Heights : District
{
    static readonly Color[] Plaster = [Marble, Color.Hex(0xFBE9C8), Color.Hex(0xF8E0DA)];
    static readonly Color[] Roofs = [Color.Hex(0x7DB8A8), Color.Hex(0xE0BC8A), Color.Hex(0xD79B80)];

    protected override Color Road => Color.Hex(0x9CA3B8);

    protected override Color Pavement => Color.Hex(0xE2D7C3);

    protected override Color QuayWall => Marble.Toned(0.95f);

    protected override Color Kerb => Color.Hex(0xEBD9A4);

    /// <summary>
    /// Cypress fills two of the four places, so an even pick makes half the trees cypresses.
    /// </summary>
    protected override Action<Model>[] Trees => [Greenery.Cypress, Greenery.Cherry, Greenery.Cypress, Greenery.Oak];

    protected override Gate? Gate => new(Marble, Marble, Palette.Gold, Cupola, Crown);

    protected override void Pave(Paving road, Paving quay, Paving shopfront)
    {
        road.Chequer(5, 0.045f);
        quay.Stones(3.4f, 2.3f, share: 0.5f, contrast: 0.03f);
        shopfront.Stones(3.4f, 2.3f, share: 0.5f, contrast: 0.03f);
    }

    protected override void FurnishQuay(StageSet stage)
    {
        Promenade(stage, Greenery.Cherry, Furniture.Bench);
        foreach (var x in (float[])[-1, 25, 51, 77, 92])
            stage.Put(m => Greenery.FlowerBed(m, Marble, stage.Pick(Coral, Lilac)), x, QuayWalk);
        // A length of 9.1 reaches 4.55 to each side of x, and the gaps in this list are openings.
        // The one from 1.55 to 16.45 is centred on the terrace at 9, the one from 45.55 to 64.45
        // on the terrace at 55, and the one from 83.55 to 90.45 on the pier at 87. Move a terrace
        // or the pier and this list has to follow.
        foreach (var x in (float[])[-13, -3, 21, 31, 41, 69, 79, 95])
            stage.Put(m => Furniture.Balustrade(m, 9.1f), x, QuayEdge + 0.4f);
        foreach (var (x, centrepiece) in new (float, Action<Model>)[] { (9, Waterfront.Gazebo), (55, Furniture.Fountain) })
        {
            stage.Bastion(x, 7.5f, QuayWall, Pavement);
            // The lawn lies one coat above the terrace floor. Its radius of 4.4 leaves a paved
            // ring, and the topiaries stand on that at 5.8.
            stage.Put(m => m.Disc(Palette.Grass, new(0, Lake.TerraceLevel + Coat, 0), 4.4f, 14), x, QuayEdge - 3.4f);
            stage.Put(centrepiece, x, QuayEdge - 3.4f, y: Lake.TerraceLevel);
            foreach (var turn in Spaced(0.3f, 0.7f, 0.13f))
                stage.Put(Greenery.Topiary, x + Round(turn, 5.8f).X, QuayEdge - 3.4f + Round(turn, 5.8f).Z, scale: 0.7f);
        }
    }

    protected override void FurnishLake(StageSet stage)
    {
        stage.Launch(Boats.Swan, -9, -23, 20);
        stage.Launch(Boats.Swan, -5, -25, 210);
        stage.Launch(Boats.Swan, 40, -25, 40);
        stage.Launch(Boats.Swan, 68, -28, 190);
        // Lily pads need the water level passed in, or they would float at the height of the
        // pavement.
        foreach (var x in (float[])[-14, 21, 43, 70])
            stage.Plant(Greenery.LilyPads, x, -20, 1.1f, WaterLevel);
        stage.Moor(Boats.Yacht, 30, -21, 180);
        stage.Pier(87, 12);
        stage.Moor(Boats.Yacht, 82, -24, 90);
        stage.Moor(Boats.Sloop, 18, -36, 35);
        stage.Moor(Boats.Buoy, 52, -36);
        stage.Islet(-3, -44, 5.5f, Greenery.Cherry);
        stage.Islet(41, -47, 7.5f, Waterfront.Gazebo);
        stage.Moor(Boats.Yacht, 68, -43, 20);
        stage.Islet(92, -47, 5, Furniture.Obelisk);
        OpenWater(stage, Boats.Sloop, Boats.Yacht);
    }

    protected override void House(Model m, StageSet stage) => Houses.Villa(m, stage.Pick(Plaster), stage.Pick(Roofs));

    protected override void Yard(Model m, StageSet stage)
    {
        m.Floor(Pavement, new(0, 0.03f, 0), 11, 8);
        stage.Pick<Action<Model>>(Furniture.Obelisk, Furniture.Fountain, Waterfront.Gazebo)(m);
        // The hedges are turned to run front to back. At 4.4 from the middle and 7 long, they stay
        // within the floor of 11 by 8.
        foreach (var side in Spaced(-1, 1, 2))
            m.Place(hedge => Greenery.Hedge(hedge, 7), side * 4.4f, 0, 0, 90);
    }

    protected override void Outfield(Model m, StageSet stage) =>
        Greenery.Crops(m, stage.Pick(Lilac, Evergreen.Toned(1.15f)), 17, 6.4f);

    protected override void Vehicle(Model m, StageSet stage) => Furniture.Car(m, stage.Pick(Navy, Iron, Straw));

    protected override void Lamp(Model m) => Furniture.Lantern(m, Straw);

    protected override void Landmark(Model m) => m.Place(Waterfront.Gazebo, 0, 0, 0, scale: 1.4f);

    protected override void Nook(Model m, int gap)
    {
        m.Box(Palette.Grass, new(0, 0, 2.5f), new(5.8f, 0.15f, 10));
        // The fountain goes in the middle gap and obelisks in the two outer ones, so the row of
        // shops is symmetrical.
        m.Place(gap == 1 ? Furniture.Fountain : Furniture.Obelisk, 0, 0, 1, scale: 0.8f);
        m.Place(hedge => Greenery.Hedge(hedge, 5), 0.6f, 0, -2.6f, scale: 0.8f);
    }

    static void Cupola(Model m)
    {
        m.Lathe(Teal, default, 8, [(1.6f, 0), (1.3f, 0.9f), (0.6f, 1.5f), (0, 1.6f)]);
        // The spike starts at 1.5, a little below the dome's tip at 1.6, so no gap shows between
        // them.
        m.Cone(Palette.Gold, new(0, 1.5f, 0), 0.3f, 1.1f, 4);
    }

    /// <summary>
    /// The pieces are stacked, and each starts where the one below ends: 1.2, then 2, then 2.7. A
    /// change to one height means moving all that is above it.
    /// </summary>
    static void Crown(Model m)
    {
        m.Box(Marble, default, new(6.8f, 1.2f, 0.9f));
        m.Taper(Marble, new(0, 1.2f, 0), new(6.8f, 0.8f, 0.9f), new(3.6f, 0.9f));
        m.Box(Palette.Gold, new(0, 2, 0), new(3.2f, 0.7f, 0.6f));
        // The tip is shifted by x * 0.8, so the outer points lean outwards and the middle one
        // stands straight. The outer bases end at 1.6 from the centre, flush with the gold band of
        // 3.2.
        foreach (var x in Spaced(-1, 1, 1))
            m.Extrude(Palette.Gold, new(x, 2.7f, 0), 0.6f, new(-0.6f, 0), new(x * 0.8f, 1.5f), new(0.6f, 0));
    }
}
