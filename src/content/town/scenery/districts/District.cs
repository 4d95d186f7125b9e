using static Hollowmere.Content.Shapes;
using static Hollowmere.Content.StreetPlan;

namespace Hollowmere.Content;

/// <summary>One block's slice of the world, from the open lake to the hills. The layout is shared; the character is its own.</summary>
abstract class District
{
    protected const float QuayWalk = -12.6f;

    const float KerbWidth = 0.55f;
    const float HouseSpacing = 14.5f;
    const int HillsPerDistrict = 5;

    protected abstract Color Road { get; }

    protected abstract Color Pavement { get; }

    protected abstract Color QuayWall { get; }

    protected virtual Color Kerb => Pavement.Shaded(1.09f);

    protected virtual Color Lawn => Palette.Grass;

    /// <summary>The ground between the pavement and the gardens.</summary>
    protected virtual Color Lots => Pavement;

    protected abstract Action<Model>[] Trees { get; }

    protected virtual Gate? Gate => null;

    public void Build(StageSet stage)
    {
        stage.FillLake();
        LayGround(stage);
        LayKerbs(stage);
        Pave(
            new Paving(stage, Road, NearKerb, FarKerb, RoadLevel),
            new Paving(stage, Pavement, QuayEdge + 1, NearKerb - KerbWidth, 0),
            new Paving(stage, Pavement, FarKerb + KerbWidth, TownPlan.ShopLine, 0, From: SideStreetRight + KerbWidth));
        Gate?.Build(stage);
        FurnishQuay(stage);
        FurnishLake(stage);
        BuildBackRows(stage);
        RaiseHills(stage);
    }

    /// <summary>Fills the gaps between the lots.</summary>
    public void Dress(StageSet stage)
    {
        for (var gap = 0; gap < TownPlan.BusinessesPerBlock - 1; gap++)
        {
            stage.Put(Lamp, Gap(gap) - 2.4f, TownPlan.ShopLine + 0.8f);
            stage.Put(m => Nook(m, gap), Gap(gap), TownPlan.ShopLine + 4);
            stage.Plant(stage.Pick(Trees), Gap(gap) - 0.4f, LotsEnd - 2.5f);
        }
        stage.Put(Lamp, 0.5f, TownPlan.ShopLine + 0.8f);
        stage.Put(m => Greenery.FlowerBed(m, QuayWall, Tones.Coral), 0, TownPlan.ShopLine + 5, yaw: 90);
        stage.Plant(Trees[0], -0.6f, LotsEnd - 2.5f, 0.9f);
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

    /// <summary>What parts the gardens from the lots.</summary>
    protected virtual void Boundary(Model m, float length) => Greenery.Hedge(m, length);

    /// <summary>What crowns the nearest hill.</summary>
    protected virtual void Landmark(Model m) => Houses.Windmill(m);

    /// <summary>What covers the land between the last houses and the hills, in patches about 20 by 9.</summary>
    protected virtual void Outfield(Model m, StageSet stage) => Greenery.Crops(m, stage.Pick(Tones.Straw, Tones.Lime, Tones.Leaf), 17, 6.4f);

    /// <summary>Lamps between the battlefields, and a seat and a tree by turns beside the water.</summary>
    protected void Promenade(StageSet stage, Action<Model> tree, Action<Model> seat)
    {
        for (var i = 0; i < TownPlan.BusinessesPerBlock; i++)
        {
            var x = TownPlan.Field(0, i).X;
            stage.Put(Lamp, x + 6, TownPlan.QuayLine - 0.9f);
            stage.Put(seat, x - 7, QuayWalk);
            stage.Put(m => m.Cylinder(QuayWall, default, 1.4f, 0.3f), x - 13, QuayWalk - 0.6f);
            stage.Put(m => m.Disc(Tones.Leaf, new(0, 0.32f, 0), 1.1f), x - 13, QuayWalk - 0.6f);
            stage.Plant(tree, x - 13, QuayWalk - 0.6f, 0.8f);
        }
    }

    /// <summary>Sails, buoys and rocks for the far water, which only the overview takes in.</summary>
    protected static void OpenWater(StageSet stage, params Mesh[] craft)
    {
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
        var (laneNear, laneFar) = (BackLane - BackLaneWidth / 2, BackLane + BackLaneWidth / 2);
        stage.Lay(Pavement, whole, (QuayEdge, NearKerb));
        stage.Lay(Road, whole, (NearKerb, FarKerb), RoadLevel);
        stage.Lay(Road, (SideStreetLeft, SideStreetRight), (FarKerb, laneNear), RoadLevel);
        foreach (var side in new[] { (Start, SideStreetLeft), (SideStreetRight, End) })
        {
            stage.Lay(Pavement, side, (FarKerb, TownPlan.ShopLine));
            stage.Lay(Lots, side, (TownPlan.ShopLine, LotsEnd));
            stage.Lay(Lawn, side, (LotsEnd, laneNear));
        }
        stage.Lay(Road, whole, (laneNear, laneFar), RoadLevel);
        stage.Lay(Lawn, whole, (laneFar, FarLand));

        var paint = Color.Lerp(Road, Tones.White, 0.5f);
        foreach (var z in Spaced(NearKerb + 1.5f, FarKerb - 1.5f, 2))
            stage.Inlay(m => m.Floor(paint, default, 3.6f, 1), Start + 3.4f, z, RoadLevel + 3 * Coat);
        foreach (var x in Spaced(SideStreetLeft + 1.3f, SideStreetRight - 1.3f, 2))
            stage.Inlay(m => m.Floor(paint, default, 1, 3.4f), x, FarKerb + 3, RoadLevel + Coat);
    }

    void LayKerbs(StageSet stage)
    {
        void Edge(float left, float right, float near, float far) => stage.Landscape(
            m => m.Box(Kerb, new(0, RoadLevel, 0), new(right - left, 2 * Coat - RoadLevel, far - near)), (left + right) / 2, (near + far) / 2);

        var (laneNear, laneFar) = (BackLane - BackLaneWidth / 2, BackLane + BackLaneWidth / 2);
        Edge(Start, End, NearKerb - KerbWidth, NearKerb);
        Edge(Start, SideStreetLeft, FarKerb, FarKerb + KerbWidth);
        Edge(SideStreetRight, End, FarKerb, FarKerb + KerbWidth);
        Edge(SideStreetLeft - KerbWidth, SideStreetLeft, FarKerb, laneNear);
        Edge(SideStreetRight, SideStreetRight + KerbWidth, FarKerb, laneNear);
        Edge(Start, End, laneFar, laneFar + KerbWidth);

        const float Block = 3;
        stage.Landscape(m => m.Plate(QuayWall.Shaded(0.9f), new(0, WaterLevel, 0), End - Start, -WaterLevel), (Start + End) / 2, QuayEdge);
        for (var x = Start + Block / 2; x < End; x += Block)
        {
            var tone = QuayWall.Shaded(stage.Between(0.97f, 1.08f));
            stage.Inlay(m => m.Box(tone, default, new(Block - 0.1f, 0.65f, 1.2f)), x, QuayEdge + 0.4f, -0.55f);
        }
    }

    void BuildBackRows(StageSet stage)
    {
        foreach (var x in Spaced(SideStreetRight + 7.5f, End - 3, HouseSpacing))
        {
            stage.Put(m => Boundary(m, HouseSpacing - 2), x, LotsEnd + 1);
            stage.Plant(stage.Pick(Trees), x + stage.Between(4, 8), LotsEnd + stage.Between(3.5f, 4.5f), 1.1f);
            Homestead(stage, x, FirstRow + 1);
        }
        foreach (var x in Spaced(Start + 7, End - 8, HouseSpacing + 2))
        {
            Homestead(stage, x, SecondRow + stage.Between(0, 1.5f));
            stage.Lay(Pavement, (x - 1, x + 1), (BackLane + BackLaneWidth / 2, SecondRow), Coat);
            stage.Plant(stage.Pick(Trees), x + 8, SecondRow + stage.Between(3, 7));
            stage.Plant(Greenery.Bush, x + 7, SecondRow - 4);
        }
        foreach (var z in Spaced(TownPlan.ShopLine + 8, FirstRow + 3, 8))
            stage.Plant(stage.Pick(Trees), Start + 2.5f, z, 0.9f);
    }

    void Homestead(StageSet stage, float x, float z)
    {
        var isYard = stage.Chance(0.2f);
        stage.Put(isYard ? m => Yard(m, stage) : m => House(m, stage), x, z);
        var petals = stage.Pick(Tones.Petals);
        stage.Plant(m => Greenery.Wildflowers(m, petals), x - 6.5f, z - stage.Between(1, 4));
    }

    void RaiseHills(StageSet stage)
    {
        foreach (var x in Spaced(Start + 12, End - 12, 24))
        {
            stage.Put(m => Outfield(m, stage), x, 67);
            stage.Plant(stage.Pick(Trees), x + 12, stage.Between(65, 72), 1.15f);
        }
        for (var hill = 0; hill < HillsPerDistrict; hill++)
            Hill(stage, Start + (hill + 0.5f) * (End - Start) / HillsPerDistrict, hill == HillsPerDistrict / 2 ? Landmark : null);
    }

    void Hill(StageSet stage, float x, Action<Model>? landmark)
    {
        var (z, radius, height) = (stage.Between(86, 89), stage.Between(14, 16), stage.Between(3.5f, 6));
        var grass = Lawn.Shaded(stage.Between(0.9f, 0.98f));
        stage.Put(m => Greenery.Hill(m, grass, radius, height), x, z);
        if (landmark is not null)
        {
            stage.Put(landmark, x, z - 2, y: height);
            return;
        }
        for (var i = 0; i < 3; i++)
        {
            var spot = Round(i / 3f + stage.Between(0, 0.15f), radius * 0.33f);
            stage.Plant(i == 0 ? stage.Pick(Trees) : Greenery.Pine, x + spot.X, z + spot.Z, 1.15f, height);
        }
    }
}
