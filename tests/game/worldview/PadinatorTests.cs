/*
 * Checks how user interface nodes adapt to a device: Padinator shifts or shrinks a rectangle by
 * the pads whose conditions hold, and smaller components hide nodes, swap fonts or follow a text's
 * width. Conditions are answered from the test device and from Display.Current, so the fresh
 * TestHost of each test has to exist before they are asked. Some components act by themselves once
 * in a scene, others through an explicit call such as ApplyNewResolution or Replace.
 */
using Hollowmere.Content;
using Hollowmere.Worldview;

namespace Hollowmere.Tests.Worldview;

public sealed class PadinatorTests : IDisposable
{
    readonly TestHost run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// "Android" holds here, so the second condition decides. For a width of 900, 1600 is a ratio
    /// of 1.78 and not long, 1800 is 2 and long, and 1200 is 1.33 and a tablet. An unknown name is
    /// passed over, negated or not.
    /// </summary>
    [Theory]
    [InlineData("iPhoneX", false, 1600, false)]
    [InlineData("iPhoneX", true, 1600, true)]
    [InlineData("LongDevice", false, 1600, false)]
    [InlineData("LongDevice", false, 1800, true)]
    [InlineData("AspectBasedTablet", false, 1200, true)]
    [InlineData("Misspelled", false, 1600, true)]
    [InlineData("Misspelled", true, 1600, true)]
    public void A_pad_applies_when_its_known_conditions_hold(string condition, bool negate, int height, bool applies)
    {
        Display.Current.Resize(900, height);

        Assert.Equal(applies, new Padinator.Pad { conditions = [new("Android"), new(condition, negate)] }.Accept());
    }

    /// <summary>
    /// With anchors short of full height both edges move by 30 - 10 = 20, so the bar shifts and
    /// keeps its size. From 0 to 1 the lower edge rises by 30 and the upper one drops by 10.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 20, 20)]
    [InlineData(0.2f, 0.8f, 20, 20)]
    [InlineData(0, 1, 30, -10)]
    public void Only_a_rectangle_of_full_height_shrinks_and_pads_never_add_up(float low, float high, float lower, float upper)
    {
        var rect = zaph.RectTransformUtil.CreateRectObject("Bar", null, new(0, low), new(0, high), new(5, 7), new(40, 60));
        var (min, max) = (rect.OffsetMin, rect.OffsetMax);

        // The default pads follow the test's own, and the expected offsets show that they add
        // nothing to it.
        var padder = rect.Add(new Padinator { pads = [new() { bottom = 30, top = 10 }, .. new Padinator().pads] });
        padder.ApplyNewResolution();

        Assert.Equal((min + new Vector2(0, lower), max + new Vector2(0, upper)), (rect.OffsetMin, rect.OffsetMax));
        padder.Restore();
        Assert.Equal((min, max), (rect.OffsetMin, rect.OffsetMax));
    }

    [Fact]
    public void Pads_of_a_whole_unit_are_logged_and_the_device_is_asked_once()
    {
        Padinator.ConditionInfo[] conditions = [new("Tablet", negate: true), new("BannerAds")];
        List<Padinator.Pad> pads = [new() { bottom = 0.5f, conditions = conditions }, new() { top = 2, conditions = conditions }];

        var bar = Scenes.Add(new RectNode("Bar").With(new Padinator { pads = pads }));

        // The bottom pad lifts the bar by 0.5 and the top pad lowers it by 2, which leaves -1.5.
        Assert.Equal(-1.5f, bar.AnchoredPosition.Y);
        // Both pads apply, but the one of 0.5 is less than a whole unit and is not logged. Both
        // also ask about a tablet, yet the answer appears once.
        Assert.Equal(
            ["Device Detected: IsTablet ? False", "<color=blue>[Bar] Apply 'Not Tablet && Has BannerAds'</color>"],
            run.Log.Infos);
    }

    [Fact]
    public void A_scene_adapts_to_the_device_and_to_a_new_typeface_hidden_texts_included()
    {
        var (shown, hidden, notch) = (Widgets.Heading(40, "Shown"), Widgets.Heading(40).Inactive(), new RectNode("Notch"));
        var row = Scenes.Add(Widgets.Row(0, shown, hidden, notch.With(new iPhoneX())));
        var answers = new List<bool>();
        row.Add(new DeviceHandler { condition = new("iOS", negate: true), action = answers.Add });
        run.RunFrames(2);
        var width = row.Size.X;

        row.Add(new FontReplace { font = Fonts.Plain, style = FontStyle.Italic }).Replace();
        shown.Require<Label>().Text += " at length";
        // Rebuilds the layout at once, so the new width can be read without running a frame.
        row.Add(new LayoutForceRebuild { target = row }).Rebuild(null);

        Assert.Equal([true], answers);
        Assert.False(notch.IsActive);
        Assert.Equal(Look.Plain with { FontStyle = FontStyle.Italic }, hidden.Require<Label>().Style);
        Assert.True(row.Size.X > width);
    }

    [Fact]
    public void A_background_takes_the_width_of_the_text_that_it_has_a_frame_later()
    {
        var label = Widgets.Heading(40).Require<Label>();
        var background = Scenes.Add(new RectNode("Plate").Sized(1, 50).With(new BGResize { content = label, margin = 8 }));

        label.Text = "Filled in late";
        run.RunFrames(2);

        // The margin counts on both sides, 2 × 8 = 16, and the height stays as it was.
        Assert.Equal(new Vector2(label.PreferredWidth + 16, 50), background.Size);
    }
}
