/*
 * Builds each floating thing once, as a static Mesh made when the class is first initialised, so
 * the districts share finished meshes and only place them. Boats start from Hull, which draws
 * sides, gunwale and deck for a given size; Rowing and Sailing add fittings to it, and the larger
 * boats add cabins or cargo. Birds come from Bird, told apart by colour, neck and scale. Whatever
 * stands on a deck carries its own height, which has to agree with the hull's.
 */
using static Hollowmere.Content.Tones;

namespace Hollowmere.Content;

/// <summary>Whatever floats. Each points along +x, with its waterline at height 0.</summary>
static class Boats
{
    /// <summary>
    /// Hulls and the buoy begin this far below the waterline, so that the water cuts through their
    /// sides and no lower edge shows.
    /// </summary>
    const float Draught = -0.3f;

    public static readonly Mesh Rowboat = Model.Build(m => Rowing(m, Coral));
    public static readonly Mesh Skiff = Model.Build(m => Rowing(m, Teal));
    public static readonly Mesh Sloop = Model.Build(m => Sailing(m, White, Coral));
    public static readonly Mesh Dinghy = Model.Build(m => Sailing(m, Navy, Palette.Gold));

    public static readonly Mesh Trawler = Model.Build(m =>
    {
        Hull(m, Coral, Wood, new(10, 1.6f, 4.2f));
        // The deck lies 0.3 below the hull's height, here 1.6 - 0.3 = 1.3, and the cabin and crate
        // stand at that figure. A new hull height means new heights for all that stands on it; the
        // barge and yacht follow the same sum, 1.4 - 0.3 = 1.1.
        Cabin(m, new(-1.4f, 1.3f, 0), new(3.2f, 2.2f, 2.5f), Navy);
        m.Cylinder(Palette.Gold, new(-2, 3.6f, 0), 0.5f, 1.2f, 6);
        m.Cylinder(Iron, new(-2, 4.8f, 0), 0.52f, 0.3f, 6);
        m.Place(Furniture.Crate, 1.8f, 1.3f, 0, 15, 0.7f);
    });

    public static readonly Mesh Barge = Model.Build(m =>
    {
        Hull(m, Navy, Wood, new(16, 1.4f, 5));
        Cabin(m, new(-5.2f, 1.1f, 0), new(2.6f, 2.4f, 3), Coral);
        m.Place(load => Waterfront.Container(load, Amber), 0.2f, 1.1f, 0);
    });

    public static readonly Mesh Yacht = Model.Build(m =>
    {
        Hull(m, White, Wood, new(11, 1.4f, 3.8f));
        Cabin(m, new(-0.8f, 1.1f, 0), new(4.8f, 1.6f, 2.4f), White);
        // The lower cabin's walls end at 1.1 + 1.6 = 2.7 and its roof slab at 2.92, so a foot at
        // 2.8 sinks into the slab and leaves no gap.
        Cabin(m, new(-1.3f, 2.8f, 0), new(2.4f, 1.1f, 1.9f), Navy);
    });

    public static readonly Mesh FlowerBoat = Model.Build(m =>
    {
        Hull(m, Teal, Wood, new(7.5f, 0.9f, 2.8f));
        m.Place(load => Greenery.FlowerBed(load, Wood, Coral), 0.4f, 0.5f, 0, scale: 0.85f);
        m.Place(shade => Furniture.Parasol(shade, Palette.Gold), -2.3f, 0.6f, 0, scale: 0.8f);
    });

    public static readonly Mesh Buoy = Model.Build(m =>
    {
        // Each part starts where the one below ends: the float tops out at -0.3 + 0.8 = 0.5 with
        // radius 0.45, and the neck at 1.2 with radius 0.3.
        m.Lathe(Coral, new(0, Draught, 0), 6, [(0.8f, 0), (0.8f, 0.65f), (0.45f, 0.8f)]);
        m.Lathe(White, new(0, 0.5f, 0), 6, [(0.45f, 0), (0.3f, 0.7f)]);
        m.Cone(Coral, new(0, 1.2f, 0), 0.3f, 0.9f, 6);
    });

    public static readonly Mesh Ducks = Model.Build(m =>
    {
        m.Place(bird => Bird(bird, White, neck: 0.2f), 0, 0, 0);
        for (var i = 1; i <= 3; i++)
            m.Place(bird => Bird(bird, Palette.Gold, neck: 0.1f), -0.5f - i * 1.2f, 0, i % 2 * 0.5f, scale: 0.55f);
    });

    public static readonly Mesh Swan = Model.Build(m => m.Place(bird => Bird(bird, White, neck: 0.8f), 0, 0, 0, scale: 1.3f));
    public static readonly Mesh Flamingo =
        Model.Build(m => m.Place(bird => Bird(bird, Blossom, neck: 0.9f), 0, 0, 0, scale: 1.8f));

    static void Rowing(Model m, Color paint)
    {
        Hull(m, paint, Timber, new(5, 0.9f, 2.3f));
        // The seats lie 0.1 below the rail. At 1.9 they are wider than the hull's inside, which is
        // 1.8 at most, so their ends vanish beneath the gunwale.
        m.Floor(Wood, new(-1.2f, 0.8f, 0), 0.6f, 1.9f);
        m.Floor(Wood, new(0.4f, 0.8f, 0), 0.6f, 1.9f);
        m.Beam(Sand, new(-1.9f, 0.9f, -0.5f), new(1.2f, 1, 0.5f), 0.2f, 3);
    }

    static void Sailing(Model m, Color paint, Color jib)
    {
        Hull(m, paint, Wood, new(7, 1, 2.8f));
        // The mast's foot at 0.6 is sunk 0.1 into the deck, which lies at 1 - 0.3 = 0.7.
        m.Beam(Timber, new(0.5f, 0.6f, 0), new(0.5f, 7.4f, 0), 0.26f);
        // One corner of each sail is moved off the centre line in z, so the sails look filled and
        // not flat.
        m.Sheet(Model.Glowing(White), new(0.35f, 1.7f, 0), new(0.35f, 7.1f, 0), new(-3.1f, 1.8f, 0.5f));
        m.Sheet(Model.Glowing(jib), new(0.75f, 1.6f, 0.3f), new(0.65f, 6.3f, 0), new(3.3f, 1.3f, 0));
        m.Sheet(jib, new(0.5f, 7.2f, 0), new(0.5f, 7.9f, 0), new(-0.7f, 7.55f, 0));
    }

    static void Bird(Model m, Color feathers, float neck)
    {
        m.Ball(feathers, new(0, 0.25f, 0), new(0.9f, 0.5f, 0.6f), 6, 3);
        // Neck length lifts the top of the neck, the head and the beak alike, so they stay joined.
        // With 0.2 the head is centred at 1.0.
        m.Beam(feathers, new(0.45f, 0.3f, 0), new(0.6f, 0.75f + neck, 0), 0.34f, 3);
        m.Ball(feathers, new(0.62f, 0.8f + neck, 0), new(0.36f), 5, 3);
        // A cone grows upwards, and the roll lays it along +x, the way the bird swims.
        using (m.At(0.85f, 0.78f + neck, 0, roll: -90))
            m.Cone(Palette.Fight, default, 0.18f, 0.5f, 3);
    }

    static void Cabin(Model m, Vector3 foot, Vector3 size, Color roof)
    {
        m.Box(White, foot, size);
        // The glass is one box 0.04 proud of the walls on each side, so it shows as a band right
        // round. It covers 45 to 80 per cent of the height: on the trawler, from 2.29 to 3.06.
        m.Box(Glass, foot + Vector3.Up * size.Y * 0.45f, size with { Y = size.Y * 0.35f } + new Vector3(0.08f, 0, 0.08f));
        m.Box(roof, foot + Vector3.Up * size.Y, new(size.X + 0.5f, 0.22f, size.Z + 0.4f));
    }

    /// <summary>Flared sides, a white gunwale and a deck sunk a little inside it.</summary>
    static void Hull(Model m, Color paint, Color deck, Vector3 size)
    {
        // The outline as fractions of length and width, from the stern along the +z side to the
        // bow at (0.5, 0) and back. Each face takes its corners in this order, so a new point must
        // go in at its place along the way.
        ReadOnlySpan<Vector2> plan =
        [
            new(-0.5f, 0.36f), new(-0.2f, 0.5f), new(0.22f, 0.44f), new(0.5f, 0),
            new(0.22f, -0.44f), new(-0.2f, -0.5f), new(-0.5f, -0.36f),
        ];
        // The inset comes off the whole length and width, so each side moves in by at most half of
        // it. A hull 5 long with inset 0.8 has its bow at 2.1 and not 2.5, and that difference
        // between foot and rail makes the flare.
        Vector3 Corner(Vector2 point, float inset, float y) => new(point.X * (size.X - inset), y, point.Y * (size.Z - inset));

        var (rail, floor) = (size.Y, size.Y - 0.3f);
        Span<Vector3> boards = stackalloc Vector3[plan.Length];
        for (var i = 0; i < plan.Length; i++)
        {
            // The remainder joins the last point back to the first and closes the hull.
            var (a, b) = (plan[i], plan[(i + 1) % plan.Length]);
            // For each edge of the outline: the outer side up to the rail, the gunwale 0.5
            // inwards, then the inner wall down to the deck.
            m.Face(paint, Corner(a, 0.8f, Draught), Corner(b, 0.8f, Draught), Corner(b, 0, rail), Corner(a, 0, rail));
            m.Face(White, Corner(a, 0, rail), Corner(b, 0, rail), Corner(b, 0.5f, rail), Corner(a, 0.5f, rail));
            m.Face(paint, Corner(a, 0.5f, rail), Corner(b, 0.5f, rail), Corner(b, 0.5f, floor), Corner(a, 0.5f, floor));
            boards[i] = Corner(a, 0.5f, floor);
        }
        // Drawn after the loop because it needs the inner corner that every edge has stored.
        m.Face(deck, boards);
    }
}
