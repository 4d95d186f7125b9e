/*
 * Builds four waterside shops on a shared deck by adding parts to the caller's Model. Each public
 * method raises its walls, calls Decking, adds roof and fittings in the frames of the front and
 * the side, then sets a large prop beside or above the building and returns a Storey. The props
 * are drawn around their own origin and take place, size and tilt from the frame that is open at
 * the call, apart from the lifebuoy and the fish slab, which take a point. Heights in a storey's
 * frame count from that storey's base.
 */
using static Hollowmere.Content.Shapes;
using static Hollowmere.Content.ShopPaint;

namespace Hollowmere.Content;

/// <summary>The Docks: tarred planks, decking, casks and rope.</summary>
static class DocksShops
{
    public static Storey FishMarket(Model m)
    {
        var hall = m.Walls(new(Color.Hex(0x5FA8B8), 0.5f, 3.6f, 14, 7.4f, 6.8f), White);
        Decking(m);
        m.Planks(hall);
        m.RidgeRoof(hall, Tar.Toned(1.35f), White, 2.4f);
        using (m.OnFront(hall))
        {
            m.ShopDoor(0, Navy, White);
            m.NameBoard(0, 4.5f, "FISH", Navy, White, size: 1.2f);
            foreach (var x in Spaced(2, 9))
            {
                // The dark opening lies two coats out, so it stays ahead of the wall and of a
                // pattern that lies one coat off it.
                m.Plate(Ink, new(x, 1, -2 * Coat), 3.8f, 3.6f);
                m.StripedAwning(x, 5.6f, 4, Blue, White, 1.6f);
                FishSlab(m, new(x, 0, -1.5f), x < 0 ? Orange : Blue);
            }
        }
        using (m.OnSide(hall))
        {
            m.Pane(-1.4f, 2.4f, 2.4f, 2, White);
            Lifebuoy(m, new(1.9f, 3.5f, -0.2f));
        }
        m.Cask(new(-8, 0, 9.6f));
        m.Cask(new(-7.9f, 0, 4.2f));
        // The fish is centred at 10.3 and reaches about 2.3 below that at scale 1.1, so a post
        // that ends at 9 is buried in its belly.
        m.Beam(Timber, new(-3.6f, 7, 4.8f), new(-3.6f, 9, 4.8f), 0.5f);
        using (m.At(-3.6f, 10.3f, 4.8f, yaw: 10, pitch: 22, roll: -8, scale: 1.1f))
            Fish(m);
        return hall;
    }

    public static Storey Boathouse(Model m)
    {
        var shed = m.Walls(new(Color.Hex(0xC9504A), 3, 3, 10.6f, 8.2f, 5.6f), White);
        Decking(m);
        m.Planks(shed);
        m.GableRoof(shed, Slate.Toned(1.2f), White, 5.6f);
        // The dormer is drawn at the origin of a frame turned by 90 degrees, so it looks out
        // sideways and not over the front.
        using (m.At(-1.2f, 6.9f, 5.8f, yaw: 90))
            m.Dormer(White, shed.Paint, default);
        using (m.OnFront(shed))
        {
            // The dark arch is 0.8 narrower and 0.4 lower than the white one and lies 0.04 ahead
            // of it, which leaves a white frame 0.4 wide.
            m.Arch(White, new(-0.9f, 0, -0.16f), 6, 5.3f);
            m.Arch(Ink, new(-0.9f, 0, -0.2f), 5.2f, 4.9f);
            m.NameBoard(0, 5.7f, "BOATS", Navy, White);
            m.RoundPane(0, 8.7f, 0.6f, White);
            Lifebuoy(m, new(3.5f, 3.2f, -0.25f));
            m.Cask(new(4.2f, 0, -1.4f));
            // The hull reaches 4.4 * 0.68, about 3, each way from its middle. With the middle near
            // the wall, half of the boat sticks out of the doorway.
            using (m.At(-0.9f, 0.2f, 0.1f, yaw: 90, scale: 0.68f))
                Hull(m, Teal);
        }
        using (m.OnSide(shed))
            m.Pane(1.6f, 2.2f, 2.2f, 1.8f, White);
        using (m.At(-6.1f, 0.2f, 5.6f, yaw: 62))
            Sailboat(m);
        return shed;
    }

    public static Storey Warehouse(Model m)
    {
        var store = m.Walls(new(Brick, 2.2f, 3, 12.8f, 8.4f, 7.8f), Tar);
        Decking(m);
        m.Bricks(store);
        m.ChimneyStack(Brick, new(6.4f, 8, 9), 3.6f);
        m.VaultRoof(store, Color.Hex(0x8FA5B8), Tar, 2.8f);
        using (m.OnFront(store))
        {
            m.Box(Tar, new(-1.4f, 0, -0.1f), new(6.2f, 4.8f, 0.3f));
            m.Box(Gold, new(-0.6f, 4.7f, -0.2f), new(8.6f, 0.3f, 0.5f));
            // The doors centre on -1.4, with x at -1.45 and 1.45. Each leaf is 2.7 wide on a
            // spacing of 2.9, so 0.2 of the dark backing shows between them, and multiplying by x
            // mirrors the braces.
            foreach (var x in Spaced(2, 2.9f))
            {
                m.Plate(Pine, new(x - 1.4f, 0, -0.3f), 2.7f, 4.5f);
                m.Stroke(Cream, new(-1.4f + x * 0.2f, 0.4f, -0.35f), new(-1.4f + x * 1.8f, 4.2f, -0.35f), 0.3f);
            }
            m.Pane(3.9f, 2, 2.4f, 2, Cream, lights: 3);
            m.NameBoard(0, 5.6f, "CARGO", Tar, Gold, size: 1.3f);
            m.RoundPane(0, 9, 0.7f, Cream);
        }
        using (m.OnSide(store))
        {
            foreach (var x in Spaced(3, 2.5f))
                m.ArchedPane(x, 4.8f, 1.3f, 2, Cream);
        }
        m.CargoCrate(new(-6.6f, 0, 3.2f), 3.4f);
        m.CargoCrate(new(-6.6f, 0, 6.8f), 3.4f, 0.9f);
        // This crate stands on the two before it: its base is at their height of 3.4 and its z of
        // 5 is midway between 3.2 and 6.8.
        m.CargoCrate(new(-6.6f, 3.4f, 5), 3, 1.1f);
        m.CargoCrate(new(5.2f, 0, 1.5f), 1.7f);
        m.Cask(new(7.4f, 0, 1.6f));
        // The place is chosen so that the slings meet the top crate. The tip comes to x = -6.6 and
        // z = 5, and the slings end at 6.4, which is the crate's base of 3.4 plus its size of 3.
        using (m.At(-7.6f, 0, 10.6f))
            Crane(m);
        return store;
    }

    /// <summary>
    /// The loft starts at the taproom's height and overhangs it by 0.4 on all four sides. The loft
    /// is what the method returns, so the caller's Storey has its base at 4.6 and not on the
    /// ground.
    /// </summary>
    public static Storey Tavern(Model m)
    {
        var taproom = m.Walls(new(Tar.Toned(1.3f), 2, 3.2f, 11.6f, 7.4f, 4.6f), Timber);
        var loft = m.Walls(new(Cream, 2, 2.8f, 12.4f, 8.2f, 3.6f, taproom.Height), Timber);
        Decking(m);
        m.Planks(taproom);
        m.HalfTimber(loft, 0);
        m.RidgeRoof(loft, Pine, Timber, 3.8f);
        m.ChimneyStack(Stone, new(6.6f, 9, 7.4f), 4.2f);
        foreach (var x in Spaced(2, 5.4f))
            m.Dormer(Cream, Wine, new(loft.X + x, 8.7f, 3.1f));
        using (m.OnFront(taproom))
        {
            m.ShopDoor(-2, Wine, Wood, Lamplight);
            m.WallLantern(-4.4f, 2.2f);
            m.Pane(2.5f, 1.4f, 4.4f, 2.1f, Wood, Lamplight, 4);
            foreach (var x in Spaced(2, 1.8f))
                m.Cask(new(4 + x, 0, -1.7f), 0.9f);
        }
        // The sign's height of 0.6 counts from the loft's base, which puts it 5.2 above the
        // ground.
        using (m.OnFront(loft))
            m.NameBoard(0, 0.6f, "TAVERN", Wine, Gold, size: 1.2f);
        using (m.OnSide(loft))
        {
            m.Pane(0, 1, 2, 1.8f, Timber, Lamplight);
            m.RoundPane(0, 4.8f, 0.7f, Timber, Lamplight);
        }
        m.Cask(new(-6.8f, 0, 3), 1.9f);
        using (m.Posed(-6.7f, 3.2f, 3, 1, roll: 5))
            Tankard(m);
        m.Cask(new(-6, 0, 9.6f));
        return loft;
    }

    /// <summary>
    /// Fourteen boards of 1.32 cover 18.48, just inside the 18.8 of the base below them. The index
    /// alternates two tones so that the boards can be told apart.
    /// </summary>
    static void Decking(Model m)
    {
        foreach (var (i, x) in Spaced(14, 1.32f).Index())
            m.Floor(Wood.Toned(i % 2 == 0 ? 0.92f : 0.83f), new(x, 0.14f, 6), 1.32f, 11.4f);
        m.Box(Timber, new(0, 0, 6), new(18.8f, 0.1f, 11.8f));
    }

    /// <summary>
    /// A lathe turns around the upright axis, so the ring is pitched by 90 degrees to hang on a
    /// wall. Its profile has no face between the two points at -0.2, so that end belongs against
    /// the wall.
    /// </summary>
    static void Lifebuoy(Model m, Vector3 centre)
    {
        using (m.At(centre.X, centre.Y, centre.Z, pitch: -90))
            m.Striped(Orange, White, default, 8, [(1.05f, -0.2f), (0.95f, 0.2f), (0.5f, 0.2f), (0.5f, -0.2f)]);
    }

    static void FishSlab(Model m, Vector3 foot, Color fish)
    {
        m.Box(Timber, foot, new(3.8f, 1.3f, 2.2f));
        // From here on, the frame tilts the ice and the fish together. The fish lie at z = 0, just
        // clear of the slab's face.
        using var ice = m.At(foot.X, 1.6f, foot.Z, pitch: 75);
        m.Extrude(White, new(0, 0, 0.2f), 0.3f, new(-1.8f, -1), new(-1.8f, 1), new(1.8f, 1), new(1.8f, -1));
        foreach (var x in Spaced(4, 0.85f))
        {
            m.Face(fish, new(x, -0.9f, 0), new(x - 0.33f, -0.3f, 0), new(x, 0.5f, 0), new(x + 0.33f, -0.3f, 0));
            m.Face(fish, new(x, 0.3f, 0), new(x - 0.3f, 0.85f, 0), new(x + 0.3f, 0.85f, 0));
        }
    }

    static void Fish(Model m)
    {
        var scales = Color.Hex(0x4FC0F5);
        m.Ball(scales, default, new(3.6f, 2.1f, 1.1f), 12, 6);
        m.Ball(Pink, new(-3.45f, -0.2f, 0), new(0.5f, 0.55f, 0.6f), 6, 3);
        // The tail is two triangles that share the edge from (0, 0) to (1.9, 0), which leaves a
        // notch between the tips.
        m.Extrude(Orange, new(3, 0, 0), 0.4f, new(0, 0), new(2.6f, 2), new(1.9f, 0));
        m.Extrude(Orange, new(3, 0, 0), 0.4f, new(0, 0), new(1.9f, 0), new(2.6f, -2));
        m.Extrude(Orange, new(0, 1.5f, 0), 0.3f, new(-1.4f, 0), new(0.2f, 1.6f), new(1.9f, 0));
        m.Extrude(Orange, new(-0.2f, -0.1f, -1.1f), 0.2f, new(0, 0), new(1.5f, 0.5f), new(1.3f, -0.8f));
        m.Drum(White, new(-2, 0.55f, -1), 0.62f, 0.6f, 8);
        m.Dot(Ink, new(-2.1f, 0.55f, -1 - Coat), 0.34f);
    }

    /// <summary>Its bow points along +x.</summary>
    static void Hull(Model m, Color paint)
    {
        // The order of these frames matters. The ring has ten sides, 36 degrees each, and the
        // inner turn of 18 is half a side, which brings a corner onto the axis that the outer
        // frame stretches to 4.4. That makes the bow a point and not a flat end.
        using var stretch = m.At(Vector3.Zero, Quaternion.Euler(0, 90, 0), new(1.9f, 1, 4.4f));
        using var point = m.At(0, 0, 0, yaw: 18);
        m.Lathe(paint, default, 10, [(0.55f, 0), (0.85f, 0.8f), (0.97f, 1.6f)]);
        m.Lathe(White, default, 10, [(0.97f, 1.6f), (1, 2.1f), (0.86f, 2.1f), (0.86f, 1.7f)]);
        m.Lathe(Wood, default, 10, [(0.86f, 1.7f), (0, 1.7f)]);
    }

    static void Sailboat(Model m)
    {
        Hull(m, Blue);
        m.Beam(Timber, new(0.5f, 1.7f, 0), new(0.5f, 11.4f, 0), 0.4f);
        m.Beam(Timber, new(0.5f, 3, 0), new(-4.2f, 3, 0), 0.35f);
        m.Extrude(White, default, 0.15f, new(-4.1f, 3.2f), new(-2.7f, 7), new(0.3f, 10.4f), new(0.3f, 3.2f));
        // The stripe's outer corners follow the sail's edge from (-4.1, 3.2) to (-2.7, 7): at
        // height 4.4 that edge is at -4.1 + 1.2 * 1.4 / 3.8, or -3.66. Reshaping the sail means
        // working them out again.
        m.Face(Cherry, new(-3.66f, 4.4f, -0.12f), new(-3.3f, 5.4f, -0.12f), new(0.3f, 5.4f, -0.12f), new(0.3f, 4.4f, -0.12f));
        m.Extrude(Lemon, default, 0.15f, new(0.9f, 3), new(0.9f, 9.6f), new(4.2f, 2.7f));
        m.Extrude(Cherry, new(0.5f, 10.5f, 0), 0.1f, new(0, 0), new(0, 0.9f), new(1.7f, 0.45f));
    }

    static void Crane(Model m)
    {
        Vector3 top = new(0, 9.5f, 0), tip = new(1, 12, -5.6f);
        m.Box(Tar, default, new(1.8f, 1, 1.8f));
        m.Pipe(Gold, 0.8f, Vector3.Up, top, tip);
        // The brace runs from 62% of the mast's height to 60% of the way along the jib. Both ends
        // are derived from top and tip, so it follows when those move.
        m.Beam(Gold, top * 0.62f, Vector3.Lerp(top, tip, 0.6f), 0.5f);
        m.Beam(Ink, tip, tip with { Y = 7.8f }, 0.25f);
        foreach (var z in Spaced(2, 2.8f))
            m.Beam(Ink, tip with { Y = 7.9f }, new(tip.X, 6.4f, tip.Z + z), 0.22f);
        m.Ball(Cherry, tip with { Y = 8 }, new(0.5f), 6, 3);
    }

    static void Tankard(Model m)
    {
        m.Striped(Gold, Gold.Toned(0.88f), default, 12, [(2, 0.5f), (1.85f, 4.2f)]);
        m.Lathe(Steel, default, 12, [(2.15f, 0), (2.15f, 0.5f), (1.9f, 0.6f)]);
        m.Pipe(Steel, 0.7f, new(-1.8f, 3.4f, 0), new(-3.1f, 3.1f, 0), new(-3.1f, 1.5f, 0), new(-1.9f, 1.1f, 0));
        m.SmoothBall(White, new(0, 4.5f, 0), new(2.1f, 1.2f, 2.1f), 8, 4);
        // The outer drips sit further back, at z = -0.975 against -1.6 in the middle, so the foam
        // follows the round front of the mug.
        foreach (var x in Spaced(3, 1.25f))
            m.SmoothBall(White, new(x, 4.2f + x / 4, MathF.Abs(x) / 2 - 1.6f), new(0.85f, 0.95f, 0.7f), 6, 4);
    }
}
