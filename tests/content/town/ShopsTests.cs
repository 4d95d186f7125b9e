/*
 * Holds the building and bunting of each shop to the size of a lot and to a triangle budget, and
 * expects as many shops as the town plan has places for businesses.
 */
using Hollowmere.Content;

namespace Hollowmere.Tests.Content;

public class ShopsTests
{
    [Fact]
    public void Every_business_has_a_model_within_its_lot_and_its_triangle_budget()
    {
        Assert.Equal(TownPlan.Blocks * TownPlan.BusinessesPerBlock, Shops.Ids.Count);
        Assert.All(Shops.Ids, id =>
        {
            var shop = Shops.Named(id);
            AssertFits(shop.Building, triangles: 1400);
            AssertFits(shop.Bunting, triangles: 200);
        });
    }

    static void AssertFits(Mesh mesh, int triangles)
    {
        const float Rounding = 0.001f;
        var (min, max) = (mesh.Bounds.Min, mesh.Bounds.Max);
        Assert.InRange(mesh.Indices.Length / 3, 1, triangles);
        // The lot is centred on x = 0, so the farther side counts: -3 to 2 reaches 3.
        Assert.InRange(MathF.Max(-min.X, max.X), 0, TownPlan.Lot.X / 2 + Rounding);
        Assert.All([min.Z, max.Z], z => Assert.InRange(z, -Rounding, TownPlan.Lot.Y + Rounding));
    }
}
