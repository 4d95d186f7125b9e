/*
 * Fills a block's lots with four equal bays of building work and fences them in. Build works out
 * the strip, then gives each bay its ground, one of four scenes, front and back hoardings, a sign
 * and cones, and last closes the two ends. The scenes are drawn around their own origin and know
 * nothing of the street; Build alone places them. They share smaller models such as Bricks, Pipes
 * and SandHeap, so a change to one of those shows in several scenes.
 */
using static Hollowmere.Content.Shapes;
using static Hollowmere.Content.Tones;

namespace Hollowmere.Content;

/// <summary>The building site on a locked block.</summary>
static class Construction
{
    const float Front = TownPlan.ShopLine + 1.5f;
    const float Back = StreetPlan.LotsEnd - 0.5f;
    /// <summary>
    /// Ground and end hoardings are centred here with a depth of Back - Front, so they reach
    /// exactly from the front fence to the back one.
    /// </summary>
    const float Middle = (Front + Back) / 2;

    static readonly Color Earth = Color.Hex(0xB99872);
    static readonly Color Concrete = Color.Hex(0xCBCBD4);

    public static void Build(StageSet stage, int block)
    {
        Action<Model>[] works = [Shell, CraneYard, Excavation, SteelFrame];
        // The strip starts half a lot before the first frontage. It stops 2.5 short of the block's
        // end, which clears the plinth of the gate post there, as that reaches 1.65 from End.
        var (first, last) = (TownPlan.Frontage(0, 0).X - TownPlan.Lot.X / 2, StreetPlan.End - 2.5f);
        var bay = (last - first) / works.Length;
        for (var i = 0; i < works.Length; i++)
        {
            // The half puts x in the middle of the bay: with first at 0 and bays of 20, the
            // centres are 10, 30, 50 and 70.
            var x = first + (i + 0.5f) * bay;
            stage.Put(m => m.Floor(Earth, new(0, 0.04f, 0), bay, Back - Front), x, Middle);
            // The block number shifts the order, so neighbouring blocks differ: block 1 begins
            // with the crane yard and ends with the shell. It must not be negative, or the index
            // could be too.
            stage.Put(works[(i + block) % works.Length], x, Middle);
            stage.Put(m => Hoarding(m, bay), x, Front);
            stage.Put(m => Hoarding(m, bay), x, Back);
            stage.Put(WarningSign, x - 3, Front - 0.4f);
            for (var cone = 0; cone < 3; cone++)
                stage.Put(Cone, x + 2 + cone * stage.Between(2, 2.6f), Front - 0.85f);
        }
        stage.Put(m => Hoarding(m, Back - Front), first, Middle, yaw: 90);
        stage.Put(m => Hoarding(m, Back - Front), last, Middle, yaw: 90);
    }

    static void Hoarding(Model m, float length)
    {
        // Rounding down and then dividing again stretches the boards to fill the length, so none
        // is narrower than 1.5. A length of 20 gives 13 boards of about 1.54.
        var boards = (int)(length / 1.5f);
        var board = length / boards;
        m.Box(Palette.Cream, default, new(length, 1.5f, 0.2f));
        m.Box(Palette.Gold, new(0, 1.5f, 0), new(length, 0.7f, 0.3f));
        for (var i = 0; i < boards; i++)
        {
            var x = i * board - length / 2;
            using (m.At(x, 1.5f, -0.17f))
                m.Face(Iron, default, new(0.5f, 0.7f, 0), new(1.15f, 0.7f, 0), new(0.65f, 0, 0));
            m.Plate(Stone, new(x + 0.1f, 0, -0.12f), 0.12f, 1.5f);
        }
    }

    static void WarningSign(Model m)
    {
        m.Beam(Iron, default, new(0, 2.6f, 0), 0.25f);
        m.Extrude(Palette.Fight, new(0, 2.3f, 0), 0.15f, new(-1.4f, 0), new(0, 2.4f), new(1.4f, 0));
        // The white triangle and the two iron marks step forward in z, -0.1 and then -0.13, so
        // each shows against the layer behind. The marks form an exclamation mark.
        m.Face(Model.Glowing(White), new(-0.9f, 2.6f, -0.1f), new(0, 4.15f, -0.1f), new(0.9f, 2.6f, -0.1f));
        m.Plate(Iron, new(0, 3.1f, -0.13f), 0.24f, 0.6f);
        m.Plate(Iron, new(0, 2.72f, -0.13f), 0.24f, 0.24f);
    }

    static void Cone(Model m)
    {
        m.Floor(Iron, new(0, 0.05f, 0), 1.1f, 1.1f);
        m.Cone(Palette.Fight, default, 0.48f, 1.4f, 6);
        // The band is about 0.03 wider than the cone at both its edges (the cone's radius at
        // height 0.5 is about 0.31), so it is not swallowed by it.
        m.Lathe(White, new(0, 0.5f, 0), 6, [(0.34f, 0), (0.23f, 0.32f)]);
    }

    /// <summary>A house half built, in its scaffolding.</summary>
    static void Shell(Model m)
    {
        m.Box(Concrete, new(1, 0, 1), new(13, 0.5f, 6.5f));
        for (var step = 0; step < 4; step++)
        {
            // Four sections, each 3 wide, stand edge to edge at x = -3.5, -0.5, 2.5 and 5.5. Each
            // is 1.3 taller than the last, so the walls climb in steps; the tallest at the back
            // reaches 7.5, the height of the end wall.
            var x = step * 3 - 3.5f;
            m.Box(Brick, new(x, 0.5f, 3.7f), new(3, 3.6f + step * 1.3f, 0.7f));
            m.Box(Brick, new(x, 0.5f, -1.2f), new(3, 2 + step * 1.3f, 0.7f));
            // The lowest front section ends at 2.5, and a window from 1.5 to 3.2 would stick out
            // above it, so that section has none.
            if (step > 0)
                m.Plate(Iron, new(x, 1.5f, -1.58f), 1.4f, 1.7f);
        }
        m.Box(Brick, new(7, 0.5f, 1.25f), new(0.7f, 7.5f, 5.6f));
        m.Box(Brick, new(-5, 0.5f, 1.25f), new(0.7f, 2.4f, 5.6f));
        m.Place(Scaffold, 2.5f, 0, -2.7f);
        m.Place(Bricks, -8.5f, 0, -1.5f);
        m.Place(Furniture.Barrel, -8.5f, 0, 2.5f);
        m.Place(SandHeap, 10, 0, -1.5f, scale: 0.65f);
    }

    static void Scaffold(Model m)
    {
        const float Length = 9, Lift = 3.2f;
        foreach (var x in Spaced(-Length / 2, Length / 2, 3))
        {
            // The poles rise to 2.4 lifts, 7.68, and so stand above the upper platform at 6.4.
            m.Beam(Slate, new(x, 0, -0.8f), new(x, 2.4f * Lift, -0.8f), 0.28f, 3);
            m.Beam(Slate, new(x, 0, 0.8f), new(x, 2.4f * Lift, 0.8f), 0.28f, 3);
        }
        for (var level = 1; level <= 2; level++)
            m.Box(Wood.Toned(1.12f), new(0, level * Lift, 0), new(Length + 0.8f, 0.2f, 1.5f));
        // The two braces lean together and meet at x = 1.5 on the second lift.
        m.Beam(Slate, new(-1.5f, Lift, -0.85f), new(1.5f, 2 * Lift, -0.85f), 0.22f, 3);
        m.Beam(Slate, new(4.5f, Lift, -0.85f), new(1.5f, 2 * Lift, -0.85f), 0.22f, 3);
    }

    static void SteelFrame(Model m)
    {
        const float Storey = 3.8f, Span = 4.5f;
        m.Box(Concrete, new(2, 0, 0.8f), new(3 * Span + 1.5f, 0.5f, 7.5f));
        // Centred half a span to the right and two spans long, so the upper floor rests on the
        // last three columns only.
        m.Box(Concrete, new(2 + Span / 2, Storey, 0.8f), new(2 * Span + 0.8f, 0.4f, 6.6f));
        for (var column = 0; column < 4; column++)
        {
            // Columns stand at x = -4.75, -0.25, 4.25 and 8.75. The first two are one storey high
            // and the others two, so the frame looks half raised.
            var (x, height) = (2 + (column - 1.5f) * Span, column < 2 ? Storey : 2 * Storey);
            m.Box(Coral, new(x, height - 0.45f, 0.8f), new(0.45f, 0.4f, 6));
            foreach (var z in Spaced(-2.2f, 3.8f, 6))
            {
                m.Box(Coral, new(x, 0, z), new(0.55f, height + 0.6f, 0.55f));
                // Each column carries the beam to its right-hand neighbour at its own height, so
                // the last has none to carry.
                if (column < 3)
                    m.Box(Coral, new(x + Span / 2, height - 0.45f, z), new(Span, 0.4f, 0.45f));
            }
        }
        m.Place(barrow => Furniture.Cart(barrow, Sand), -8.5f, 0, -1, yaw: -50);
    }

    static void CraneYard(Model m)
    {
        m.Place(Crane, 2, 0, 1.5f);
        m.Place(Pipes, 8, 0, 0);
        m.Place(Bricks, -2.5f, 0, -1.8f);
        m.Place(hut => Waterfront.Container(hut, Teal), -7.5f, 0, 2.2f);
    }

    static void Crane(Model m)
    {
        const float Height = 13, Section = 2.6f, Half = 0.8f;
        m.Box(Concrete, default, new(3.4f, 0.9f, 3.4f));
        // One corner post and one run of diagonals, turned four times by 90 degrees, make the
        // whole mast.
        for (var side = 0; side < 4; side++)
        {
            using (m.At(0, 0, 0, yaw: side * 90))
            {
                m.Beam(Palette.Gold, new(-Half, 0, -Half), new(-Half, Height, -Half), 0.4f);
                // Gives five sections, starting at 0, 2.6, 5.2, 7.8 and 10.4. The limit is 1 below
                // the top so that rounding in the running sum cannot let in a sixth at about 13.
                for (var y = 0f; y < Height - 1; y += Section)
                    m.Beam(Palette.Gold, new(-Half, y, -Half), new(Half, y + Section, -Half), 0.25f, 3);
            }
        }

        // Both stays start from the peak, and the trolley sets the jib stay's end, the rope and
        // the load's x, so moving it takes all of them along.
        Vector3 peak = new(0, Height + 3.5f, 0), trolley = new(-9, Height, 0);
        m.Box(Palette.Gold, new(-3.5f, Height, 0), new(17, 0.8f, 1.1f));
        m.Taper(Palette.Gold, new(0, Height, 0), new(1.6f, 3.6f, 1.1f), new(0.3f));
        m.Box(Concrete, new(4.2f, Height - 1, 0), new(2, 2, 1.6f));
        m.Box(Palette.Fight, new(-0.6f, Height - 2, -1.3f), new(2, 2, 1.6f));
        m.Plate(Glass, new(-0.6f, Height - 1.2f, -2.13f), 1.6f, 0.9f);
        m.Beam(Iron, peak, trolley + Vector3.Up * 0.8f, 0.15f, 3);
        m.Beam(Iron, peak, new(4.2f, Height + 1, 0), 0.15f, 3);
        m.Beam(Iron, trolley, trolley with { Y = 7.5f }, 0.15f, 3);
        // The girder's top is at 7.6 and the rope ends at 7.5, so the rope runs into it with no
        // gap.
        m.Place(girder => girder.Box(Coral, default, new(5, 0.6f, 0.7f)), trolley.X, 7, 0, yaw: 25);
    }

    static void Excavation(Model m)
    {
        m.Place(Digger, 2, 0, 0);
        m.Place(SandHeap, -6.5f, 0, 0.5f);
        m.Place(Pipes, 8.5f, 0, 0.5f);
        m.Place(Greenery.Rocks, -2.5f, 0, 3);
    }

    static void Digger(Model m)
    {
        // The arm's joints are shared by the parts that meet there: the boom ends at the elbow,
        // and the second arm and bucket meet at the wrist.
        Vector3 elbow = new(-4, 5.6f, 0.6f), wrist = new(-6.2f, 3.4f, 0.6f);
        foreach (var z in Spaced(-1.3f, 1.3f, 3))
            m.Taper(Iron, new(0, 0, z), new(4, 1, 0.9f), new(4.8f, 0.9f));
        m.Box(Palette.Gold, new(0.3f, 1, 0), new(4.2f, 1.4f, 3));
        m.Box(Glass, new(-0.5f, 2.4f, -0.5f), new(2, 1.5f, 1.8f));
        m.Box(Palette.Gold, new(-0.5f, 3.9f, -0.5f), new(2.4f, 0.25f, 2.2f));
        m.Beam(Palette.Gold, new(-1.2f, 2, 0.8f), elbow, 0.9f);
        m.Beam(Palette.Gold, elbow + new Vector3(0.3f, 0.3f, 0), wrist, 0.75f);
        m.Extrude(Iron, wrist, 1.5f, new(-0.7f, -0.7f), new(-0.3f, 0.3f), new(0.5f, 0.1f), new(0.9f, -1.3f));
    }

    static void SandHeap(Model m) => m.Lathe(Sand, default, 8, [(3.2f, 0), (1.2f, 2.6f), (0, 3.1f)]);

    static void Bricks(Model m)
    {
        m.Box(Wood, default, new(3, 0.3f, 2.4f));
        m.Box(Brick, new(0, 0.3f, 0), new(2.6f, 1.5f, 2));
        m.Box(Brick.Toned(1.1f), new(0.5f, 1.8f, 0), new(1.5f, 0.7f, 2));
    }

    static void Pipes(Model m)
    {
        // Two pipes below and one in the hollow between them. The centres are a little closer than
        // two radii, and the lower pair sinks 0.1 into the ground, so no gaps show.
        foreach (var (x, y) in new[] { (-0.95f, 0.9f), (0.95f, 0.9f), (0, 2.5f) })
        {
            using (m.At(x, y, 2.5f, pitch: -90))
            {
                m.Cylinder(Concrete, default, 1, 5);
                // A dark disc 0.02 beyond the end stands for the open mouth. The pitch turns that
                // end towards -z, so the other end is plain.
                m.Disc(Iron, new(0, 5.02f, 0), 0.68f);
            }
        }
    }
}
