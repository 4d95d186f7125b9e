/*
 * Dresses one district by overriding District's members, with a beach along the quay and a
 * fairground out in the lake. The colours feed the paving, houses and signs, and the furnishing
 * methods place models on the StageSet at heights that suit the quay, the beach or the lake
 * terrace. StarSign is drawn twice over, as the gate's crest and, at double size, as the landmark.
 * Outfield reuses House, so a change to the houses shows there too.
 */
using static Hollowmere.Content.Shapes;
using static Hollowmere.Content.StreetPlan;
using static Hollowmere.Content.Tones;

namespace Hollowmere.Content;

/// <summary>The pleasure strip: neon, palms, parked cars, a beach and a big wheel.</summary>
sealed class NeonMile : District
{
    /// <summary>
    /// Passed as y for sunbeds and huts, which stand down on the sand and not at the height Put
    /// would give them by default.
    /// </summary>
    const float BeachLevel = WaterLevel + 0.5f;

    static readonly Color[] Stucco = [Color.Hex(0xBFAEE3), Color.Hex(0xEDB9CF), Color.Hex(0xA5D6D6), Color.Hex(0xA6ADDF)];

    protected override Color Road => Color.Hex(0x7C789E);

    protected override Color Pavement => Color.Hex(0xD5C3E3);

    protected override Color QuayWall => Color.Hex(0xF3DDEB);

    protected override Action<Model>[] Trees => [Greenery.Palm];

    protected override Gate Gate =>
        new(Color.Hex(0x6B54A8), Lilac, NeonPink, m => m.Ball(NeonCyan, new(0, 1, 0), new(1.15f)), StarSign);

    protected override void Pave(Paving road, Paving quay, Paving shopfront)
    {
        road.Repeat(m => m.Floor(Road.Toned(1.28f), default, 3.2f, 0.4f), 0, 6.5f);
        // The two neon lines run unbroken from Start to End, so they are laid on the stage itself
        // and not repeated like the dashes. Each is 0.2 wide, begins 0.5 in from its kerb, and
        // lies one Coat above the road to stay out of its plane.
        road.Stage.Lay(NeonCyan, (Start, End), (NearKerb + 0.5f, NearKerb + 0.7f), RoadLevel + Coat);
        road.Stage.Lay(NeonPink, (Start, End), (FarKerb - 0.7f, FarKerb - 0.5f), RoadLevel + Coat);
        quay.Chequer(3, 0.05f);
        shopfront.Chequer(2, 0.05f);
        shopfront.Repeat(m => m.FloorStar(Straw, default, 1.1f), 10.5f, 6.5f);
    }

    protected override void FurnishQuay(StageSet stage)
    {
        Promenade(stage, Greenery.Palm, Furniture.Bench);
        var paint = 0;
        foreach (var x in (float[])[0, 26, 52, 78, 92])
            stage.Put(m => Furniture.Car(m, Tones.Canvas[++paint % 4]), x, QuayWalk);
    }

    protected override void FurnishLake(StageSet stage)
    {
        // The step of 12 is also the size given to each Sandbank, so change the two together to
        // keep the beach in one piece.
        foreach (var x in Spaced(-5, 31, 12))
        {
            stage.Sandbank(x, QuayEdge - 1, 12, stage.Between(8.5f, 10.5f));
            // Picked outside the builder, so the sunbed's parasol and mat share one colour that is
            // settled before the model is built. The hut makes its pick inside its own builder.
            var cloth = stage.Pick(Tones.Canvas);
            stage.Put(m => Furniture.Sunbed(m, cloth), x - 2, QuayEdge - 5, stage.Between(-25, 25), y: BeachLevel);
            stage.Put(m => Waterfront.BeachHut(m, stage.Pick(Tones.Canvas)), x + 5, QuayEdge - 2.6f, y: BeachLevel);
        }
        stage.Pier(55, 9, 5);
        stage.Shoal(55, -30, 6, 6);
        // The fairground shares its centre with the shoal, and its x with the pier that leads out
        // to it; move all three together.
        stage.Put(Fairground, 55, -30, 25, y: Lake.TerraceLevel);
        stage.Launch(Boats.Flamingo, 4, -32, 30);
        stage.Launch(Boats.Flamingo, 30, -32, 210);
        stage.Moor(Boats.Yacht, 86, -22, 10);
        stage.Moor(Boats.Skiff, 75, -23, 70);
        foreach (var x in Spaced(-8, 40, 16))
            stage.Moor(Boats.Buoy, x, -38);
        stage.Islet(12, -49, 5.5f, Greenery.Palm);
        stage.Moor(Boats.Yacht, 40, -48, 200);
        stage.Islet(72, -42, 6, Greenery.Palm);
        stage.Moor(Boats.Sloop, 93, -46, 30);
        OpenWater(stage, Boats.Yacht, Boats.Sloop);
    }

    protected override void House(Model m, StageSet stage) =>
        Houses.Flats(m, stage.Pick(Stucco), stage.Pick(NeonPink, NeonCyan), stage.Pick(1, 2, 2, 3));

    protected override void Yard(Model m, StageSet stage)
    {
        m.Box(White, default, new(10, 0.25f, 7));
        // The water lies 0.02 above the slab's top so that it shows. It spans x from -4.3 to 2.7
        // on a slab that reaches 5, which leaves a terrace for the parasol at x = 4.
        m.Floor(Palette.Lake, new(-0.8f, 0.27f, 0), 7, 5.4f);
        m.Place(bed => Furniture.Parasol(bed, Blossom), 4, 0, 2);
    }

    protected override void Outfield(Model m, StageSet stage)
    {
        m.Place(plot => House(plot, stage), -4, 0, 0);
        m.Place(Greenery.Bush, 5, 0, -2, scale: 1.4f);
    }

    protected override void Vehicle(Model m, StageSet stage) => Furniture.Car(m, stage.Pick(Tones.Canvas));

    protected override void Lamp(Model m) => Furniture.NeonLamp(m, NeonPink);

    protected override void Landmark(Model m) => m.Place(StarSign, 0, 0, 0, 30, 2);

    protected override void Nook(Model m, int gap)
    {
        m.Floor(Road, new(0.4f, 0.03f, 0), 4.2f, 7.4f);
        // A quarter turn lays the car's 5.4 length along z, inside the 7.4 of the bay. The gap is
        // used as a canvas index without wrapping, so it must lie within that array.
        m.Place(car => Furniture.Car(car, Tones.Canvas[gap]), 0.4f, 0, 0, -90);
    }

    static void Fairground(Model m)
    {
        // Height 0 is the terrace, so the first profile point is the drop to the water, and the
        // wall stays in contact with it if either level changes. The disc has the same 14 sides
        // and 5.3 radius as the ring's inner edge, so no gap opens.
        m.Lathe(Lilac, default, 14, [(6, WaterLevel - Lake.TerraceLevel), (6, 0), (5.3f, 0)]);
        m.Disc(Palette.Cream, default, 5.3f, 14);
        m.FloorStar(Blossom, new(0, Coat, 0), 5.2f, 7);
        Waterfront.BigWheel(m);
    }

    static void StarSign(Model m)
    {
        m.Box(Iron, default, new(0.5f, 2, 0.3f));
        // The pitch turns local up towards -z, so the disc stands upright and the layers at 0.32
        // and 0.34 come out in front of its 0.3 thickness. The underside is asked for because it
        // becomes the visible back.
        using (m.At(0, 2.5f, 0, pitch: -90))
        {
            m.Cylinder(Iron, default, 2.1f, 0.3f, 12, underside: true);
            m.Lathe(NeonCyan, new(0, 0.32f, 0), 12, [(2.1f, 0), (1.8f, 0)]);
            m.FloorStar(Lamplight, new(0, 0.34f, 0), 1.65f);
        }
    }
}
