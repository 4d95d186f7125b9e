namespace Hollowmere.Content;

/// <summary>
/// Where everything stands. The town is one lakeside street along x, with the shops on its far side and the water on its near
/// side, so nothing hides a fight. Figures walk in straight lines, which is why the street is straight and clear from end to end.
/// </summary>
public static class TownPlan
{
    public const int Blocks = 5;
    public const int BusinessesPerBlock = 4;

    /// <summary>From one business to the next within a block.</summary>
    public const float Spacing = 26;

    /// <summary>Four businesses and the side street after them.</summary>
    public const float BlockLength = 120;

    /// <summary>Nothing stands between these two lines, and the ground there is at height 0 or a kerb below it.</summary>
    public const float QuayLine = -9;

    /// <inheritdoc cref="QuayLine"/>
    public const float ShopLine = 13;

    /// <summary>A building, with its awning, steps and props, fits a lot of this width and depth behind its frontage.</summary>
    public static readonly Vector2 Lot = new(19, 12);

    /// <summary>The far ends of the street, beyond every view. The beaten trudge off to them.</summary>
    public static readonly Vector3[] Exits = [new(-110, 0, 0), new(Blocks * BlockLength + 90, 0, 0)];

    /// <summary>The open ground, which even the largest brawl keeps to.</summary>
    public static readonly Bounds Street = Bounds.Between(Exits[0] with { Z = QuayLine }, Exits[1] with { Z = ShopLine });

    /// <summary>Where the middle of the view can be panned to.</summary>
    public static readonly Bounds PanBounds =
        Bounds.Between(new Vector3(-5, 0, -8), Frontage(Blocks - 1, BusinessesPerBlock - 1));

    /// <summary>The middle of a battlefield. The gang lines up on its -x side.</summary>
    public static Vector3 Field(int block, int business) => new(block * BlockLength + business * Spacing, 0, 0);

    /// <summary>The middle of a lot's front edge, which the battle view shows straight above the fight.</summary>
    public static Vector3 Frontage(int block, int business) => Field(block, business) + new Vector3(12, 0, ShopLine);

    /// <summary>Where a block's boss waits: on the gate that spans the street behind the last fight.</summary>
    public static Vector3 Perch(int block) => Field(block, BusinessesPerBlock - 1) + new Vector3(19, 6, 3);
}
