/*
 * Assembles the florist, diner, pawn shop and cinema from simple solids added to the Model passed
 * in. Each public method puts up walls first, takes roofs, fittings and signs from the resulting
 * Storey, and returns the main one, which Shops hands on for the bunting and the sign. Inside a
 * using block, coordinates count from a wall or a placed point; after it they count from the lot's
 * origin again, so moving a line across that brace moves its geometry. Private helpers add single
 * props or roof parts: some take a foot position, others draw around the current origin and must
 * be placed by the caller.
 */
using static Hollowmere.Content.Shapes;
using static Hollowmere.Content.ShopPaint;

namespace Hollowmere.Content;

/// <summary>Market Square: sweet-shop colours, stripes and wares out on the pavement.</summary>
static class MarketSquareShops
{
    public static Storey Florist(Model m)
    {
        var shop = m.Walls(new(Mint, 2, 3, 12, 8.2f, 6.8f), White);
        GlassRoof(m, shop, 3.6f);
        using (m.OnFront(shop))
        {
            m.ShopDoor(-2.6f, Pink, White);
            m.Pane(2.3f, 1.4f, 5.4f, 2.3f, White, lights: 4);
            m.StripedAwning(2.3f, 4.6f, 6.2f, Pink, White, 1.1f, 0.7f);
            m.NameBoard(0, 4.85f, "FLOWERS", Pine, White);
            foreach (var (x, blooms) in Spaced(2, 3.2f).Zip([Cherry, Violet]))
                m.WindowBox(2.4f + x, 0.5f, 2.8f, blooms);
            foreach (var (x, blooms) in Spaced(3, 1.9f).Zip([Pink, Lemon, Cherry]))
                m.PottedShrub(new(2.6f + x, 0, -2), Terracotta, blooms);
        }
        using (m.OnSide(shop))
        {
            foreach (var x in Spaced(3, 2.4f))
                m.ArchedPane(x, 1.6f, 1.6f, 4, White);
        }
        using (m.Posed(-6.6f, 0, 3.6f))
            Bouquet(m);
        return shop;
    }

    public static Storey Diner(Model m)
    {
        var car = m.Walls(new(Color.Hex(0x6FD8CC), 0.6f, 3.6f, 15.4f, 7.6f, 5.2f), Steel);
        m.Course(car, Cherry, 4.3f, 0.5f);
        m.FlatRoof(car, Teal.Toned(0.85f), White);
        m.OnBoth(car, length =>
        {
            // Truncating keeps the checker inside the wall: 15.4 / 0.6 gives 25 tiles, 15 wide,
            // which leaves 0.2 bare at each end. The colours go by position in the row, so both
            // walls start with Ink.
            foreach (var (i, x) in Spaced((int)(length / 0.6f), 0.6f).Index())
                m.Plate(i % 2 == 0 ? Ink : White, new(x, 0.7f, -Coat), 0.6f, 0.6f);
        });
        using (m.OnFront(car))
        {
            m.DoubleDoor(0, Cherry, Steel);
            foreach (var x in Spaced(2, 9.6f))
                m.Pane(x, 1.8f, 4.2f, 2, White, Lamplight, 3);
            m.StripedAwning(0, 5, 4.6f, Cherry, White, 1.3f, 0.6f);
            m.NameBoard(3.4f, 5.8f, "DINER", Cherry, White, size: 1.5f);
        }
        using (m.OnSide(car))
        {
            foreach (var x in Spaced(3, 2.2f))
                m.RoundPane(x, 2.8f, 0.7f, White, Lamplight);
        }
        // The same spacing as the front panes puts a table before each one. The front's frame has
        // ended here, so car.X must be added: the tables stand at -4.2 and 5.4.
        foreach (var x in Spaced(2, 9.6f))
            PatioTable(m, new(car.X + x, 0, 1.4f));
        m.RoofVent(new(6, car.Height, 9));
        using (m.At(-3.3f, car.Height, 7.2f))
            Burger(m);
        return car;
    }

    public static Storey PawnShop(Model m)
    {
        var house = m.Walls(new(Color.Hex(0xB48BDB), 0.4f, 2.8f, 8.6f, 8.4f, 9.4f), Cream);
        var annex = m.Walls(new(Butter, 6.6f, 4, 3.8f, 6.6f, 4.8f), Cream);
        m.Bricks(house);
        m.GableRoof(house, Terracotta, Cream, 3.6f);
        SteppedGable(m, house);
        m.HipRoof(annex, Terracotta, Cream, 1.6f, 2);
        using (m.OnFront(house))
        {
            m.ShopDoor(-2.1f, Pine, Cream);
            m.Pane(1.6f, 1.3f, 3.4f, 2.4f, Ink, Lamplight, 5);
            m.StripedAwning(1.6f, 4.6f, 4.2f, Pine, Cream, 1.1f, 0.7f);
            m.NameBoard(0, 4.9f, "PAWN", Ink, Gold, size: 1.2f);
            foreach (var x in Spaced(3, 2.4f))
                m.ArchedPane(x, 7.5f, 1.2f, 1.9f, Cream);
            m.RoundPane(0, 11.2f, 0.6f, Cream);
        }
        using (m.OnSide(house))
        {
            foreach (var x in Spaced(2, 3.7f))
                m.ShutteredPane(x, 1.8f, Pine);
        }
        // GoldenBalls draws its post 9.6 downwards from this origin, so a change to the height
        // here needs the same change there, or the post floats or sinks.
        using (m.Posed(-6.6f, 9.6f, 4.6f))
            GoldenBalls(m);
        GrandfatherClock(m, new(6.2f, 0, 2.6f));
        m.CargoCrate(new(8, 0, 2.6f), 1.5f);
        TreasureChest(m, new(-5.6f, 0, 1.6f));
        return house;
    }

    public static Storey Cinema(Model m)
    {
        var hall = m.Walls(new(Color.Hex(0xFFC98A), 2.2f, 3.4f, 13, 8, 8.4f), Wine);
        // Made directly instead of through Walls, so nothing is drawn until the Box below. Its
        // back lies at 1.5 + 2 = 3.5, just inside the hall's front at 3.4, which leaves no gap
        // between the two.
        var marquee = new Storey(Cherry, 1.8f, 1.5f, 9.6f, 2, 2.2f, 4.9f);
        m.FlatRoof(hall, Color.Hex(0xE0A08C), Wine);
        m.Box(marquee.Paint, marquee.Foot, new(marquee.Width, marquee.Height, marquee.Depth));
        m.OnBoth(marquee, length => m.Bulbs(new(0, 0.05f, -3 * Coat), length));
        using (m.OnFront(marquee))
        {
            m.Plate(Model.Glowing(Cream), new(0, 0.35f, -Coat), 9, 1.65f);
            m.Word("CINEMA", Wine, new(0, 0.62f, -2 * Coat), 1.1f);
        }
        using (m.OnFront(hall))
        {
            m.DoubleDoor(-1.6f, Wine, Gold, Lamplight);
            Poster(m, 2.2f, Navy);
            Poster(m, 4.6f, Teal);
            // Three slabs share one centre and one base, and the narrower they are, the taller and
            // deeper: width 8 is 2.8 high and 0.87 deep, width 2.8 is 5 high and 1.73 deep. So
            // each shows in front of the wider one. The shift of -0.4 centres them over the
            // marquee, as 2.2 - 0.4 = 1.8.
            foreach (var (width, top) in (ReadOnlySpan<(float, float)>)[(8, 9.8f), (5.4f, 10.9f), (2.8f, 12)])
                m.Box(Color.Lerp(Wine, Orange, 1 - width / 8), new(-0.4f, 7, 0), new(width, top - 7, 2.2f - width / 6));
            m.Star(Lamplight, new(-0.4f, 9.6f, -1), 1.4f);
        }
        using (m.OnSide(hall))
        {
            foreach (var (x, paper) in Spaced(2, 2.6f).Zip([Violet, Cherry]))
                Poster(m, x - 1.2f, paper);
            foreach (var x in Spaced(3, 2.2f))
                m.RoundPane(x, 6.2f, 0.6f, Wine, Lamplight);
        }
        // Lot coordinates: the door stands at -1.6 from the hall's middle, and 2.2 - 1.6 = 0.6.
        // Move the carpet whenever the hall or the door moves.
        m.RedCarpet(0.6f, hall.Front);
        m.RoofVent(new(-1.4f, hall.Height, 9));
        m.Skylight(new(4.6f, hall.Height, 8.4f), 4.4f, 2.4f);
        using (m.Posed(-6.6f, 0, 3.2f))
            Popcorn(m);
        return hall;
    }

    static void GlassRoof(Model m, Storey walls, float rise)
    {
        var half = walls.Depth / 2;
        m.Course(walls, White, walls.Height - 0.2f, 0.4f, 0.35f);
        // Turned a quarter, so that the outline's x runs along the walls' depth and the extrusion
        // along their width. The frame lasts to the end of the method, and all that follows is
        // measured in it.
        using var top = m.At(walls.X, walls.Top.Y, walls.Top.Z, yaw: 90);
        // Gives the roof's cross-section from one eave over the ridge to the other, grown by
        // proud. With a depth of 8.2 and a rise of 3.6 the bare points are (-4.1, 0), (-2.54,
        // 2.45), (0, 3.6) and their mirror images.
        Vector2[] Outline(float proud) =>
        [
            new(-half - proud, 0), new(-half * 0.62f - proud, rise * 0.68f + proud), new(0, rise + proud),
            new(half * 0.62f + proud, rise * 0.68f + proud), new(half + proud, 0),
        ];
        m.Extrude(Color.Hex(0x86D6E0), default, walls.Width, Outline(0));
        // Seven ribs, the outer ones drawn in by a quarter from the ends: at width 12 they sit at
        // -5.75 and 5.75. Their outline is 0.14 larger than the glass, without which they would be
        // buried in it.
        foreach (var z in Spaced(7, (walls.Width - 0.5f) / 6))
            m.Extrude(White, new(0, 0, z), 0.25f, Outline(0.14f));
        // The range takes points 1 to 3, the two bends and the ridge; the eaves already have the
        // white course.
        foreach (var corner in Outline(0)[1..4])
            m.Beam(White, new(corner, -walls.Width / 2), new(corner, walls.Width / 2), 0.35f);
        using var gable = m.At(0, 0, -walls.Width / 2 - Coat);
        foreach (var angle in Spaced(3, 45))
            m.Stroke(White, default, OnDial(angle, rise - 0.1f), 0.2f);
    }

    static void Bouquet(Model m)
    {
        // The pairs in a Lathe profile are radius, then height. This one goes out and back in to
        // form the pot's rim.
        m.Lathe(Terracotta, default, 8, [(1.3f, 0), (1.8f, 2.4f), (2.1f, 2.4f), (2.1f, 3.1f), (1.7f, 3.1f)]);
        m.Ball(Leaf, new(0, 3.2f, 0), new(1.9f, 1.2f, 1.9f), 7, 3);
        Bloom(m, new(0.2f, 9.2f, 0.6f), Pink, Lemon);
        Bloom(m, new(-1.7f, 6.6f, -0.3f), Lemon, Timber);
        Bloom(m, new(1.7f, 6.1f, -0.9f), Cherry, Lemon);
    }

    static void Bloom(Model m, Vector3 head, Color petals, Color heart)
    {
        // The stem comes before the tilted frame because head is given in the bouquet's space. It
        // ends 0.3 behind the flower, which hides its tip.
        m.Beam(Pine, new(0, 3, 0), head + Vector3.UnitZ * 0.3f, 0.4f);
        using var place = m.At(head.X, head.Y, head.Z, pitch: 38);
        // Petals of radius 0.75 stand only 1.15 apart and overlap, so every second one lies a Coat
        // further back to keep them out of one plane. That needs an even count, or the last and
        // the first would share a depth.
        foreach (var (i, angle) in Spaced(6, 60).Index())
            m.Dot(petals.Toned(i % 2 == 0 ? 1 : 1.1f), OnDial(angle, 1.15f) with { Z = i % 2 * Coat }, 0.75f);
        m.Ball(heart, default, new(0.75f, 0.75f, 0.45f), 6, 4);
    }

    static void PatioTable(Model m, Vector3 foot)
    {
        m.Lathe(White, foot, 8, [(0.2f, 0), (0.2f, 1.3f), (0.95f, 1.3f), (0.95f, 1.5f), (0, 1.5f)]);
        foreach (var x in Spaced(2, 3.2f))
            m.Lathe(Cherry, foot + Vector3.UnitX * x, 6, [(0.2f, 0), (0.55f, 0.9f), (0, 1)]);
    }

    static void Burger(Model m)
    {
        var bun = Color.Hex(0xF2A94E);
        // The layers go from the bottom up, and each starts at or just below the top of the one
        // before: the Cherry slice ends at 2.55 + 0.5 = 3.05, where the Leaf begins. Change one
        // height and its neighbours must follow.
        m.Lathe(bun, default, 12, [(2.7f, 0), (3.2f, 0.6f), (3.2f, 1.3f)]);
        m.Lathe(Timber.Toned(0.8f), default, 12, [(3.2f, 1.3f), (3.45f, 1.7f), (3.3f, 2.4f), (0, 2.4f)]);
        using (m.At(0, 0, 0, yaw: 12))
            m.Lathe(Lemon, default, 6, [(4.2f, 2.25f), (3.8f, 2.55f), (0, 2.6f)]);
        m.Cylinder(Cherry, new(0, 2.55f, 0), 3.15f, 0.5f, 12);
        m.Striped(Leaf, Leaf.Toned(1.15f), default, 14, [(3.55f, 3.05f), (3, 3.5f)]);
        m.Lathe(bun, default, 12, [(3.1f, 3.4f), (3.1f, 4.1f), (2.5f, 5.1f), (1.3f, 5.7f), (0, 5.85f)]);
        // Seeds alternate between two rings whose heights are read off the top bun's profile:
        // radius 2.2 lies a quarter of the way from (2.5, 5.1) to (1.3, 5.7), hence 5.25. Reshape
        // the bun and they float or vanish.
        foreach (var (i, angle) in Spaced(10, 36).Index())
        {
            using (m.At(0, 0, 0, yaw: angle))
                m.Cone(White, i % 2 == 0 ? new(0, 5.25f, 2.2f) : new(0, 5.7f, 1.2f), 0.27f, 0.25f, 4);
        }
    }

    static void SteppedGable(Model m, Storey walls)
    {
        const float Step = 1.15f;
        for (var i = 0; i < 4; i++)
        {
            // Each step is 2.5 narrower than the last. For walls 8.6 wide that gives 9.8, 7.3, 4.8
            // and 2.3; a fifth would be negative, so narrower walls or more steps need another
            // figure.
            var (foot, width) = (new Vector3(walls.X, walls.Top.Y + i * Step, walls.Front + 0.1f), walls.Width + 1.2f - i * 2.5f);
            m.Box(walls.Paint, foot, new(width, Step, 1.4f));
            m.Box(Cream, foot + Vector3.Up * Step, new(width + 0.3f, 0.22f, 1.6f));
        }
    }

    static void GoldenBalls(Model m)
    {
        m.Lathe(Ink, new(0, -9.6f, 0.9f), 6, [(0.9f, 0), (0.3f, 1.2f), (0.3f, 9.2f), (0, 10)]);
        m.Box(Timber, new(0, -0.3f, 0.2f), new(5.2f, 0.6f, 0.9f));
        foreach (var x in Spaced(3, 1.9f))
        {
            // The middle ball hangs lowest. The test for exactly zero works because three evenly
            // spaced places centre on it.
            var ball = new Vector3(x, x == 0 ? -5.2f : -2.7f, -0.2f);
            m.Beam(Gold, ball with { Y = 0 }, ball, 0.25f);
            m.SmoothBall(Gold, ball, new(1.3f), 10, 5);
        }
    }

    static void GrandfatherClock(Model m, Vector3 foot)
    {
        m.Box(Timber, foot, new(1.2f, 2.8f, 1));
        m.Box(Timber, foot + Vector3.Up * 2.8f, new(1.6f, 1.5f, 1.1f));
        m.Dot(Gold, foot + new Vector3(0, 1.4f, -0.55f), 0.35f);
        m.ClockFace(foot + new Vector3(0, 3.55f, -0.6f), 0.6f);
    }

    static void TreasureChest(Model m, Vector3 foot)
    {
        m.Box(Wine, foot, new(2.4f, 1.1f, 1.6f));
        m.Taper(Wine.Toned(1.2f), foot + Vector3.Up * 1.1f, new(2.4f, 0.6f, 1.6f), new(2.4f, 0.8f));
        // The bands are deeper than the chest, 1.95 against 1.6, and end at 1.75, just over the
        // lid's 1.7, so they show on front and top.
        foreach (var x in Spaced(2, 1.4f))
            m.Taper(Gold, foot + new Vector3(x, 0.9f, 0), new(0.3f, 0.85f, 1.95f), new(0.3f, 0.85f));
    }

    static void Poster(Model m, float x, Color paper)
    {
        // Each layer lies one Coat nearer the viewer than the last. The paper is 0.34 smaller both
        // ways and raised by 0.17, which leaves an even white border.
        m.Plate(White, new(x, 1, -2 * Coat), 2, 2.8f);
        m.Plate(paper, new(x, 1.17f, -3 * Coat), 1.66f, 2.46f);
        m.Star(Lemon, new(x, 2.5f, -4 * Coat), 0.7f);
    }

    static void Popcorn(Model m)
    {
        m.Striped(Cherry, White, default, 14, [(1.7f, 0), (2.4f, 5.6f)]);
        m.Drum(Gold, new(0, 2.9f, -2.3f), 0.95f, 0.4f, 10);
        m.Star(Cherry, new(0, 2.9f, -2.35f), 0.75f);
        for (var i = 0; i < 14; i++)
        {
            // A sunflower spiral: turning 137.5 degrees each time while the radius grows with the
            // square root spreads the pieces evenly. The first sits in the middle at 7.3; the last
            // is 1.95 out at 5.74, still within the tub's rim of 2.4 and just above it.
            var spot = Round(i * 137.5f / 360, MathF.Sqrt(i) * 0.54f);
            m.SmoothBall(i % 4 == 3 ? Lemon : White, spot with { Y = 7.3f - i * 0.12f }, new(0.9f), 7, 4);
        }
    }
}
