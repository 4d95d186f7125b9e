namespace Hollowmere.Content;

/// <summary>The lines that all districts share. Each measures x from its own first battlefield.</summary>
static class StreetPlan
{
    // Along the street. A district ends under its gate, which stands just clear of the last lot.
    public const float End = 101.5f;
    public const float Start = End - TownPlan.BlockLength;
    public const float SideStreetLeft = -13;
    public const float SideStreetRight = -4;

    // From the lake to the hills.
    public const float FarWater = -130;
    public const float QuayEdge = -16;
    public const float NearKerb = -7.5f;
    public const float FarKerb = 7.5f;
    public const float LotsEnd = 25.5f;
    public const float FirstRow = 35;
    public const float LaneNear = 41.5f;
    public const float LaneFar = 46;
    public const float SecondRow = 52;
    public const float Outfields = 65;
    public const float Hills = 81;
    public const float FarLand = 130;

    // Heights.
    public const float RoadLevel = -0.15f;
    public const float WaterLevel = -1.5f;

    /// <summary>Lifts a pattern off the surface that it lies on.</summary>
    public const float Coat = 0.01f;

    /// <summary>The middle of the gap after a business's lot.</summary>
    public static float Gap(int business) => TownPlan.Frontage(0, business).X + TownPlan.Spacing / 2;
}
