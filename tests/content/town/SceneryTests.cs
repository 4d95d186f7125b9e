/*
 * Builds the town's scenery and checks it as plain geometry: the street and the shops' lots stay
 * clear, bosses have a floor, and camera views are filled without drawing too much. UnlockedTown
 * assembles the surroundings with the dressing of all blocks. Triangles turns the meshes under
 * some nodes into world-space corners, three to a triangle, and HeightsAt tells which upward faces
 * lie above or below a point. The view test also moves a real camera rig and counts the meshes
 * that its view volume touches.
 */
using Hollowmere.Content;

namespace Hollowmere.Tests.Content;

public class SceneryTests
{
    /// <summary>
    /// Corners up to this height count as lying on the ground, and only higher ones as standing in
    /// the way.
    /// </summary>
    const float Flat = 0.021f;

    static IEnumerable<int> Blocks => Enumerable.Range(0, TownPlan.Blocks);

    static IEnumerable<(int Block, int Business)> Businesses =>
        Blocks.SelectMany(block => Enumerable.Range(0, TownPlan.BusinessesPerBlock).Select(business => (block, business)));

    [Fact]
    public void Nothing_stands_in_the_street_and_every_boss_has_a_floor()
    {
        const float Headroom = 3.5f;
        using var run = new TestHost();
        // Building sites are laid over the finished town, so both must leave the street free.
        var triangles = Triangles([UnlockedTown(), .. Blocks.Select(Scenery.BuildingSite)]);

        Assert.DoesNotContain(
            triangles.SelectMany(corners => corners),
            point => point is { Z: > TownPlan.QuayLine and < TownPlan.ShopLine, Y: > Flat and < Headroom });
        // The point lies a little off the perch because HeightsAt skips a triangle whose edge runs
        // exactly through it. The highest face there must be within 0.02 of the perch, and having
        // no face at all fails too, since Max throws on an empty sequence.
        foreach (var perch in Blocks.Select(TownPlan.Perch))
            Assert.Equal(perch.Y, HeightsAt(triangles, perch + new Vector3(0.1f, 0, 0.2f)).Max(), 0.02f);
    }

    [Fact]
    public void The_lots_are_left_to_the_shops()
    {
        using var run = new TestHost();
        var raised = Triangles([UnlockedTown()]).SelectMany(corners => corners).Where(point => point.Y > Flat).ToList();

        foreach (var frontage in Businesses.Select(each => TownPlan.Frontage(each.Block, each.Business)))
        {
            // A lot is centred on its frontage in X and runs back from it in Z. With a lot 6 wide
            // and a frontage at X 10, corners between 7 and 13 are refused, while those exactly on
            // the border pass.
            Assert.DoesNotContain(raised, point =>
                Math.Abs(point.X - frontage.X) < TownPlan.Lot.X / 2 && point.Z > frontage.Z
                && point.Z < frontage.Z + TownPlan.Lot.Y);
        }
    }

    [Theory]
    [InlineData(WorldLook.BattleZoom, 540, 960, 9_000, 14)]
    [InlineData(WorldLook.TownZoom, 540, 960, 20_000, 30)]
    [InlineData(WorldLook.TownZoom, 810, 1080, 20_000, 30)]
    public void Every_view_is_filled_to_its_corners_within_budget(float zoom, int width, int height, int triangles, int meshes)
    {
        using var run = new TestHost();
        Display.Current.Resize(width, height);
        var camera = WorldLook.NewCamera(zoom);
        var rig = new Node("Rig").Turned(0, 45, 0).Holding(WorldLook.CameraArm(camera));
        var town = UnlockedTown();
        Scenes.Add(rig);
        var still = town.FindAllInChildren<MeshRenderer>().FindAll(renderer => renderer.Kind != MeshKind.Figure);
        // Renderers of the Scenery kind count towards the budget but are not picked as cover, so a
        // corner of the view needs a surface of another kind.
        var surfaces = Triangles(still.Where(renderer => renderer.Kind != MeshKind.Scenery).Select(renderer => renderer.Node));
        var (min, max) = (TownPlan.PanBounds.Min, TownPlan.PanBounds.Max);
        var fields = Businesses.Select(each => TownPlan.Field(each.Block, each.Business));
        // The four corners of the area that the camera may pan over.
        Vector3[] panLimits = [min, max, min with { Z = max.Z }, max with { Z = min.Z }];

        // The battle zoom is tried over the businesses' fields only, the town zoom also at the
        // limits of panning.
        foreach (var centre in zoom == WorldLook.BattleZoom ? fields : fields.Concat(panLimits))
        {
            rig.At(centre);
            var view = new ViewVolume(camera);
            var drawn = still.FindAll(renderer => view.Touches(renderer.WorldBounds));
            Assert.InRange(drawn.Count, 1, meshes);
            Assert.InRange(drawn.Sum(renderer => renderer.Mesh.Indices.Length / 3), 1, triangles);
            for (var corner = 0; corner < 4; corner++)
            {
                // Remainder and integer division turn 0 to 3 into (0, 0), (1, 0), (0, 1) and (1,
                // 1), which the pixel size stretches to the corners of the screen.
                var ray = camera.RayThrough(camera.PixelSize * new Vector2(corner % 2, corner / 2));
                // The ray is followed down to height 0: from a height of 20 with a direction of
                // -0.5 in Y, that is at 40 along it.
                Assert.NotEmpty(HeightsAt(surfaces, ray.PointAt(-ray.Origin.Y / ray.Direction.Y)));
            }
        }
    }

    static Node UnlockedTown() => Scenery.Surroundings().Holding(Blocks.Select(Scenery.BlockDressing));

    /// <summary>
    /// Corners are transformed at the time of the call, so nodes moved later do not change the
    /// list.
    /// </summary>
    static List<Vector3[]> Triangles(IEnumerable<Node> roots) =>
    [
        .. roots.SelectMany(root => root.FindAllInChildren<MeshRenderer>()).SelectMany(renderer => renderer.Mesh.Indices.ToArray()
            .Select(index => Vector3.Transform(renderer.Mesh.Vertices[index].Position, renderer.Node.LocalToWorld)).Chunk(3)),
    ];

    /// <summary>How high each upward face above or below a point begins.</summary>
    static IEnumerable<float> HeightsAt(List<Vector3[]> triangles, Vector3 point)
    {
        // Seen from above, the point must lie on the inner side of the edge. For corners (0, 0,
        // 0), (0, 0, 1), (1, 0, 0) and the point (0.2, 0, 0.2), the three edges give 0.2, 0.6 and
        // 0.2, so it is inside.
        bool Inside(Vector3 from, Vector3 to) => Vector3.Cross(to - from, point - from).Y > 0;

        // Faces turned downwards wind the other way and fail the edge tests. The point's own
        // height plays no part, and the result is the height of the first corner.
        return triangles.Where(t => Inside(t[0], t[1]) && Inside(t[1], t[2]) && Inside(t[2], t[0])).Select(t => t[0].Y);
    }
}
