/*
 * Checks that screen and sprite captures are drawn through an IRenderDevice and stored as files,
 * and that a Blur sets the values of its own sprite. NotingDevice takes the renderer's place: it
 * notes each camera with the width of its target and returns pictures of the target's size, so a
 * saved file can be judged by its dimensions. The test device holds the files in memory, where
 * SizeOf decodes them again.
 */
using Hollowmere.Content;
using Hollowmere.Worldview;

namespace Hollowmere.Tests.Worldview;

public sealed class CaptureTests : IDisposable
{
    readonly NotingDevice device = new();
    readonly TestHost run;

    public CaptureTests() => run = new TestHost(new TestDevice { Services = { device } });

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_capture_draws_every_camera_and_is_saved_once()
    {
        var ownTarget = new RenderTarget(8, 8);
        var (top, world) = (run.Add(new Camera { Order = 1, Target = ownTarget }), run.Add(new Camera()));
        // Nothing has been captured yet, so Save fails. It still fills in the path, which the size
        // check at the end relies on.
        Assert.False(ScreenCapture.Save("shot.png", out var path));

        ScreenCapture.Capture();

        // The default camera comes before the one with Order 1, although it was added later. Both
        // draw 540 wide, so the 8-wide target was swapped out for the capture, and the next check
        // shows it put back.
        Assert.Equal([(world, 540), (top, 540)], device.Drawn);
        Assert.Equal((null, ownTarget), (world.Target, top.Target));
        Assert.True(ScreenCapture.Save("shot.png", out _));
        // The first successful save uses the capture up.
        Assert.False(ScreenCapture.Save("again.png", out _));
        Assert.Equal([TestDevice.PathOf("shot.png")], run.Device.Files.Contents.Keys);
        Assert.Equal((540, 960), SizeOf(path));
    }

    [Fact]
    public void A_sprite_is_saved_at_the_fixed_size()
    {
        SpriteCapture.Capture(Icons.Coin, "coin.png");

        Assert.Equal((500, 310), SizeOf("coin.png"));
    }

    [Fact]
    public void A_full_disk_is_reported()
    {
        run.Device.Files.IsFull = true;
        ScreenCapture.Capture();

        Assert.False(ScreenCapture.Save("shot.png", out _));
        // The two captures fail differently: the screen's Save returns false, while the sprite's
        // throws with the disk error inside. Both write to the log, in this order.
        var failure = Assert.Throws<InvalidOperationException>(() => SpriteCapture.Capture(Icons.Coin, "coin.png"));

        Assert.IsType<IOException>(failure.InnerException);
        Assert.StartsWith("Exception ", run.Log.Errors[0]);
        Assert.Equal("Failed to capture image No space left on device", run.Log.Errors[1]);
    }

    [Fact]
    public void A_blur_hands_its_values_to_its_own_sprite_only()
    {
        var (blurred, plain) = (new SpriteRenderer(Icons.Coin, 1), run.Add(new SpriteRenderer(Icons.Coin, 1)));

        Scenes.Add(new Node("Blurred").With(blurred, new Blur { color = Palette.Gold, width = 3, strength = 0.5f }));

        Assert.Equal((3, 0.5f), (blurred.Values.GetFloat(MaterialKey.Width), blurred.Values.GetFloat(MaterialKey.Strength)));
        Assert.Equal(Palette.Gold, blurred.Values.GetColor(MaterialKey.Tint));
        Assert.Equal(0, plain.Values.GetFloat(MaterialKey.Width));
    }

    (int, int) SizeOf(string path)
    {
        var picture = Texture.Decode(run.Device.Files.Contents[path])!;
        return (picture.Width, picture.Height);
    }

    sealed class NotingDevice : IRenderDevice
    {
        public List<(Camera, int Width)> Drawn { get; } = [];

        /// <summary>
        /// Notes the width at once, because the capture puts the camera's former target back
        /// afterwards. A target must be set by the time this is called.
        /// </summary>
        public void Render(Camera camera) => Drawn.Add((camera, camera.Target!.Width));

        public void Draw(Sprite sprite, RenderTarget target, Color background) { }

        public Texture ReadPixels(RenderTarget target) => new(target.Width, target.Height);
    }
}
