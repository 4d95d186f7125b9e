/*
 * Builds four shops by adding simple solids and flat faces to the Model that the caller passes in.
 * Each public method describes its main body as a Storey, places parts by its measures and returns
 * it. A using block moves the model's frame for the calls inside it, so a part moved across a
 * brace lands elsewhere. The private methods draw props, either around the current origin, which
 * the caller poses, or at a point passed in. Negative z points out of the shop front, and Coat is
 * the small step that lifts one flat layer off another.
 */
using static Hollowmere.Content.Shapes;
using static Hollowmere.Content.ShopPaint;

namespace Hollowmere.Content;

/// <summary>Cobble Row: low cottages with tiled roofs, shutters and flowers.</summary>
static class CobbleRowShops
{
    /// <summary>
    /// The returned stall is never drawn as walls. It is the outline that places the posts, wheels,
    /// awnings and sign, while the cart copied from it is the solid part.
    /// </summary>
    public static Storey LemonadeCart(Model m)
    {
        var stall = new Storey(Lemon, 0.8f, 2.2f, 8.6f, 3.8f, 6.2f);
        // The cart keeps the stall's plan but spans heights 1 to 3.1, which leaves room for the
        // wheels below and puts the counter near the wares at 3.
        var cart = stall with { Y = 1, Height = 2.1f };
        m.Box(Palette.Grass, new(0, 0, 6.4f), new(18, 0.12f, 10.6f));
        m.Pickets(new(0, 0, 11.4f), 17);
        m.Walls(cart, White);
        m.Course(cart, Wood, cart.Height, 0.25f, 0.35f);
        // Spaced gives offsets centred on zero: here x is -4.1 and 4.1, and z is -1.7 and 1.7, so
        // the posts stand 0.2 inside the stall's corners. The wheel sits in the outer loop, so
        // there is one for each side and not one for each post.
        foreach (var x in Spaced(2, stall.Width - 0.4f))
        {
            foreach (var z in Spaced(2, stall.Depth - 0.4f))
                m.Beam(White, stall.Foot + new Vector3(x, 0, z), stall.Top + new Vector3(x, 0.4f, z), 0.35f);
            Cartwheel(m, new(stall.X + x * 0.72f, 1.35f, stall.Front - 0.55f));
        }
        // The offsets are -90 and 90, so adding 90 gives yaws of 0 and 180: two awnings back to
        // back make the whole roof.
        foreach (var yaw in Spaced(2, 180))
        {
            using (m.At(stall.X, 0, stall.Foot.Z, yaw + 90))
                m.StripedAwning(0, 7.7f, 9.6f, Gold, White, 2.9f, 1.5f);
        }
        using (m.OnFront(stall))
            m.NameBoard(0, 6.85f, "LEMONADE", Pine, White, size: 0.95f);
        m.WareTray(new(-1.6f, 3, 3), Lemon);
        foreach (var x in Spaced(3, 1.2f))
            m.Lathe(x == 0 ? Pink : Lemon, new(2.4f + x, 3.35f, 2.7f), 6, [(0.3f, 0), (0.42f, 0.9f), (0, 0.9f)]);
        using (m.Posed(-6.4f, 0, 4.6f, 1.1f))
            LemonadeGlass(m);
        LemonTree(m, new(6.6f, 0, 8.6f));
        m.WareTray(new(7.2f, 0, 3.2f), Lemon);
        m.Chalkboard(new(6.8f, 0, 1));
        return stall;
    }

    /// <summary>
    /// Wall fittings use the frame of the front or the side, but the chimney, the cask and the loaf
    /// use the shop's own frame and do not follow the house if its measures change.
    /// </summary>
    public static Storey Bakery(Model m)
    {
        var house = m.Walls(new(Butter, 0.5f, 2.8f, 12.5f, 7.6f, 7), Timber);
        m.HalfTimber(house, 4.5f);
        m.RidgeRoof(house, Color.Hex(0xB84E42), Cream, 3.2f);
        m.ChimneyStack(Brick, new(5, 8, 7.4f), 3.6f);
        using (m.OnFront(house))
        {
            m.ShopDoor(0, Terracotta, Timber);
            m.NameBoard(0, 4.6f, "BAKERY", Timber, Cream);
            foreach (var x in Spaced(2, 7.4f))
            {
                m.Pane(x, 1.3f, 3.2f, 2.4f, Cream, Lamplight, 3);
                m.StripedAwning(x, 4.5f, 4.2f, Cherry, White, 1.1f, 0.7f);
            }
            m.WareTray(new(-3.8f, 0, -1.2f), Orange);
            m.Chalkboard(new(3, 0, -1.8f));
        }
        using (m.OnSide(house))
        {
            m.ShutteredPane(0.9f, 1.9f, Terracotta);
            m.WindowBox(0.9f, 1.6f, 2.4f, Cherry);
            m.RoundPane(0, 7.2f, 0.8f, Timber);
        }
        m.Cask(new(-7, 0, 9.3f));
        // The three sticks share a foot inside the cask and differ only at the top, where lean is
        // -0.5, 0 or 0.5, so they fan out.
        foreach (var lean in Spaced(3, 0.5f))
            m.Pipe(Orange, 0.55f, new(-7, 1.4f, 9.3f), new(-7 + lean, 3.3f, 9.3f - lean));
        using (m.At(-2.2f, 9.1f, 3.6f, yaw: 12))
            Loaf(m);
        return house;
    }

    public static Storey Laundry(Model m)
    {
        var house = m.Walls(new(Sky, 2, 2.8f, 10.4f, 8.2f, 6), White);
        m.Planks(house);
        m.GableRoof(house, Blue, White, 4.2f);
        m.ChimneyStack(White, new(4.4f, 8, 8.6f), 3);
        using (m.OnFront(house))
        {
            m.ShopDoor(-2.6f, Blue, White);
            m.Pane(1.9f, 1.3f, 4.4f, 2.4f, White, lights: 3);
            m.StripedAwning(1.9f, 4.6f, 5.4f, Blue, White, 1.1f, 0.7f);
            m.NameBoard(0, 4.9f, "LAUNDRY", Navy, White, size: 1);
            m.RoundPane(0, 8, 0.7f, White);
            m.WareTray(new(2.4f, 0, -1.5f), Pink);
            m.PottedShrub(new(5.6f, 0, -1.3f), White);
        }
        using (m.OnSide(house))
            m.ShutteredPane(-1.8f, 2.4f, Blue);
        using (m.At(-6.1f, 0, 4))
            WashingMachine(m);
        // The line is drawn along x, and the yaw of 90 makes it run from front to back beside the
        // house.
        using (m.At(-8.6f, 0, 9.2f, yaw: 90))
            WashingLine(m);
        return house;
    }

    public static Storey Barber(Model m)
    {
        var house = m.Walls(new(Blush, 1, 2.8f, 11.4f, 7.8f, 7.2f), White);
        m.Bricks(house);
        m.HipRoof(house, Teal, White, 3, 3.4f);
        m.ChimneyStack(Brick, new(4.4f, 8, 8), 3.4f);
        m.Dormer(White, Cherry, new(4, 7.5f, 2.9f));
        using (m.OnFront(house))
        {
            m.ShopDoor(-2.9f, Cherry, White);
            m.Pane(1.9f, 1.3f, 5.4f, 2.4f, White, lights: 3);
            m.StripedAwning(1.9f, 4.5f, 6.4f, Cherry, White, 1.1f, 0.7f);
            m.NameBoard(0, 4.75f, "BARBER", Navy, White);
            m.WindowBox(1.9f, 1, 4.6f, Cherry);
            m.PottedShrub(new(6.2f, 0, -1.2f), Terracotta);
        }
        using (m.OnSide(house))
        {
            foreach (var x in Spaced(2, 3.5f))
                m.ShutteredPane(x, 2.6f, Teal);
        }
        // The pole takes its foot as an argument, while the scissors are drawn around their own
        // pivot and need the pose below to lift and tilt them.
        BarberPole(m, new(-6.9f, 0, 3.4f));
        using (m.Posed(-2.4f, 10.5f, 3.2f, 1.05f, roll: -25, lean: 15))
            Scissors(m);
        return house;
    }

    /// <summary>
    /// Each of the three strokes runs right through the hub, at -60, 0 and 60 degrees, so they make
    /// six spokes.
    /// </summary>
    static void Cartwheel(Model m, Vector3 hub)
    {
        m.Hoop(Cherry, hub, 1.15f, 0.35f);
        foreach (var angle in Spaced(3, 60))
            m.Stroke(White, hub - OnDial(angle, 1), hub + OnDial(angle, 1), 0.2f);
        m.Dot(Cherry, hub - Vector3.UnitZ * Coat, 0.32f, 6);
    }

    /// <summary>
    /// The lathes are lists of radius and height that stack into one glass. Their radii must agree
    /// at the joins, 1.55 at height 0.6 and 2.05 at height 4.7, or a ledge would show.
    /// </summary>
    static void LemonadeGlass(Model m)
    {
        m.Lathe(Sky, default, 10, [(1.5f, 0), (1.55f, 0.6f)]);
        m.Lathe(Lemon, default, 10, [(1.55f, 0.6f), (2.05f, 4.7f), (0, 5.1f)]);
        m.Lathe(White, default, 10, [(2.05f, 4.7f), (2.15f, 5.4f), (1.9f, 5.4f), (1.9f, 4.7f)]);
        foreach (var x in Spaced(2, 1.3f))
        {
            using (m.At(x, 4.7f, x / 2, yaw: 50 * x, roll: 15))
                m.Box(Sky, default, new(0.9f));
        }
        m.Pipe(Cherry, 0.5f, new(0.3f, 4.8f, 0.6f), new(0.8f, 7.6f, 0.6f), new(2.2f, 8.1f, 0.6f));
        // This frame lasts to the end of the method, so whatever is added below it tilts with the
        // slice.
        using var slice = m.At(-1.7f, 5.7f, -0.6f, pitch: 15);
        m.Drum(Gold, default, 1.35f, 0.35f);
        m.Dot(White, new(0, 0, -Coat), 1.15f, 12);
        // Segments sit 60 degrees apart but span only 56, from angle - 28 to angle + 28, which
        // leaves 4 degrees of white between them. They lie two coats out because the white disc
        // already lies at one.
        foreach (var angle in Spaced(6, 60))
        {
            var tip = OnDial(angle, 0.14f) - Vector3.UnitZ * 2 * Coat;
            m.Face(Lemon, tip, tip + OnDial(angle - 28, 0.92f), tip + OnDial(angle + 28, 0.92f));
        }
    }

    static void LemonTree(Model m, Vector3 foot)
    {
        // The origin is the middle of the crown, so the trunk has to run down by the same 5.2 to
        // reach the ground.
        using var crown = m.Posed(foot.X, 5.2f, foot.Z);
        m.Beam(Timber, new(0, -5.2f, 0), default, 0.8f, 5);
        m.Ball(Leaf, default, new(2.6f), 7, 4);
        // Each lemon's centre is about 2.42 from the middle, from 1.5 across and 1.9 forward. That
        // is inside the crown's radius of 2.6, so the fruit is half sunk in the leaves.
        foreach (var angle in Spaced(5, 72))
            m.Ball(Lemon, Quaternion.Euler(35, 0, 0) * (OnDial(angle, 1.5f) - Vector3.UnitZ * 1.9f), new(0.42f), 4, 3);
    }

    static void Loaf(Model m)
    {
        var radii = new Vector3(4.1f, 1.8f, 2);
        m.Ball(Color.Hex(0xF0B356), default, radii, 12, 6);
        foreach (var x in Spaced(4, 1.45f))
        {
            // The ellipse's equation gives the loaf's relative thickness at x, which shrinks the
            // cream marks towards the ends: about 0.98 at x = 0.725 and 0.85 at x = 2.175. The
            // marks must stay within radii.X, since beyond it the root is of a negative number and
            // gives NaN.
            var girth = MathF.Sqrt(1 - x * x / (radii.X * radii.X));
            using (m.At(x, 0, 0, yaw: 14, pitch: -30))
                m.Ball(Cream, new(0, 1.05f * girth, 0), new(0.42f, 0.9f * girth, 1.5f * girth), 6, 4);
        }
    }

    static void WashingMachine(Model m)
    {
        m.Box(White, default, new(4.8f, 5.8f, 4));
        // The body is 4 deep, so its front is at z = -2 and this frame starts one coat ahead of
        // it. Change the depth and this offset together.
        using (m.At(0, 0, -2 - Coat))
        {
            m.Plate(Steel, new(0, 4.7f, 0), 4.8f, 1.1f);
            m.Plate(Blue, new(1.1f, 5, -Coat), 1.6f, 0.5f);
            m.Dot(Cherry, new(-1.6f, 5.25f, -Coat), 0.32f);
            m.Dot(Gold, new(-0.7f, 5.25f, -Coat), 0.32f);
            m.Hoop(Slate, new(0, 2.4f, -0.1f), 1.65f, 0.45f, 12);
            m.Dot(Glass, new(0, 2.4f, 0), 1.6f, 12);
            m.Dot(White, new(-0.5f, 2.5f, -Coat), 0.4f);
            m.Dot(Sky, new(0.35f, 1.8f, -Coat), 0.55f);
        }
        // Each entry packs a centre in X, Y and Z and a radius in W. The three at height 6 rest on
        // the machine, whose top is at 5.8, and the two above 7 turn blue.
        ReadOnlySpan<Vector4> suds = [new(0, 6, 0, 1.2f), new(-1.2f, 6, 0.7f, 0.9f), new(1.2f, 6, -0.6f, 0.8f),
            new(-0.6f, 8.2f, 0, 0.7f), new(0.7f, 9.4f, 0, 0.5f)];
        foreach (var bubble in suds)
            m.SmoothBall(bubble.Y > 7 ? Sky : White, bubble.AsVector3(), new(bubble.W), 8, 4);
    }

    static void WashingLine(Model m)
    {
        m.Pipe(Timber, 0.25f, new(-2.4f, 0.1f, 0), new(-2.4f, 3.6f, 0), new(2.4f, 3.6f, 0), new(2.4f, 0.1f, 0));
        // Zip stops at the shorter list, so the number of offsets must match the number of
        // colours. Each shirt is a body and a wider strip for sleeves, which may overlap in one
        // plane because they share a colour.
        foreach (var (x, cloth) in Spaced(2, 2.2f).Zip([Cherry, Lemon]))
        {
            m.Plate(cloth, new(x, 1.8f, -0.15f), 1.15f, 1.7f);
            m.Plate(cloth, new(x, 2.9f, -0.15f), 2, 0.65f);
        }
    }

    /// <summary>
    /// The base ends at 1.2, where the stripes begin, and the cap starts at 7.1, just below their
    /// top at 7.2, so no gap shows. These heights repeat the constants in BarberStripes and must
    /// change with them.
    /// </summary>
    static void BarberPole(Model m, Vector3 foot)
    {
        m.Lathe(Navy, foot, 8, [(1.5f, 0), (1.5f, 0.6f), (1.3f, 1.2f), (0, 1.2f)]);
        BarberStripes(m, foot);
        m.Lathe(Gold, foot, 8, [(1.4f, 7.1f), (1.4f, 7.6f), (0, 7.9f)]);
        m.SmoothBall(Gold, foot + Vector3.Up * 8.4f, new(0.9f), 8, 4);
    }

    /// <summary>The bands wind on past both ends of the pole and are cut off there.</summary>
    static void BarberStripes(Model m, Vector3 foot)
    {
        const int Sides = 10;
        const float Radius = 1.15f, Bottom = 1.2f, Top = 7.2f, Pitch = 3.6f;
        ReadOnlySpan<Color> bands = [Cherry, White, Blue, White];
        // The pole holds 6 / 3.6, or about 1.67, turns. One more is added because the lowest band
        // starts a whole turn below the bottom, which makes 27 steps of a tenth of a turn.
        for (var step = 0; step < ((Top - Bottom) / Pitch + 1) * Sides; step++)
        {
            for (var i = 0; i < bands.Length; i++)
                m.Face(bands[i], Corner(step, i), Corner(step + 1, i), Corner(step + 1, i + 1), Corner(step, i + 1));
        }

        Vector3 Corner(int step, int band)
        {
            // Band 4 at one step is exactly one turn above band 0, so the four colours join
            // without a seam. Step 0, band 0 gives -1 turn and a height of -2.4, clamped to 1.2;
            // step 27 gives 1.7 turns and 7.32, clamped to 7.2. Faces wholly past an end flatten
            // to nothing.
            var turns = (float)step / Sides + band / 4f - 1;
            return foot + Round((float)step / Sides, Radius) + Vector3.Up * Math.Clamp(Bottom + Pitch * turns, Bottom, Top);
        }
    }

    static void Scissors(Model m)
    {
        // Side is -1 or 1. The blades sit 0.26 apart in depth and are 0.25 thick, so they cross
        // without cutting into each other.
        foreach (var side in Spaced(2, 2))
        {
            using var blade = m.At(0, 0, side * 0.13f, roll: side * 24);
            m.Extrude(White, default, 0.25f,
                new(-0.25f, -1.2f), new(-0.5f, 0.8f), new(0, 3.8f), new(0.5f, 0.8f), new(0.25f, -1.2f));
            m.Hoop(Cherry, new(0, -1.9f, 0), 0.7f, 0.4f, 8);
        }
        m.Dot(Gold, new(0, 0, -0.3f), 0.3f);
    }
}
