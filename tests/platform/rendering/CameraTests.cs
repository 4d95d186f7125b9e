/*
 * Checks that a camera's projections agree with each other and with physics, and that particle
 * effects paint and stop on time. The first test projects a world point to a pixel, casts a ray
 * back through it and looks for crates placed along that ray. The second advances game time in
 * steps and counts what a Painter produces for the camera.
 */
using Hollowmere.Content;

namespace Hollowmere.Tests.Platform;

public class CameraTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ray_through_a_points_pixel_hits_the_nearest_collider_on_the_mask(bool orthographic)
    {
        using var run = new TestHost();
        var camera = new Camera { Orthographic = orthographic, OrthographicSize = 20 };
        Scenes.Add(new Node("Camera").At(-20, 25, -20).Turned(40, 45, 0).With(camera));
        var target = new Vector3(3, 0, -2);
        var ray = camera.RayThrough(camera.WorldToScreen(target).XY);
        Scenes.Add(Crate("far", target, layer: 0));
        // Ten units back along the same ray, so this crate covers the other, but on layer 3.
        Scenes.Add(Crate("near", target - ray.Direction * 10, layer: 3));

        Assert.Equal("near", Physics.Raycast(ray, 1000, ~0)?.Collider.Node.Name);
        // Mask 1 has just the bit of layer 0, so the ray passes through the near crate.
        Assert.Equal("far", Physics.Raycast(ray, 1000, 1)?.Collider.Node.Name);
        Assert.Null(Physics.Raycast(ray, 5, ~0));
        Assert.Null(Physics.Raycast(camera.RayThrough(Vector2.Zero), 1000, ~0));

        var clip = Vector4.Transform(target, camera.WorldToClip);
        // Dividing by W gives -1 to 1, and adding one and halving gives the viewport's 0 to 1.
        Near.Equal(camera.WorldToViewport(target).XY, (clip.AsVector2() / clip.W + Vector2.One) / 2);

        static Node Crate(string name, Vector3 position, int layer) =>
            new Node(name).At(position).Turned(0, 30, 0).OnLayer(layer).With(new Collider(new Bounds(default, Vector3.One)));
    }

    [Fact]
    public void An_effect_shows_its_particles_and_stops_once_when_its_last_part_is_done()
    {
        using var run = new TestHost();
        var camera = run.Add(new Camera());
        var burst = new ParticleEmitter(new ParticleRecipe(Icons.Spark) { Count = 5, Lifetime = (0.5f, 0.5f) });
        var echo = new ParticleEmitter(new ParticleRecipe(Icons.Spark) { Count = 2, Delay = 1 });
        Scenes.Add(new Node("Effect").At(0, 0, 10).With(burst).Holding(new Node("Echo").With(echo)));
        var (stops, painter) = (0, new Painter());
        burst.Stopped += () => stops++;

        // The clock reads 0.2, 0.7, 1.2, 2.2 and 3.2 seconds. The five sparks are gone by 0.7, the
        // echo's two appear after its delay of 1, and the parent reports its stop just once, after
        // the child has finished.
        foreach (var (seconds, particles, stopped) in new[] { (0.2, 5, 0), (0.5, 0, 0), (0.5, 2, 0), (1, 0, 1), (1, 0, 1) })
        {
            run.Run(seconds);
            painter.Paint(camera);
            // A particle is a quad of four vertices.
            Assert.Equal((particles, stopped), (painter.Vertices.Length / 4, stops));
        }
    }
}
