/*
 * Builds jetties, harbour gear and seaside attractions in the Model it is given, from the same
 * solids as the other props. Heights count from street level at 0, so Pile, which Pier repeats
 * along both edges, reaches down to StreetPlan.WaterLevel by itself. The other props rest on y 0
 * of whatever frame the caller has set. BeachHut borrows its roof from Houses, and Derrick its
 * load from Furniture.
 */
using static Hollowmere.Content.Shapes;
using static Hollowmere.Content.Tones;

namespace Hollowmere.Content;

/// <summary>What is built on and over the water.</summary>
static class Waterfront
{
    /// <summary>Runs towards -z from its origin, with its deck at height 0.</summary>
    public static void Pier(Model m, float length, float width)
    {
        const float Board = 1;
        m.Box(Timber, new(0, -0.45f, -length / 2), new(width, 0.4f, length));
        // Boards are laid whole: a length of 10.5 gets 11 of them, the last reaching 0.5 past the
        // beam below. The tones cycle through 1, 1.08 and 1.04.
        for (var i = 0; i < length / Board; i++)
            m.Floor(Wood.Toned(1 + i * 2 % 3 * 0.04f), new(0, 0, -(i + 0.5f) * Board), width + 0.2f, Board - 0.12f);
        // A length of 12 puts pairs of piles at z = -11.7, -6.85 and -2.
        foreach (var z in Spaced(-length + 0.3f, -2, 4.5f))
        {
            m.Place(Pile, -width / 2, 0, z);
            m.Place(Pile, width / 2, 0, z);
        }
    }

    /// <summary>
    /// Place it at street height: the water level is already counted here, and StageSet.Wade would
    /// add it again.
    /// </summary>
    public static void Pile(Model m)
    {
        m.Lathe(Timber, new(0, StreetPlan.WaterLevel, 0), 5, [(0.38f, 0), (0.38f, 2.2f)]);
        m.Disc(Sand, new(0, StreetPlan.WaterLevel + 2.2f, 0), 0.38f, 5);
    }

    public static void Lighthouse(Model m)
    {
        const int Bands = 4;
        const float Band = 2.1f, Gallery = Bands * Band;
        // Each band ends at the radius where the next begins, 2.18 for the first, so the tower
        // tapers without a step.
        for (var i = 0; i < Bands; i++)
            m.Lathe(i % 2 == 0 ? White : Coral, new(0, i * Band, 0), 10, [(2.4f - i * 0.22f, 0), (2.18f - i * 0.22f, Band)]);
        m.Box(Timber, new(0, 0, -2.1f), new(1.1f, 1.9f, 0.5f));
        m.Cylinder(Iron, new(0, Gallery, 0), 2.1f, 0.4f, 10);
        m.Cylinder(Lamplight, new(0, Gallery + 0.4f, 0), 1.1f, 1.8f);
        m.Cone(Coral, new(0, Gallery + 2.2f, 0), 1.6f, 1.4f);
    }

    public static void Derrick(Model m)
    {
        Vector3 head = new(0, 5.5f, 0), tip = new(0, 6.2f, -5);
        m.Cylinder(Iron, default, 1, 0.7f, 6);
        m.Beam(Teal, default, head, 0.8f);
        m.Beam(Teal, new(0, 1.5f, 0), tip, 0.6f);
        m.Beam(Iron, head, tip, 0.15f, 3);
        // The cable and the crate take their z from the tip, but their heights are separate
        // numbers to be changed together.
        m.Beam(Iron, tip, tip with { Y = 3.2f }, 0.15f, 3);
        m.Place(Furniture.Crate, 0, 1.6f, tip.Z, 20);
    }

    public static void Container(Model m, Color paint)
    {
        m.Box(paint, default, new(6.4f, 2.6f, 2.8f));
        foreach (var x in Spaced(-2.5f, 2.5f, 1))
        {
            m.Plate(paint.Toned(0.86f), new(x, 0.25f, -1.42f), 0.4f, 2.1f);
            m.Floor(paint.Toned(0.92f), new(x, 2.62f, 0), 0.4f, 2.4f);
        }
    }

    public static void Gazebo(Model m)
    {
        const int Columns = 6;
        m.Cylinder(Marble, default, 2.9f, 0.45f, 12);
        // A float counter keeps i / Columns from being an integer division. The columns start at
        // the ground, so their feet are sunk in the base.
        for (var i = 0f; i < Columns; i++)
            m.Beam(Marble, Round(i / Columns, 2.2f), Round(i / Columns, 2.2f) + Vector3.Up * 3.8f, 0.55f, 5);
        m.Cylinder(Marble, new(0, 3.8f, 0), 2.7f, 0.4f, 12);
        m.Lathe(Teal, new(0, 4.2f, 0), 12, [(2.4f, 0), (1.9f, 1.1f), (0.9f, 1.8f), (0, 2)]);
        m.Cone(Palette.Gold, new(0, 6.1f, 0), 0.3f, 1, 4);
    }

    public static void BeachHut(Model m, Color paint)
    {
        m.Box(paint, default, new(2.8f, 2.6f, 2.6f));
        m.Plate(White, new(0, 0, -1.33f), 1.1f, 2.1f);
        Houses.GableRoof(m, paint, White, new(2.8f, 1, 2.6f), 2.6f);
    }

    public static void Tent(Model m)
    {
        m.Extrude(Amber, default, 3.4f, new(-1.8f, 0), new(0, 2.4f), new(1.8f, 0));
        // Lies 0.03 in front of the tent's end at z = -1.7. The order of the corners decides which
        // side shows.
        m.Face(Iron, new(-0.7f, 0, -1.73f), new(0, 1.7f, -1.73f), new(0.7f, 0, -1.73f));
    }

    public static void BigWheel(Model m)
    {
        const int Cabins = 10;
        const float Radius = 6;
        var hub = new Vector3(0, Radius + 2, 0);
        // Spoke i = 0 points up, and i = Cabins comes round to the same point, which lets the last
        // rim beam close the ring.
        Vector3 Rim(float i, float radius = Radius) => hub + Quaternion.Euler(0, 0, 360 * i / Cabins) * Vector3.Up * radius;

        // Integer division is wanted here: leg % 2 gives x = -3 or 3, leg / 2 gives z = -1.5 or
        // 1.5.
        for (var leg = 0; leg < 4; leg++)
            m.Beam(White, new(leg % 2 * 6 - 3, 0, leg / 2 * 3 - 1.5f), hub, 0.55f);
        m.Wheel(Palette.Gold, NeonPink, hub - new Vector3(0, 0, 0.5f), 1);
        for (var i = 0; i < Cabins; i++)
        {
            m.Beam(NeonPink, Rim(i), Rim(i + 1), 0.55f);
            m.Beam(Palette.Gold, Rim(i, Radius / 2), Rim(i + 1, Radius / 2), 0.4f, 3);
            m.Beam(White, hub, Rim(i), 0.22f, 3);
            // Only the position follows the rim, so the cabins stay upright. The lowest hangs at 8
            // - 6 - 1.4 = 0.6 above the ground.
            m.Lathe(Tones.Canvas[i % 4], Rim(i) - new Vector3(0, 1.4f, 0.5f), 5, [(0.55f, 0), (0.9f, 0.9f), (0, 1.5f)]);
        }
    }
}
