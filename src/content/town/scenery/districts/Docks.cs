/*
 * Gives the harbour its planks, cargo and boats by filling in the steps that District runs. It
 * places its own quay furniture instead of calling Promenade, because crates and barrels take the
 * place of trees and seats. The models drawn here, a coil of rope and a ship's wheel, are passed
 * on as actions: Rope to the quay and the nooks, Helm to the gate. The random choices come from
 * the stage, so the class itself holds fixed palettes and no changing state.
 */
using static Hollowmere.Content.Shapes;
using static Hollowmere.Content.StreetPlan;
using static Hollowmere.Content.Tones;

namespace Hollowmere.Content;

/// <summary>The working harbour: planks, cargo, trawlers and the lighthouse.</summary>
sealed class Docks : District
{
    static readonly Color[] Boards = [Color.Hex(0xD99A86), Color.Hex(0xA3C6C9), Color.Hex(0xEBD3A0), Color.Hex(0xF1EADB)];
    static readonly Color[] Roofs = [Color.Hex(0x74B3AC), Color.Hex(0xD9B67E), Color.Hex(0xC9917A)];
    static readonly Color[] Cargo = [Color.Hex(0xDB8B73), Color.Hex(0x6DB5AE), Color.Hex(0xE8BE6A), Slate];

    protected override Color Road => Color.Hex(0x998B82);

    protected override Color Pavement => Color.Hex(0xDDD2BC);

    protected override Color QuayWall => Timber.Toned(1.15f);

    protected override Color Kerb => Timber.Toned(1.15f);

    /// <summary>
    /// Pine is listed twice, so an even pick gives two pines to one oak.
    /// </summary>
    protected override Action<Model>[] Trees => [Greenery.Pine, Greenery.Pine, Greenery.Oak];

    protected override Gate Gate =>
        new(Navy.Toned(1.15f), Wood, White, m => m.Place(Waterfront.Lighthouse, 0, 0, 0, scale: 0.3f), Helm);

    protected override void Pave(Paving road, Paving quay, Paving shopfront)
    {
        road.Planks(1.5f);
        // A darker sheet goes down first, half a coat above the pavement, so that it shows in the
        // joints of the lighter planks laid over it. The with expression makes a copy, so the
        // paving passed in keeps its colour.
        quay.Stage.Lay(Timber.Toned(1.15f), (Start, End), (quay.Near, quay.Far), Coat / 2);
        (quay with { Color = Color.Hex(0xCBA97C) }).Planks(1.5f);
        shopfront.Stones(3.2f, 2.4f, share: 0.5f, contrast: 0.04f);
    }

    protected override void FurnishQuay(StageSet stage)
    {
        foreach (var x in Spaced(Start + 3, End - 4, 7.5f))
            stage.Put(Waterfront.Pile, x, QuayEdge - 0.4f);
        for (var i = 0; i < TownPlan.BusinessesPerBlock; i++)
        {
            var x = TownPlan.Field(0, i).X;
            stage.Put(Lamp, x + 6, TownPlan.QuayLine - 0.9f);
            stage.Put(Furniture.Crates, x - 13, QuayWalk - 0.5f, stage.Between(-20, 20), 0.9f);
            stage.Put(Furniture.Barrel, x - 9.8f, QuayWalk - 1);
            stage.Put(Furniture.Barrel, x - 9, QuayWalk + 0.6f);
            stage.Put(Furniture.Bollard, x - 3, QuayEdge + 1.6f);
            // Even fields get a rope and odd ones a cart: ropes at x 2.5 and 54.5, carts at 28.5
            // and 80.5.
            stage.Put(i % 2 == 0 ? Rope : m => Furniture.Cart(m, Glass), x + 2.5f, QuayWalk - 0.4f);
        }
        stage.Put(Waterfront.Derrick, 49, QuayEdge + 1.6f);
        stage.Put(Waterfront.Derrick, 92, QuayEdge + 1.6f, -30);
    }

    protected override void FurnishLake(StageSet stage)
    {
        foreach (var x in (float[])[-6, 19, 72])
        {
            stage.Pier(x, 16, 5);
            stage.Put(Furniture.Crate, x + 0.8f, -28, 20);
            stage.Put(Furniture.Barrel, x - 1, -30);
        }
        stage.Moor(Boats.Trawler, -12, -25, 90);
        stage.Moor(Boats.Skiff, -1, -22, 80);
        stage.Moor(Boats.Trawler, 9.5f, -21, 180);
        stage.Moor(Boats.Rowboat, 24, -21, 100);
        // The barge lies beside the derrick that FurnishQuay sets at x 49, so move them together.
        stage.Moor(Boats.Barge, 48, -22.5f);
        stage.Moor(Boats.Dinghy, 63, -26, 30);
        stage.Moor(Boats.Trawler, 78.5f, -26, 90);
        stage.Islet(33, -31, 6, Waterfront.Lighthouse);
        stage.Reef(26, -43);
        stage.Moor(Boats.Sloop, 42, -48, 40);
        stage.Reef(45, -35);
        stage.Moor(Boats.Buoy, 8, -33);
        stage.Moor(Boats.Buoy, 58, -35);
        stage.Moor(Boats.Trawler, 2, -46, 30);
        stage.Moor(Boats.Barge, 70, -48, 190);
        stage.Islet(89, -41, 4.5f, Greenery.Pine);
        OpenWater(stage, Boats.Trawler, Boats.Dinghy);
    }

    protected override void House(Model m, StageSet stage)
    {
        if (stage.Chance(0.6f))
            Houses.Shed(m, stage.Pick(Boards), stage.Pick(Roofs));
        else
            Houses.Cottage(m, stage.Pick(Boards), stage.Pick(Roofs), gableToStreet: false);
    }

    protected override void Yard(Model m, StageSet stage)
    {
        m.Floor(Stone, new(0, 0.03f, 0), 11, 9);
        // The third container is raised by 2.6 and sits almost directly over the second, so it
        // reads as stacked. The colour is picked inside the loop, which lets the three differ.
        foreach (var (x, y, z) in new[] { (-1f, 0f, -2f), (0.5f, 0, 1.5f), (0, 2.6f, 1.4f) })
            m.Place(box => Waterfront.Container(box, stage.Pick(Cargo)), x, y, z);
    }

    protected override void Landmark(Model m) => Waterfront.Lighthouse(m);

    protected override void Boundary(Model m, float length) => Furniture.Fence(m, Timber, length);

    protected override void Nook(Model m, int gap)
    {
        // The crates are turned by -15, 5 and 25 degrees in gaps 0, 1 and 2, so the nooks do not
        // look alike.
        m.Place(Furniture.Crates, 0.2f, 0, 1.5f, gap * 20 - 15);
        m.Place(Furniture.Barrel, 1.5f, 0, -2);
        m.Place(gap == 1 ? Furniture.Barrel : Rope, -0.6f, 0, -1.5f);
    }

    static void Rope(Model m)
    {
        // The profile runs up the outside and in over the top, then stops at radius 0.45 and
        // leaves a hole. The disc below closes it: at 0.5 it is slightly wider than the hole, and
        // it lies 0.05 under the rim.
        m.Lathe(Sand, default, 8, [(1, 0), (0.95f, 0.45f), (0.45f, 0.45f)]);
        m.Disc(Timber, new(0, 0.4f, 0), 0.5f);
    }

    static void Helm(Model m)
    {
        var hub = new Vector3(0, 2.3f, 0);
        m.Box(Timber, default, new(0.8f, 2, 0.4f));
        m.Wheel(Timber, Palette.Gold, hub - new Vector3(0, 0, 0.2f), 0.7f);
        for (var spoke = 0; spoke < 8; spoke++)
        {
            // Shapes drawn inside the using are turned about the hub. It ends with each pass, so
            // the next angle is not added to the last.
            using (m.At(0, hub.Y, -0.2f, roll: spoke * 45))
            {
                m.Beam(Wood, default, new(0, 2.2f, 0), 0.32f);
                // Eight of these make the rim. An octagon 1.7 from centre to side has sides of
                // about 1.41, so pieces 1.4 wide meet at their outer corners. The spokes reach 2.2
                // and stick out as handles. Turned pieces show their bottoms, hence the underside.
                m.Box(Timber, new(0, 1.35f, 0), new(1.4f, 0.35f, 0.4f), underside: true);
            }
        }
    }
}
