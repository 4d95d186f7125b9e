/*
 * Draws street props into whatever Model the caller passes, around a local origin at ground level,
 * and keeps no state between calls. Position, turn and scale are left to the caller, so the same
 * props serve districts, boats, the building site and the gate. Methods that need only a Model can
 * be handed over directly as builders, while those with a colour or length need a lambda around
 * them. Some props are made from others: Lamp from Lantern, Crates from Crate, and CafeTable and
 * Sunbed from Parasol.
 */
using static Hollowmere.Content.Shapes;
using static Hollowmere.Content.Tones;

namespace Hollowmere.Content;

/// <summary>The things that stand about a street. Long ones run along x, and fronts face -z.</summary>
static class Furniture
{
    public static void Lamp(Model m) => Lantern(m, Iron);

    public static void Lantern(Model m, Color metal)
    {
        m.Lathe(metal, default, 4, [(0.5f, 0), (0.18f, 0.9f), (0.15f, 3.9f)]);
        // The glass begins where the post ends, at 3.9, and the cap where the glass ends, at 3.9 +
        // 0.95 = 4.85. The cap is wider than the glass and overhangs it.
        m.Lathe(Lamplight, new(0, 3.9f, 0), 4, [(0.35f, 0), (0.6f, 0.95f)]);
        m.Cone(metal, new(0, 4.85f, 0), 0.72f, 0.55f, 4);
    }

    public static void NeonLamp(Model m, Color glow)
    {
        m.Lathe(Iron, default, 4, [(0.45f, 0), (0.15f, 0.8f), (0.15f, 4.2f)]);
        m.Lathe(glow, new(0, 2.8f, 0), 6, [(0.5f, 0), (0.5f, 0.2f), (0, 0.2f)]);
        m.Ball(glow, new(0, 4.4f, 0), new(0.65f), 7, 4);
    }

    public static void Bench(Model m)
    {
        m.Box(Wood, new(0, 0.7f, 0), new(3.2f, 0.2f, 1.1f));
        m.Box(Wood, new(0, 1.15f, 0.55f), new(3.2f, 0.7f, 0.18f));
        // The step is longer than the 2.6 between the ends, so there is one leg at each end and
        // none between. The same trick places pairs throughout these props.
        foreach (var x in Spaced(-1.3f, 1.3f, 3))
            m.Box(Iron, new(x, 0, 0.1f), new(0.22f, 1.2f, 1.1f));
    }

    public static void Cart(Model m, Color load)
    {
        m.Taper(Wood, new(0, 0.8f, 0), new(3, 0.9f, 1.8f), new(3.4f, 2.1f));
        // The load sits on the cart's top edge, 0.8 + 0.9 = 1.7.
        m.Taper(load, new(0, 1.7f, 0), new(3, 0.7f, 1.7f), new(1.9f, 0.8f));
        foreach (var side in Spaced(-1, 1, 2))
        {
            m.Wheel(Timber, Wood, new(0.3f, 0.85f, side * 1.2f), 0.9f);
            // The shafts slope down to 0.15 at x = -3.3, so the cart looks parked on them.
            m.Beam(Timber, new(-1.4f, 1, side * 0.7f), new(-3.3f, 0.15f, side * 0.7f), 0.25f);
        }
    }

    public static void Car(Model m, Color paint)
    {
        m.Taper(paint, new(0, 0.45f, 0), new(5.4f, 1, 2.5f), new(5.1f, 2.3f));
        // The layers stack without gaps: the body ends at 1.45 where the glass starts, and the
        // glass at 2.3 under the roof.
        m.Taper(Glass, new(0.3f, 1.45f, 0), new(3.1f, 0.85f, 2.2f), new(2.2f, 1.9f));
        m.Box(White, new(0.3f, 2.3f, 0), new(2.3f, 0.15f, 2));
        // The sign serves two purposes: it picks the front or rear pair of wheels along x, and the
        // left or right headlamp along z. The lamps are at -x, so that is the car's front.
        foreach (var side in Spaced(-1, 1, 2))
        {
            m.Wheel(Iron, White, new(side * 1.6f, 0.6f, -1.2f), 0.62f);
            m.Wheel(Iron, White, new(side * 1.6f, 0.6f, 1.2f), 0.62f);
            m.Box(Lamplight, new(-2.65f, 0.85f, side * 0.75f), new(0.15f, 0.4f, 0.5f));
        }
    }

    public static void Barrel(Model m)
    {
        // Staves, hoop and staves again share the radius 0.78 at heights 0.65 and 0.85 and have 7
        // sides each, so the seams close.
        m.Lathe(Timber.Toned(1.2f), default, 7, [(0.6f, 0), (0.78f, 0.65f)]);
        m.Lathe(Iron, default, 7, [(0.78f, 0.65f), (0.78f, 0.85f)]);
        m.Lathe(Timber.Toned(1.2f), default, 7, [(0.78f, 0.85f), (0.6f, 1.5f)]);
        m.Disc(Wood, new(0, 1.5f, 0), 0.6f, 7);
    }

    public static void Crates(Model m)
    {
        m.Place(Crate, -0.95f, 0, 0);
        m.Place(Crate, 0.95f, 0, 0.2f, 8);
        // Stands at 1.7, the height of the crates below, and straddles the two.
        m.Place(Crate, 0, 1.7f, 0.1f, -14, 0.85f);
    }

    public static void Crate(Model m)
    {
        m.Box(Timber.Toned(1.1f), default, new(1.7f));
        m.Floor(Straw, new(0, 1.72f, 0), 1.2f, 1.2f);
        m.Plate(Straw, new(0, 0.25f, -0.87f), 1.2f, 1.2f);
        // The quarter turn repeats the front panel on one side. The other two sides stay bare, so
        // a crate should be turned to hide them.
        using (m.At(0, 0, 0, yaw: 90))
            m.Plate(Straw, new(0, 0.25f, -0.87f), 1.2f, 1.2f);
    }

    public static void Bollard(Model m) => m.Lathe(Iron, default, 6, [(0.35f, 0), (0.3f, 0.65f), (0.52f, 0.8f), (0, 1.05f)]);

    public static void Fence(Model m, Color color, float length)
    {
        // End posts are centred on the ends, so the fence is 0.35 longer overall than the length
        // given.
        foreach (var x in Spaced(-length / 2, length / 2, 2.4f))
            m.Box(color, new(x, 0, 0), new(0.35f, 1.5f, 0.35f));
        m.Box(color, new(0, 0.9f, 0), new(length, 0.28f, 0.18f));
        m.Plate(color, new(0, 0.35f, 0), length, 0.25f);
    }

    public static void Balustrade(Model m, float length)
    {
        m.Box(Marble, new(0, 1, 0), new(length, 0.25f, 0.55f));
        // The balusters start 0.9 in from each end to clear the end posts, which are 0.85 wide.
        // The length must exceed 1.8 for this range to run forwards.
        foreach (var x in Spaced(-length / 2 + 0.9f, length / 2 - 0.9f, 0.9f))
            m.Plate(Marble, new(x, 0, -0.1f), 0.4f, 1);
        foreach (var x in Spaced(-length / 2, length / 2, length))
            m.Box(Marble, new(x, 0, 0), new(0.85f, 1.6f, 0.85f));
    }

    public static void Stall(Model m, Color cloth)
    {
        const int Stripes = 5;
        // The awning's outline in cross-section, in order around its edge. The yaw below lays its
        // width of 2.8 along z, so it overhangs the counter, which is 2.4 deep.
        ReadOnlySpan<Vector2> awning = [new(-1.4f, 0), new(-1.4f, 0.35f), new(0, 1.1f), new(1.4f, 0.35f), new(1.4f, 0)];
        m.Box(Wood, default, new(4.2f, 1.2f, 2.4f));
        ReadOnlySpan<Color> wares = [Coral, Lime, Amber];
        for (var i = 0; i < wares.Length; i++)
            m.Taper(wares[i], new(i * 1.3f - 1.3f, 1.2f, -0.5f), new(1.1f, 0.45f, 1.2f), new(0.6f));
        for (var corner = 0; corner < 4; corner++)
        {
            // The remainder picks the side in x and the whole-number division the side in z, so
            // corner 3 gives x = 2, z = 1. The poles stand on the counter at 1.2 and end inside
            // the awning.
            var foot = new Vector3(corner % 2 * 4 - 2, 1.2f, corner / 2 * 2 - 1);
            m.Beam(Timber, foot, foot with { Y = 3.3f }, 0.25f, 3);
        }
        for (var i = 0; i < Stripes; i++)
        {
            // The 2 is the middle index of five stripes and centres them on 0; it must change
            // along with Stripes. An odd count also gives both outer stripes the cloth's colour.
            using (m.At((i - 2) * 0.92f, 3, 0.1f, yaw: 90))
                m.Extrude(i % 2 == 0 ? cloth : White, default, 0.92f, awning);
        }
    }

    public static void Parasol(Model m, Color cloth)
    {
        m.Beam(White, default, new(0, 3, 0), 0.2f, 3);
        // The canopy rises from 2.8 to 3.65, so the pole's top at 3 is hidden inside it.
        m.Striped(cloth, White, default, 8, [(2, 2.8f), (0, 3.65f)]);
    }

    public static void CafeTable(Model m, Color cloth)
    {
        Parasol(m, cloth);
        m.Cylinder(White, new(0, 1, 0), 0.95f, 0.15f, 6);
        foreach (var x in Spaced(-1.5f, 1.5f, 3))
            m.Cylinder(Wood, new(x, 0, -x / 2), 0.42f, 0.7f, 5);
    }

    public static void Sunbed(Model m, Color cloth)
    {
        Parasol(m, cloth);
        m.Floor(cloth, new(-1.6f, 0.05f, -1), 1.4f, 3);
        m.Floor(White, new(-1.6f, 0.07f, -1), 1.4f, 0.8f);
    }

    public static void Fountain(Model m)
    {
        var spray = Model.Glowing(Color.Hex(0xC9F3FA));
        // The profile climbs the outside, crosses the rim and comes down inside to 0.6, just where
        // the water disc of the same radius and 10 sides closes it.
        m.Lathe(Marble, default, 10, [(3, 0), (3, 0.9f), (2.5f, 0.9f), (2.5f, 0.6f)]);
        m.Disc(Palette.Lake, new(0, 0.6f, 0), 2.5f, 10);
        m.Disc(spray, new(0, 0.62f, 0), 1.1f);
        m.Lathe(Marble, default, 8, [(0.55f, 0.6f), (0.4f, 1.8f), (1.5f, 2.4f), (1.2f, 2.4f)]);
        m.Disc(Palette.Lake, new(0, 2.38f, 0), 1.25f);
        m.Lathe(spray, new(0, 2.4f, 0), 6, [(0.2f, 0), (0.2f, 1), (0.75f, 1), (0.5f, 1.5f), (0, 1.7f)]);
    }

    public static void Well(Model m)
    {
        m.Lathe(Stone, default, 8, [(1.4f, 0), (1.4f, 1.2f), (1, 1.2f)]);
        // The water lies 0.05 below the rim and is slightly wider than the opening, so its edge is
        // hidden in the wall.
        m.Disc(Navy, new(0, 1.15f, 0), 1.05f);
        foreach (var x in Spaced(-1.2f, 1.2f, 3))
            m.Beam(Timber, new(x, 1.2f, 0), new(x, 3.3f, 0), 0.35f);
        // The top has no depth in z, which turns the taper into a roof with its ridge along x.
        m.Taper(Brick, new(0, 3.2f, 0), new(3.2f, 1.1f, 2.4f), new(3.2f, 0));
    }

    public static void WashingLine(Model m)
    {
        foreach (var x in Spaced(-2.8f, 2.8f, 6))
            m.Beam(Timber, new(x, 0, 0), new(x, 3, 0), 0.28f);
        m.Plate(White, new(0, 2.7f, 0), 5.6f, 0.08f);
        // The middle cloth has its hem 0.4 higher and is 0.4 shorter, so all three reach 2.75 and
        // hang from the line.
        for (var i = 0; i < 3; i++)
            m.Plate(Petals[i], new(i * 1.6f - 1.6f, 1.2f + i % 2 * 0.4f, -0.03f), 1.25f, 1.55f - i % 2 * 0.4f);
    }

    public static void Obelisk(Model m)
    {
        m.Box(Stone, default, new(2.4f, 0.4f, 2.4f));
        m.Box(Marble, new(0, 0.4f, 0), new(1.6f, 1.1f, 1.6f));
        m.Taper(Marble, new(0, 1.5f, 0), new(1.1f, 3, 1.1f), new(0.6f));
        m.Ball(Palette.Gold, new(0, 5, 0), new(0.6f), 6);
    }

    public static void Haystack(Model m) => m.Lathe(Straw, default, 7, [(1.7f, 0), (1.6f, 1.3f), (1, 2.4f), (0, 3)]);

    public static void Sheep(Model m)
    {
        m.Ball(White, new(0, 1, 0), new(1.15f, 0.8f, 0.85f), 6, 3);
        m.Box(Iron, new(1.15f, 0.95f, 0), new(0.7f, 0.6f, 0.55f));
        // Each box is 0.8 deep in z and stands for a pair of legs.
        foreach (var x in Spaced(-0.5f, 0.5f, 1))
            m.Box(Iron, new(x, 0, 0), new(0.22f, 0.5f, 0.8f));
    }
}
