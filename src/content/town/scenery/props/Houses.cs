/*
 * Assembles buildings from boxes, flat plates and extruded roofs in the Model it is given, with
 * the ground at y 0. Cottage, Terrace, Flats and Villa begin with Walls, which adds a door and has
 * WindowRow fill each storey, and then build on top at the height that Top returns, so walls and
 * roof agree. Details lie a few hundredths in front of the surface they decorate, and where two
 * overlap the larger offset shows. GableRoof also covers the beach hut in Waterfront.
 */
using static Hollowmere.Content.Shapes;
using static Hollowmere.Content.Tones;

namespace Hollowmere.Content;

/// <summary>The ordinary buildings behind the shops. They are small and plain, and face -z.</summary>
static class Houses
{
    const float Storey = 3;
    const float Eaves = 0.55f;

    public static void Cottage(Model m, Color wall, Color roof, bool gableToStreet)
    {
        Walls(m, wall, 8, 6.5f, storeys: 1);
        if (gableToStreet)
            GableRoof(m, wall, roof, new(8, 3.4f, 6.5f), Top(1));
        else
            m.Place(turned => GableRoof(turned, wall, roof, new(6.5f, 3.1f, 8), Top(1)), 0, 0, 0, yaw: 90);
        // Stands on top of the walls, inside the roof, and is tall enough at 3.9 to come out
        // through the slope.
        Chimney(m, new(2, Top(1), 0.8f));
    }

    public static void Shed(Model m, Color wall, Color roof)
    {
        m.Box(wall, default, new(9, 4.6f, 9));
        GableRoof(m, wall, roof, new(9, 2.4f, 9), 4.6f);
        m.Plate(White, new(0, 0, -4.53f), 4.4f, 3.7f);
        // A span of 2 with step 2 gives one gap, hence two door leaves at -1 and 1, with 0.15
        // between them.
        foreach (var x in Spaced(-1, 1, 2))
            m.Plate(Timber, new(x, 0, -4.56f), 1.85f, 3.4f);
        // WindowRow draws on the plane z = 0 facing -z, so the frame is moved to the side wall and
        // turned to face -x.
        using (m.At(-4.5f, 0, 0, yaw: 90))
            WindowRow(m, 9, 2, Glass);
    }

    /// <summary>Two narrow houses, wall to wall.</summary>
    public static void Terrace(Model m, Color left, Color right, Color roof)
    {
        // Each house is 5.2 wide and stands 2.6 from the middle, so the walls meet at x = 0.
        // Change the offsets along with the width.
        foreach (var (wall, x, storeys) in new[] { (left, -2.6f, 1), (right, 2.6f, 2) })
        {
            using (m.At(x, 0, 0))
            {
                Walls(m, wall, 5.2f, 7, storeys);
                GableRoof(m, wall, roof.Toned(0.92f + storeys * 0.06f), new(5.2f, 2.8f, 7), Top(storeys));
            }
        }
    }

    public static void Flats(Model m, Color wall, Color neon, int storeys)
    {
        var top = Top(storeys);
        Walls(m, wall, 8.5f, 7.5f, storeys, Lamplight);
        m.Box(neon, new(0, top - 0.35f, 0), new(8.7f, 0.3f, 7.7f));
        m.Box(wall.Toned(1.12f), new(0, top, 0), new(9, 0.45f, 8));
        m.Floor(wall.Toned(0.85f), new(0, top + 0.47f, 0), 7.8f, 6.8f);
        m.Box(wall, new(1.6f, top, 1.2f), new(3, 2, 2.8f));
        // Parity picks the roof furniture: an even number of storeys gets a parasol, an odd one a
        // white box.
        if (storeys % 2 == 0)
            m.Place(roof => Furniture.Parasol(roof, Blossom), -1.8f, top + 0.45f, -1, scale: 0.75f);
        else
            m.Box(White, new(-2, top, -1.2f), new(1.6f, 1.3f, 1.6f));
    }

    public static void Villa(Model m, Color wall, Color roof)
    {
        Walls(m, wall, 10.5f, 7, storeys: 2);
        m.Box(White, new(0, Top(2), 0), new(11.2f, 0.3f, 7.7f));
        m.Taper(roof, new(0, Top(2) + 0.3f, 0), new(11, 2.2f, 7.5f), new(6, 2));
        Chimney(m, new(2.6f, Top(2), 0));
        // A step of 4 over a span of 3.4 rounds to one gap, so only the two end columns appear.
        foreach (var x in Spaced(-1.7f, 1.7f, 4))
            m.Beam(White, new(x, 0, -5), new(x, 3, -5), 0.7f, 5);
        // The gable is 2 deep and centred at z = -4.5, so its back meets the front wall at -3.5
        // and its front passes the columns at -5.
        m.Place(porch => GableRoof(porch, White, roof, new(4.2f, 1.1f, 2), 3), 0, 0, -4.5f);
    }

    public static void Windmill(Model m)
    {
        m.Lathe(Palette.Cream, default, 8, [(3.2f, 0), (2.1f, 8)]);
        m.Lathe(Brick, new(0, 8, 0), 8, [(2.6f, 0), (1.8f, 1.6f), (0, 2.6f)]);
        m.Box(Timber, new(0, 0, -2.7f), new(1.4f, 2.4f, 0.6f));
        for (var sail = 0; sail < 4; sail++)
        {
            // All sails share one hub; each is built upwards from it and rolled a further 90
            // degrees.
            using (m.At(-1.2f, 8, -2.9f, yaw: 22, roll: 30 + sail * 90))
            {
                m.Box(Timber, default, new(0.3f, 6, 0.3f));
                m.Box(White, new(0.85f, 1.4f, 0), new(1.4f, 4.5f, 0.12f));
            }
        }
    }

    public static void ClockTower(Model m)
    {
        m.Box(Stone.Toned(1.12f), default, new(4.4f, 12, 4.4f));
        m.Taper(Teal, new(0, 12, 0), new(5.4f, 4.5f, 5.4f), default);
        for (var side = 0; side < 2; side++)
        {
            using (m.At(0, 0, 0, yaw: side * 90))
            {
                m.Wheel(Timber, White, new(0, 9.7f, -2.2f), 1.6f);
                // The wheel's white disc lies at z = -2.37, so the hands at -2.4 stay just in
                // front of it.
                m.Plate(Iron, new(0, 9.6f, -2.4f), 0.2f, 0.8f);
                m.Plate(Iron, new(0.25f, 9.6f, -2.4f), 0.6f, 0.2f);
                m.Plate(Iron, new(0, 4.5f, -2.23f), 0.9f, 2.2f);
            }
        }
    }

    /// <summary>A roof whose ridge runs along z, on walls of the given width and depth.</summary>
    public static void GableRoof(Model m, Color wall, Color roof, Vector3 size, float y)
    {
        const float Thickness = 0.4f;
        var (half, rise) = (size.X / 2, size.Y);
        // Carries the slope on past the wall. With half = 4 and rise = 3.4 the eave lies at x =
        // -4.55 and 0.47 below the wall top. The width must not be 0, since half is a divisor.
        var (reach, drop) = (half + Eaves, -Eaves * rise / half);
        m.Extrude(wall, new(0, y, 0), size.Z, new(-half, 0), new(0, rise), new(half, 0));
        // Only the -x slope is described; a half turn about the ridge yields the other, and unlike
        // mirrored corners it keeps their winding.
        for (var side = 0; side < 2; side++)
        {
            using (m.At(0, y, 0, yaw: side * 180))
            {
                Vector2 eave = new(-reach, drop + Thickness), ridge = new(0, rise + Thickness);
                m.Extrude(roof, default, size.Z + 2 * Eaves, new(-reach, drop), eave, ridge, new(0, rise));
                TileCourses(m, roof.Toned(0.93f), eave, ridge, size.Z + 2 * Eaves);
            }
        }
        m.Box(roof.Toned(0.86f), new(0, y + rise + 0.15f, 0), new(0.6f, 0.4f, size.Z + 2 * Eaves + 0.1f));
    }

    static void TileCourses(Model m, Color color, Vector2 eave, Vector2 ridge, float length)
    {
        const int Courses = 5;
        // Takes course as a float so that the division keeps its fraction, and lifts the strip
        // 0.03 so that it does not lie in the plane of the roof.
        Vector3 Corner(float course, int end) =>
            new(Vector2.Lerp(eave, ridge, course / Courses) + new Vector2(0, 0.03f), end * length / 2);

        // Covers strips 1 to 2 and 3 to 4 of the five, leaving the eave, the middle and the ridge
        // in the roof's own colour.
        for (var course = 1; course < Courses; course += 2)
            m.Face(color, Corner(course, -1), Corner(course, 1), Corner(course + 1, 1), Corner(course + 1, -1));
    }

    static float Top(int storeys) => storeys * Storey + 0.8f;

    static void Chimney(Model m, Vector3 foot)
    {
        m.Box(Stone, foot, new(1.1f, 3.9f, 1.1f));
        m.Floor(Iron, foot + new Vector3(0, 3.92f, 0), 0.65f, 0.65f);
    }

    /// <summary>
    /// Only the front and the -x side get windows, so a house turned to show another side shows
    /// bare walls.
    /// </summary>
    static void Walls(Model m, Color color, float width, float depth, int storeys, Color? panes = null)
    {
        m.Box(color, default, new(width, Top(storeys), depth));
        // At 0.09 the door lies in front of the panes at 0.06 and hides a ground-floor window that
        // falls in the middle.
        m.Plate(Timber, new(0, 0, -depth / 2 - 0.09f), 1.5f, 2.7f);
        for (var storey = 0; storey < storeys; storey++)
        {
            var sill = 1.2f + storey * Storey;
            using (m.At(0, 0, -depth / 2))
                WindowRow(m, width, sill, panes ?? Glass);
            using (m.At(-width / 2, 0, 0, yaw: 90))
                WindowRow(m, depth, sill, panes ?? Glass);
        }
    }

    static void WindowRow(Model m, float width, float sill, Color pane)
    {
        // A width of 8 gives windows at -2.4, 0 and 2.4; 5.2 gives only -1.5 and 1.5. The smaller
        // margin keeps narrow walls from crowding their windows in the middle.
        var reach = width / 2 - (width < 6 ? 1.1f : 1.6f);
        foreach (var x in Spaced(-reach, reach, 3))
        {
            m.Plate(White, new(x, sill - 0.15f, -0.03f), 1.4f, 1.7f);
            m.Plate(pane, new(x, sill, -0.06f), 1.05f, 1.4f);
        }
    }
}
