/*
 * Builds plants, rocks and hills by adding plain solids to the Model it is handed, around the
 * local origin with the ground at y 0. Oak, Linden, Cherry and Maple share Broadleaf and differ
 * only in leaf colour; like AppleTree and Topiary, it sets a Crown on a Trunk. Nothing is kept
 * between calls. Methods that take just a Model can go straight to StageSet.Plant, which adds a
 * random turn and size, while those with more parameters need a lambda round them.
 */
using static Hollowmere.Content.Shapes;
using static Hollowmere.Content.Tones;

namespace Hollowmere.Content;

/// <summary>Whatever grows, and the rocks it grows between.</summary>
static class Greenery
{
    public static void Oak(Model m) => Broadleaf(m, Leaf);

    public static void Linden(Model m) => Broadleaf(m, Lime);

    public static void Cherry(Model m) => Broadleaf(m, Blossom);

    public static void Maple(Model m) => Broadleaf(m, Amber);

    public static void AppleTree(Model m)
    {
        Trunk(m, 2);
        Crown(m, Leaf, new(0, 1.6f, 0), 2);
        // Even fruits sit at radius 1.85 and height 3.5, odd ones at 1.5 and 4.3. That follows the
        // crown as it narrows, so each pokes out of the leaves.
        for (var i = 0; i < 5; i++)
            m.Ball(Coral, Round(i / 5f, 1.85f - i % 2 * 0.35f) + new Vector3(0, 3.5f + i % 2 * 0.8f, 0), new(0.38f), 4, 2);
    }

    public static void Pine(Model m)
    {
        Trunk(m, 1.4f);
        // The cones start at 1.2, 2.8 and 4.4 and end at 4.3, 5.7 and 7.1, so each lower tip is
        // buried in the tier above.
        for (var tier = 0; tier < 3; tier++)
            m.Cone(Evergreen.Toned(1 + tier * 0.07f), new(0, 1.2f + tier * 1.6f, 0), 2.4f - tier * 0.55f, 3.1f - tier * 0.2f, 7);
    }

    public static void Cypress(Model m) => m.Lathe(Evergreen, default, 6, [(0.5f, 0), (1.15f, 1.6f), (0.9f, 4), (0, 6.8f)]);

    public static void Palm(Model m)
    {
        const int Fronds = 7;
        Vector3 knee = new(0.2f, 2.8f, 0), top = new(0.9f, 5.6f, 0);
        m.Beam(Wood, default, knee, 0.7f, 5);
        // Starts 0.1 below the knee, so that the two lengths overlap where the trunk bends.
        m.Beam(Wood, knee with { Y = 2.7f }, top, 0.55f, 5);
        // The counter is a float because i / Fronds would otherwise be an integer division and
        // give 0 for each frond.
        for (var i = 0f; i < Fronds; i++)
        {
            var (outward, across) = (Round(i / Fronds, 1), Round(i / Fronds + 0.25f, 0.7f));
            var (rib, tip) = (top + outward * 1.6f + Vector3.Up * 0.55f, top + outward * 3.1f - Vector3.Up * 0.6f);
            var green = i % 2 == 0 ? Leaf : Evergreen.Toned(1.12f);
            m.Face(green, top, rib - across, rib + across);
            // The outer half droops from the rib to the tip and needs both faces.
            m.Sheet(green, rib - across, tip, rib + across);
        }
    }

    public static void Topiary(Model m)
    {
        m.Taper(Marble, default, new(1.1f, 1, 1.1f), new(1.5f));
        Trunk(m, 2);
        Crown(m, Leaf, new(0, 1.5f, 0), 1.05f);
    }

    public static void Bush(Model m)
    {
        Dome(m, Leaf, default, 1.3f);
        Dome(m, Lime, new(1.3f, 0, 0.3f), 0.9f);
    }

    public static void Hedge(Model m, float length) =>
        m.Taper(Evergreen.Toned(1.12f), default, new(length, 1.4f, 1.4f), new(length - 0.3f, 1));

    public static void FlowerBed(Model m, Color rim, Color petals)
    {
        m.Box(rim, default, new(4, 0.55f, 1.6f));
        m.Taper(Leaf, new(0, 0.55f, 0), new(3.7f, 0.4f, 1.3f), new(3.3f, 0.9f));
        for (var i = 0; i < 5; i++)
            m.Disc(i == 2 ? White : petals, new(i * 0.68f - 1.36f, 1.1f, i % 2 * 0.5f - 0.25f), 0.36f, 5);
    }

    public static void Wildflowers(Model m, Color petals)
    {
        for (var i = 0; i < 3; i++)
            m.Disc(petals, Round(i / 3f, 0.5f + i * 0.3f) + new Vector3(0, 0.15f, 0), 0.32f, 5);
    }

    /// <summary>Ridges of one crop on a patch of soil.</summary>
    public static void Crops(Model m, Color crop, float length, float depth)
    {
        // The soil reaches 0.8 past the outer ridge lines, of which the ridges themselves take
        // 0.6.
        m.Floor(Soil, new(0, 0.05f, 0), length + 1, depth + 1.6f);
        foreach (var z in Spaced(-depth / 2, depth / 2, 1.6f))
            m.Taper(crop, new(0, 0, z), new(length, 0.7f, 1.2f), new(length - 0.4f, 0.5f));
    }

    public static void Reeds(Model m)
    {
        for (var i = 0; i < 5; i++)
        {
            // i * 3 % 5 runs 0, 3, 1, 4, 2, which mixes the heights: 2, 2.75, 2.25, 3, 2.5.
            var (foot, height) = (Round(i / 5f, 0.6f), 2 + i * 3 % 5 * 0.25f);
            m.Cone(i % 2 == 0 ? Leaf : Lime, foot, 0.28f, height, 3);
            if (i % 2 == 0)
                m.Beam(Timber, foot + Vector3.Up * (height - 0.5f), foot + Vector3.Up * (height + 0.2f), 0.3f, 3);
        }
    }

    public static void LilyPads(Model m)
    {
        for (var i = 0; i < 3; i++)
            m.Disc(i == 1 ? Lime : Leaf, Round(i / 3f, 1.2f) + new Vector3(0, 0.08f, 0), 0.9f - i * 0.15f, 7);
        m.Cone(Blossom, new(0, 0.1f, 1.2f), 0.42f, 0.45f, 5);
    }

    public static void Rocks(Model m)
    {
        Dome(m, Rock, new(-0.3f, 0, 0), 1.1f, 5);
        Dome(m, Rock.Toned(1.12f), new(0.9f, 0, 0.4f), 0.65f, 5);
    }

    /// <summary>Its top is level for half the radius, so that things can stand there.</summary>
    public static void Hill(Model m, Color grass, float radius, float height)
    {
        m.Lathe(Color.Lerp(grass, Evergreen, 0.45f), default, 10, [(radius, 0), (radius * 0.8f, height * 0.7f)]);
        // Starts on the ring where the lower slope ends, with the same 10 sides, so no gap opens
        // between them. The disc then covers the open top.
        m.Lathe(Color.Lerp(grass, Leaf, 0.4f), default, 10, [(radius * 0.8f, height * 0.7f), (radius * 0.55f, height)]);
        m.Disc(Color.Lerp(grass, Sand, 0.2f), new(0, height, 0), radius * 0.55f, 10);
    }

    static void Broadleaf(Model m, Color leaves)
    {
        Trunk(m, 2.4f);
        Crown(m, leaves, new(0, 2, 0), 2.2f);
        m.Ball(leaves.Toned(1.06f), new(1.6f, 3.1f, 0.4f), new(1.35f), 5, 3);
    }

    /// <summary>
    /// The profile stops at radius 0.33 and leaves the top open, so foliage has to begin below the
    /// given height.
    /// </summary>
    static void Trunk(Model m, float height) => m.Lathe(Timber, default, 4, [(0.5f, 0), (0.33f, height)]);

    /// <summary>
    /// Widest at 0.65 r above the foot and 1.8 r tall: r = 2 gives a crown 3.6 high.
    /// </summary>
    static void Crown(Model m, Color color, Vector3 foot, float r) =>
        m.Lathe(color, foot, 7, [(r * 0.55f, 0), (r, r * 0.65f), (r * 0.8f, r * 1.4f), (0, r * 1.8f)]);

    static void Dome(Model m, Color color, Vector3 foot, float r, int sides = 6) =>
        m.Lathe(color, foot, sides, [(r, 0), (r * 0.8f, r * 0.8f), (0, r * 1.2f)]);
}
