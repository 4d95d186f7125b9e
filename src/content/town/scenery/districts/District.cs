/*
 * Lays out one slice of the world and lets subclasses choose its colours, props and houses. Build
 * works from the lake across the street to the hills and makes what is there whether or not the
 * block is unlocked, while Dress adds what belongs among finished shops. The two run on separate
 * stages, so neither may count on the other. Positions are relative to the block, which is why
 * fields are looked up for block 0. Surfaces that overlap are set apart by multiples of Coat,
 * since faces at equal height would flicker.
 */
using static Hollowmere.Content.Shapes;
using static Hollowmere.Content.StreetPlan;

namespace Hollowmere.Content;

/// <summary>One block's slice of the world, from the open lake to the hills: a shared layout in its own character.</summary>
abstract class District
{
    protected const float QuayWalk = -12.6f;

    const float KerbWidth = 0.55f;
    const float HouseSpacing = 13;

    /// <summary>Ordinary houses are built small, so that the shops tower over them.</summary>
    const float HouseScale = 0.82f;

    protected abstract Color Road { get; }

    protected abstract Color Pavement { get; }

    protected abstract Color QuayWall { get; }

    protected virtual Color Kerb => Pavement.Toned(1.09f);

    protected virtual Color Lawn => Palette.Grass;

    /// <summary>The ground between the pavement and the gardens.</summary>
    protected virtual Color Lots => Pavement;

    /// <summary>
    /// Dress plants the first entry by name and picks from the rest at random, so the array must
    /// not be empty. Listing a tree twice makes it a likelier pick.
    /// </summary>
    protected abstract Action<Model>[] Trees { get; }

    protected virtual Gate? Gate => null;

    public void Build(StageSet stage)
    {
        stage.FillLake();
        LayGround(stage);
        LayKerbs(stage);
        BuildQuayWall(stage);
        // The strips stop short of the kerbs by KerbWidth. The quay's starts 1 in from the edge
        // because the coping stones of BuildQuayWall reach exactly that far.
        Pave(
            new Paving(stage, Road, NearKerb, FarKerb, RoadLevel),
            new Paving(stage, Pavement, QuayEdge + 1, NearKerb - KerbWidth, 0),
            new Paving(stage, Pavement, FarKerb + KerbWidth, TownPlan.ShopLine, 0, From: SideStreetRight + KerbWidth));
        Gate?.Build(stage);
        FurnishQuay(stage);
        FurnishLake(stage);
        LineSideStreets(stage);
        BuildBackRows(stage);
        SowOutfields(stage);
        RaiseHills(stage);
    }

    /// <summary>Fills the gaps between the lots.</summary>
    public void Dress(StageSet stage)
    {
        // Four lots have three gaps between them, so Nook is called with 0, 1 and 2.
        for (var gap = 0; gap < TownPlan.BusinessesPerBlock - 1; gap++)
        {
            stage.Put(Lamp, Gap(gap) - 2.4f, TownPlan.ShopLine + 0.8f);
            stage.Put(m => Nook(m, gap), Gap(gap), TownPlan.ShopLine + 4);
            stage.Plant(stage.Pick(Trees), Gap(gap), LotsEnd - 3, 0.75f);
        }
        // The first lot is 19 wide around x 12 and so begins at 2.5. These three pieces fill the
        // strip to its left, which the loop does not reach.
        stage.Put(Lamp, 0.5f, TownPlan.ShopLine + 0.8f);
        stage.Put(m => Greenery.FlowerBed(m, QuayWall, Tones.Coral), 0, TownPlan.ShopLine + 5, yaw: 90);
        stage.Plant(Trees[0], -1, LotsEnd - 2.5f, 0.75f);
    }

    protected abstract void Pave(Paving road, Paving quay, Paving shopfront);

    protected abstract void FurnishQuay(StageSet stage);

    protected abstract void FurnishLake(StageSet stage);

    protected abstract void House(Model m, StageSet stage);

    /// <summary>What fills the yard between two houses.</summary>
    protected abstract void Yard(Model m, StageSet stage);

    /// <summary>What fills a gap between two lots, about 6 wide and 7 deep.</summary>
    protected virtual void Nook(Model m, int gap) => Furniture.Bench(m);

    protected virtual void Lamp(Model m) => Furniture.Lamp(m);

    protected virtual void Vehicle(Model m, StageSet stage) =>
        Furniture.Cart(m, stage.Pick(Tones.Straw, Tones.Lime, Tones.Amber));

    /// <summary>What parts the gardens from the lots.</summary>
    protected virtual void Boundary(Model m, float length) => Greenery.Hedge(m, length);

    /// <summary>What stands on the knoll behind the houses.</summary>
    protected virtual void Landmark(Model m) => Houses.Windmill(m);

    /// <summary>What covers the land between the last houses and the hills, in patches about 20 by 9.</summary>
    protected virtual void Outfield(Model m, StageSet stage) =>
        Greenery.Crops(m, stage.Pick(Tones.Straw, Tones.Straw, Tones.Lime), 17, 6.4f);

    /// <summary>Lamps between the battlefields, and a seat and a tree by turns beside the water.</summary>
    protected void Promenade(StageSet stage, Action<Model> tree, Action<Model> seat)
    {
        for (var i = 0; i < TownPlan.BusinessesPerBlock; i++)
        {
            var x = TownPlan.Field(0, i).X;
            // At z -9.9 the lamps stand just outside the quay line, and the seats and trees are
            // farther out still, so the street stays clear for fights.
            stage.Put(Lamp, x + 6, TownPlan.QuayLine - 0.9f);
            stage.Put(seat, x - 7, QuayWalk);
            stage.Put(m => m.Cylinder(QuayWall, default, 1.4f, 0.3f), x - 13, QuayWalk - 0.6f);
            // The soil lies 0.02 above the planter's top, and its radius of 1.1 leaves a rim of
            // 0.3.
            stage.Put(m => m.Disc(Tones.Leaf, new(0, 0.32f, 0), 1.1f), x - 13, QuayWalk - 0.6f);
            stage.Plant(tree, x - 13, QuayWalk - 0.6f, 0.8f);
        }
    }

    /// <summary>Sails, buoys and rocks for the far water, which only the overview takes in.</summary>
    protected static void OpenWater(StageSet stage, params Mesh[] craft)
    {
        // Reefs lie up to 18 to the right of x, so stopping at End - 18 keeps them inside this
        // slice and out of the next one.
        foreach (var x in Spaced(Start + 12, End - 18, 30))
        {
            stage.Moor(stage.Pick(craft), x + stage.Between(-4, 4), stage.Between(-68, -60), stage.Pick(10, 60, 200, 235));
            stage.Moor(Boats.Buoy, x + 14, stage.Between(-62, -57));
            stage.Reef(x + stage.Between(10, 18), stage.Between(-80, -70));
        }
    }

    void LayGround(StageSet stage)
    {
        (float, float) whole = (Start, End);
        stage.Lay(Pavement, whole, (QuayEdge, NearKerb));
        stage.Lay(Road, whole, (NearKerb, FarKerb), RoadLevel);
        stage.Lay(Road, (SideStreetLeft, SideStreetRight), (FarKerb, LaneNear), RoadLevel);
        // Pavement is higher than the road, so one strip across the whole slice would bury the
        // side street. It is laid in two parts instead.
        foreach (var side in new[] { (Start, SideStreetLeft), (SideStreetRight, End) })
        {
            stage.Lay(Pavement, side, (FarKerb, TownPlan.ShopLine));
            stage.Lay(Lots, side, (TownPlan.ShopLine, LotsEnd));
            stage.Lay(Lawn, side, (LotsEnd, LaneNear));
        }
        stage.Lay(Road, whole, (LaneNear, LaneFar), RoadLevel);
        stage.Lay(Lawn, whole, (LaneFar, FarLand));

        var paint = Color.Lerp(Road, Tones.White, 0.5f);
        // Stripes 1 wide at steps of 2 leave as much road as paint. These lie three coats up
        // because Pave covers this part of the road; the side street below gets no paving, so one
        // coat is enough there.
        foreach (var z in Spaced(NearKerb + 1.5f, FarKerb - 1.5f, 2))
            stage.Inlay(m => m.Floor(paint, default, 3.6f, 1), Start + 3.4f, z, RoadLevel + 3 * Coat);
        foreach (var x in Spaced(SideStreetLeft + 1.3f, SideStreetRight - 1.3f, 2))
            stage.Inlay(m => m.Floor(paint, default, 1, 3.4f), x, FarKerb + 3, RoadLevel + Coat);
    }

    void LayKerbs(StageSet stage)
    {
        // A kerb stands on the road and its height is 2 * Coat - RoadLevel, so its top comes out
        // at 2 * Coat whatever the road level is.
        void Edge(float left, float right, float near, float far) => stage.Landscape(m => m.Box(
            Kerb, new((left + right) / 2, RoadLevel, (near + far) / 2), new(right - left, 2 * Coat - RoadLevel, far - near)));

        Edge(Start, End, NearKerb - KerbWidth, NearKerb);
        Edge(Start, SideStreetLeft, FarKerb, FarKerb + KerbWidth);
        Edge(SideStreetRight, End, FarKerb, FarKerb + KerbWidth);
        Edge(SideStreetLeft - KerbWidth, SideStreetLeft, FarKerb, LaneNear);
        Edge(SideStreetRight, SideStreetRight + KerbWidth, FarKerb, LaneNear);
        Edge(Start, End, LaneFar, LaneFar + KerbWidth);
    }

    void BuildQuayWall(StageSet stage)
    {
        const float Block = 3;
        var foot = new Vector3((Start + End) / 2, WaterLevel, QuayEdge);
        // WaterLevel has to be negative: the wall rises from there by -WaterLevel and so ends at
        // height 0.
        stage.Landscape(m => m.Plate(QuayWall.Toned(0.9f), foot, End - Start, -WaterLevel));
        for (var x = Start + Block / 2; x < End; x += Block)
        {
            var tone = QuayWall.Toned(stage.Between(0.97f, 1.08f));
            // Each stone is 2.9 wide in a step of 3, which leaves a joint of 0.1. It rises 0.65
            // from -0.55 to form a lip 0.1 high, and it overhangs the water by 0.2.
            stage.Inlay(m => m.Box(tone, default, new(Block - 0.1f, 0.65f, 1.2f)), x, QuayEdge + 0.4f, -0.55f);
        }
    }

    void LineSideStreets(StageSet stage)
    {
        var (middle, paint) = ((SideStreetLeft + SideStreetRight) / 2, Road.Toned(1.2f));
        foreach (var z in Spaced(TownPlan.ShopLine + 3, LaneNear - 2, 5))
            stage.Landscape(m => m.Floor(paint, new(0, RoadLevel + Coat, 0), 0.35f, 2.4f), middle, z);
        foreach (var z in Spaced(TownPlan.ShopLine + 8, FirstRow + 3, 8))
            stage.Plant(stage.Pick(Trees), Start + 2.5f, z, 0.9f);
        stage.Put(m => Vehicle(m, stage), SideStreetRight - 2, 21, -90, y: RoadLevel);
        stage.Put(m => Vehicle(m, stage), SideStreetRight - 2, 33, 90, y: RoadLevel);
        // These vehicles share the scale of the houses they are parked beside. The last start is
        // End - 25, so a shift of up to 8 still leaves them well inside the slice.
        foreach (var x in Spaced(Start + 5, End - 25, 45))
            stage.Put(m => Vehicle(m, stage), x + stage.Between(0, 8), LaneFar - 1.5f, scale: HouseScale, y: RoadLevel);
    }

    void BuildBackRows(StageSet stage)
    {
        // Both rows share this count. The first makes its third and sixth plots yards; the second
        // carries on from there with every fourth, so a change to the first row's length moves the
        // second row's yards.
        var plot = 0;
        foreach (var x in Spaced(SideStreetRight + 7.5f, End - 7, HouseSpacing))
        {
            stage.Put(m => Boundary(m, HouseSpacing - 1.5f), x, LotsEnd + 1);
            stage.Plant(stage.Pick(Trees), x + stage.Between(4, 6), LotsEnd + stage.Between(4.2f, 5));
            Homestead(stage, x, FirstRow + 1.5f, isYard: ++plot % 3 == 0);
        }
        foreach (var x in Spaced(Start + 7, End - 8, HouseSpacing))
        {
            Homestead(stage, x, SecondRow + stage.Between(-0.5f, 1), isYard: ++plot % 4 == 0);
            // The path lies one coat above the lawn, and the kerb it meets is two coats high, so
            // the kerb still shows.
            stage.Lay(Pavement, (x - 0.8f, x + 0.8f), (LaneFar, SecondRow), Coat);
            stage.Plant(stage.Pick(Trees), x + 6.5f, SecondRow + stage.Between(3, 6));
            stage.Plant(Greenery.Bush, x + 5.5f, SecondRow - 4, 0.85f);
        }
    }

    /// <summary>
    /// Houses and yards are modelled at full size and shrunk here. A yard floor 11 wide becomes
    /// about 9, which fits the 13 between plots.
    /// </summary>
    void Homestead(StageSet stage, float x, float z, bool isYard)
    {
        var petals = stage.Pick(Tones.Petals);
        stage.Put(isYard ? m => Yard(m, stage) : m => House(m, stage), x, z, scale: HouseScale);
        stage.Plant(m => Greenery.Wildflowers(m, petals), x - 5.5f, z - stage.Between(2, 4));
    }

    void SowOutfields(StageSet stage)
    {
        var patch = 0;
        foreach (var x in Spaced(Start + 12, End - 12, 24))
        {
            // The count is compared before it goes up, so the third patch becomes the knoll with
            // the landmark.
            if (patch++ == 2)
                Knoll(stage, x, Outfields, radius: 8.5f, height: 1.5f, Landmark);
            else
                stage.Put(m => Outfield(m, stage), x, Outfields);
            stage.Plant(stage.Pick(Trees), x + 12, Outfields + stage.Between(-2, 3), 1.1f);
        }
    }

    void RaiseHills(StageSet stage)
    {
        void Copse(Model m)
        {
            m.Place(Greenery.Pine, 1.5f, 0, 1.5f, stage.Between(0, 360), stage.Between(0.9f, 1.2f));
            m.Place(stage.Pick(Trees), -2, 0, -1, stage.Between(0, 360), 0.85f);
        }

        foreach (var x in Spaced(Start + 10, End - 10, 20))
        {
            // Hills are 20 apart. Two of radius 11 run into each other, while two of radius 9
            // leave a dip of 2, so the skyline varies.
            Knoll(stage, x, Hills + stage.Between(-1, 1), stage.Between(9, 11), stage.Between(2.5f, 4.5f), Copse);
            stage.Plant(Greenery.Pine, x + 10, Hills - 6);
            stage.Plant(stage.Pick<Action<Model>>(Furniture.Sheep, Greenery.Rocks, Greenery.Bush), x + 6, Hills - 9.5f);
            stage.Plant(Greenery.Pine, x + 10, Hills + 7, 1.5f);
            stage.Plant(Greenery.Pine, x + 2, Hills + 14, 1.6f);
        }
    }

    void Knoll(StageSet stage, float x, float z, float radius, float height, Action<Model> onTop)
    {
        stage.Put(m => Greenery.Hill(m, Lawn, radius, height), x, z);
        // Raising the model by the hill's height puts it on the crest; at the default height it
        // would be buried.
        stage.Put(onTop, x, z, y: height);
    }
}
