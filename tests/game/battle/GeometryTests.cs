/*
 * Checks grid slots, range tests and convex hulls against positions worked out by hand. The grid
 * tests build their own Node and Grid, so no game has to be started. Positions lie on the x-z
 * ground plane, with y as height.
 */
using Hollowmere.Battle;

namespace Hollowmere.Tests.Battle;

public class GeometryTests
{
    /// <summary>
    /// Slot 0 is in the middle, and later slots step outwards by 3 on alternating sides. With five
    /// to a row, slot 8 is the fourth of the second row: x -8, z 6.
    /// </summary>
    [Theory]
    [InlineData(0, -10, 0)]
    [InlineData(1, -10, 3)]
    [InlineData(2, -10, -3)]
    [InlineData(4, -10, -6)]
    [InlineData(8, -8, 6)]
    public void Rows_fill_from_the_middle_and_the_sides_mirror_each_other(int slot, float x, float z)
    {
        var grid = new Node("Grid").Add(new Grid());

        grid.GetPositionInfo(slot, Grid.PlayerSite, out var own, out var ownFacing);
        grid.GetPositionInfo(slot, Grid.EnemySite, out var theirs, out var theirFacing);

        Assert.Equal((new Vector3(x, 0, z), Vector3.Right), (own, ownFacing));
        Assert.Equal((-own, -ownFacing), (theirs, theirFacing));
    }

    [Fact]
    public void Named_cells_follow_a_turned_grid_and_a_slot_past_the_last_row_does_not_exist()
    {
        var grid = new Node("Grid").At(100, 0, 0).Turned(0, 180, 0).Add(new Grid());

        grid.GetTopLeftFieldInfo(Grid.PlayerSite, out var corner, out var facing);
        grid.GetMidLeftFieldInfo(Grid.EnemySite, out var flank, out _);

        // The corner is (10, 0, 6) in the grid's own space. Half a turn makes it (-10, 0, -6), and
        // the node's x of 100 gives (90, 0, -6).
        Near.Equal(new Vector3(90, 0, -6), corner);
        Near.Equal(-Vector3.Right, facing);
        Near.Equal(new Vector3(100, 0, 6), flank);
        Assert.False(grid.GetPositionInfo(55, Grid.PlayerSite, out var nowhere, out _));
        Assert.Equal(Vector3.Zero, nowhere);
    }

    [Fact]
    public void Range_is_strict_and_ignores_height()
    {
        Assert.True(Math3d.InRange(Vector3.Zero, 0.5f, new Vector3(0.4f, 10, 0)));
        // The flat distance is exactly 5, by the 3-4-5 triangle, so a range of 5 must not reach
        // it.
        Assert.False(Math3d.InRange(Vector3.Zero, 5, new Vector3(3, 0, 4)));
    }

    [Fact]
    public void A_hull_leaves_out_inner_points_and_ends_even_when_points_coincide()
    {
        Vector3[] square = [new(0, 0, 0), new(2, 0, 0), new(2, 0, 2), new(0, 0, 2)];

        Assert.Equal(square, ConvexHull.Compute([new(1, 0, 1), .. square]));
        // Distinct lets the hull repeat the doubled corner; the test asks that Compute returns and
        // keeps the corners in order.
        Assert.Equal(square, ConvexHull.Compute([.. square, square[0]])!.Distinct());
        Assert.Null(ConvexHull.Compute(square[..2]));
    }
}
