/*
 * Checks the interface from pointer input to layout and painting. Show puts nodes on a screen
 * canvas in a new TestHost and runs a frame, so that rectangles are settled before a test uses
 * them. Buttons carry a Listener that writes what it receives into the shared list of heard
 * events, in order of arrival. Tests feed raw input or use the host's helpers, run frames, and
 * then compare that list, the picked node, the sizes or the painted vertices.
 */
using Hollowmere.Content;

namespace Hollowmere.Tests.Platform;

/// <summary>The screen is 540 × 960 and the canvas 1080 × 1920, so a pixel is two units.</summary>
public class InterfaceTests
{
    /// <summary>
    /// In screen pixels, where Show's buttons lie unless a test places them elsewhere.
    /// </summary>
    static readonly Vector2 Centre = new(270, 480);
    static readonly TextStyle Plain = new(Fonts.Plain);

    readonly List<string> heard = [];

    [Theory]
    [InlineData(60)]
    [InlineData(5)]
    public void Every_instant_click_arrives_exactly_once_in_the_frame_after_it(int frameRate)
    {
        using var run = Show(Button("a"));
        run.Device.FrameRate = frameRate;
        for (var i = 1; i <= 20; i++)
        {
            // Press and release both come before the frame, so one frame has to deliver down, up
            // and click, even at five frames a second.
            run.Host.Input.Press(Centre);
            run.Host.Input.Release(Centre);
            run.RunFrames();
            Assert.Equal(3 * i, heard.Count);
        }
        // A further second, in which nothing may arrive late or twice.
        run.Run(1);

        Assert.Equal(Enumerable.Repeat<string[]>(["a down", "a up", "a click"], 20).SelectMany(click => click), heard);
    }

    [Fact]
    public void Clicks_faster_than_the_frames_are_dropped_not_carried_and_a_press_still_holds()
    {
        // 600 units are 300 pixels, so the second button lies clear of the first, which reaches 50
        // pixels from the centre.
        using var run = Show(Button("a"), Button("b").Centred(Anchor.Middle, 0, 600));
        run.Device.FrameRate = 5;
        var other = run.PointOf("b");

        // Fifteen clicks a second for five seconds: three for each frame.
        for (var frame = 0; frame < 25; frame++)
        {
            for (var i = 0; i < 3; i++)
            {
                run.Host.Input.Press(Centre);
                run.Host.Input.Release(Centre);
            }
            run.RunFrames();
        }
        run.Host.Input.Press(other);
        // At most one frame may go to a click still waiting, so the press must have arrived by the
        // second.
        run.RunFrames(2);
        Assert.Equal("b down", heard[^1]);
        // Held for two seconds, the press must not end before its release.
        run.Run(2);
        run.Host.Input.Release(other);
        run.RunFrames();

        // A whole click a frame, and the press after them one frame later at most.
        var clicks = heard.Count - 3;
        // At least one click for each of the 25 frames, and at most one more for each of the two
        // frames that follow.
        Assert.InRange(clicks, 3 * 25, 3 * 27);
        Assert.Equal(Enumerable.Repeat<string[]>(["a down", "a up", "a click"], clicks / 3).SelectMany(click => click),
            heard.Take(clicks));
        Assert.Equal(["b down", "b up", "b click"], heard.Skip(clicks));
    }

    /// <summary>
    /// When the first click hides the front button, a second after 0.1 seconds would hit the back
    /// one by accident and is dropped. After 0.6 seconds it counts as a new click. If nothing was
    /// hidden, both clicks act.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1, 2)]
    [InlineData(true, 0.1, 1)]
    [InlineData(true, 0.6, 2)]
    public void The_second_click_of_a_double_click_acts_only_on_what_the_first_left_under_it(
        bool firstHides, double between, int clicks)
    {
        var front = Button("front");
        // The later sibling lies on top, so the front button gets the first tap.
        using var run = Show(Button("back"), front);
        if (firstHides)
            front.Add(new HidesOnClick());
        var presses = run.Add(new PressCounter());

        run.Tap(Centre);
        run.Run(between);
        run.Tap(Centre);
        run.Run(1);

        Assert.Equal(clicks, heard.Count(line => line.EndsWith(" click", StringComparison.Ordinal)));
        // The dropped press must be missing from Controls.Touches too, or the game would act on
        // what the interface ignored.
        Assert.Equal(clicks, presses.Count);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_click_that_brings_the_player_back_acts_unless_coming_back_shows_something_under_it(bool shows, int clicks)
    {
        var cover = Button("cover").Inactive();
        using var run = Show(Button("a"), cover);
        // The cover appears during the resume, after the click was made but before a frame
        // delivers it. Neither button may then take the click.
        if (shows)
            run.Add(new ShowsOnResume(cover));

        // The window hands it over while the game is still paused.
        run.Host.SetPaused(true);
        run.Host.Input.Press(Centre);
        run.Host.Input.Release(Centre);
        run.Host.SetPaused(false);
        run.RunFrames(2);

        Assert.Equal(clicks, heard.Count(line => line.EndsWith(" click", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_press_that_slides_off_or_is_cut_short_by_a_pause_is_no_click()
    {
        using var run = Show(Button("a"));
        // The release is in the screen's corner, off the button, so the press ends with an up and
        // no click.
        run.Drag(Centre, Vector2.Zero);
        run.Host.Input.Press(Centre);
        run.RunFrames();
        // Going away ends the open press with an up, so the release that follows has nothing left
        // to end.
        run.StayAway(1);
        run.Host.Input.Release(Centre);
        run.RunFrames(3);

        Assert.Equal(["a down", "a up", "a down", "a up"], heard);
    }

    [Fact]
    public void Only_what_blocks_and_shows_keeps_a_press_from_what_lies_behind()
    {
        var (group, layer) = (new CanvasGroup(), new Canvas());
        var cover = new RectNode("cover").Filling().With(group, layer).Holding(Button("front"));
        // The decoration is on top and fills the screen, but it has an image and no hit area, so
        // it must not catch presses.
        using var run = Show(Button("back"), cover, new RectNode("decoration").Filling().With(new Image()));

        Assert.Equal("front", Reached());
        Assert.Throws<InvalidOperationException>(() => run.Press("back"));
        group.Interactable = false;
        // A group that is not interactable still blocks: the press reaches neither its own button
        // nor the one behind.
        Assert.Null(Reached());
        group.BlocksPointer = false;
        Assert.Equal("back", Reached());
        (group.Interactable, group.BlocksPointer, layer.IsEnabled) = (true, true, false);
        // With the group's settings restored, the disabled canvas alone takes the front button out
        // of reach.
        Assert.Equal("back", Reached());

        static string? Reached() => Picking.TargetAt(Centre)?.Name;
    }

    [Fact]
    public void A_canvas_in_the_world_takes_presses_but_lies_under_the_screens()
    {
        var cover = Button("cover").Inactive();
        using var run = Show(cover);
        Scenes.Add(new Node("Rig").Turned(0, 45, 0).Holding(WorldLook.CameraArm(WorldLook.NewCamera(20))));
        // At this scale, the 200 units of the button are 4 units in the world.
        Scenes.Add(Button("sign").Turned(40, 45, 0).Scaled(0.02f).With(new Canvas()));

        // Pressed while the cover is hidden. Once it shows, the same spot belongs to the screen's
        // canvas.
        run.Press("sign");
        cover.IsActive = true;

        Assert.Contains("sign click", heard);
        Assert.False(run.CanPress("sign"));
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_hides_what_is_outside()
    {
        var rows = new RectNode("rows").Across(Anchor.Top, 0).With(new LayoutGroup(Axes.Vertical) { Hugs = Axes.Vertical })
            .Holding(Enumerable.Range(0, 10).Select(row => Button($"row{row}")));
        var scroll = new ScrollView(rows);
        using var run = Show(new RectNode("list").Sized(400, 600).With(new HitArea(), new ClipRect(), scroll).Holding(rows));
        // Ten rows of 200 units in a window of 600 show rows 0 to 2. The fourth is clipped, so it
        // cannot be pressed.
        Assert.False(run.CanPress("row3"));

        // 100 pixels are 200 units, exactly one row. The drag begins on row1, which gets its down
        // and up, but scrolling takes away the click.
        run.Drag(Centre, Centre + new Vector2(0, 100));
        Assert.Equal(["row1 down", "row1 up"], heard);
        Assert.True(run.CanPress("row3"));

        // Far more than the list can move, so the position must stop at 0, its lower end, where
        // the last row shows.
        run.Host.Input.Scroll(Centre, notches: -50);
        run.RunFrames();
        Assert.Equal(0, scroll.VerticalPosition);
        Assert.True(run.CanPress("row9"));
    }

    [Fact]
    public void Anchored_rectangles_follow_a_resize()
    {
        var bar = new RectNode("bar").Across(Anchor.Top, 100, sideInset: 20);
        var corner = new RectNode("corner").Sized(100, 100).Pinned(Anchor.BottomRight, -10, 10);
        using var run = Show(bar, corner);

        // The height is unchanged and a pixel stays two units, so just the width grows. The inset
        // of 20 becomes 10 pixels, the bar's height 50, and the corner's margins 5.
        Display.Current.Resize(720, 960);

        Near.Equal(new Vector2(10, 910), bar.ScreenRect.Min, 0.01f);
        Near.Equal(new Vector2(710, 960), bar.ScreenRect.Max, 0.01f);
        Near.Equal(new Vector2(715, 5), corner.ScreenRect.PointAt(Anchor.BottomRight), 0.01f);
    }

    [Fact]
    public void Nested_groups_settle_in_the_frame_in_which_a_text_or_a_child_changes()
    {
        var label = new Label(Plain, 40) { Text = "short", Wraps = true, Hugs = Axes.Vertical };
        var (icon, footer) = (new RectNode("icon").Sized(100, 20), new RectNode("footer").Sized(0, 50));
        var text = new RectNode("text").With(label, new LayoutItem { Flex = 1 });
        var row = new RectNode("row").With(new LayoutGroup(Axes.Horizontal) { Spacing = 10, Hugs = Axes.Vertical })
            .Holding(icon, text);
        var card = new RectNode("card").Sized(400, 0).Holding(row, footer)
            .With(new LayoutGroup(Axes.Vertical) { Padding = new Edges(20), Stretches = true, Hugs = Axes.Vertical });
        using var run = Show(card);
        // 400 less 40 of padding, 100 for the icon and 10 of spacing leaves 250. One line of size
        // 40 is 48 high.
        Near.Equal(new Vector2(250, 48), text.Size);

        label.Text = "four words need lines";
        run.RunFrames();
        // The text now takes two lines, 96 units, which must pass through row and card in one
        // frame: 40 of padding, 96 and the footer's 50.
        Near.Equal(new Vector2(400, 40 + 96 + 50), card.Size);
        Assert.Equal(row.ScreenRect.Min.Y, footer.ScreenRect.Max.Y, 0.01);

        // An inactive child gives up its spacing along with its width, so the text gets 400 - 40 =
        // 360.
        icon.IsActive = false;
        run.RunFrames();
        Assert.Equal(360, text.Size.X);
    }

    /// <summary>
    /// The label asks for 60. The first text fits as it is, the second fits once shrunk, and the
    /// third overflows even at the smallest size.
    /// </summary>
    [Theory]
    [InlineData("Hi", 60, 60, false)]
    [InlineData("Lemonade Cart", 30, 50, false)]
    [InlineData("A name far too long for such a small box", 18, 19, true)]
    public void A_label_shrinks_as_far_as_it_must_and_may(string text, float least, float most, bool overflows)
    {
        var label = new Label(Plain, 60) { Text = text, MinSize = 20 };
        using var run = Show(new RectNode("label").Sized(280, 80).With(label));

        Assert.InRange(label.FittedSize, least, most);
        Assert.Equal(overflows, label.Overflows);
    }

    [Theory]
    [InlineData("12", false)]
    [InlineData("1234567890123456789012345678901234567890", true)]
    public void A_row_kept_inside_its_plate_makes_its_longest_text_give_way(string amount, bool cut)
    {
        // Just the amount gets a MinSize, so it is the one that can shrink, while the word must
        // keep its full width.
        var (word, number) = (new Label(Plain, 40) { Text = "Buy", Hugs = Axes.Both }, new Label(Plain, 40) { Text = amount });
        (number.Hugs, number.MinSize) = (Axes.Both, 20);
        var row = new RectNode("row").With(new LayoutGroup(Axes.Horizontal)
        {
            Spacing = 20,
            Hugs = Axes.Both,
            KeepsInside = new Edges(10, 0),
        }).Holding(new RectNode("icon").Sized(40, 40), new RectNode("word").With(word), new RectNode("number").With(number));
        using var run = Show(new RectNode("plate").Sized(400, 100).Holding(row));

        // The plate leaves 380 for the icon, the word, the amount and two gaps.
        var room = 380 - 40 - 2 * 20 - word.PreferredWidth;
        Assert.Equal(word.PreferredWidth, word.RectNode.Size.X, 0.01);
        // A short amount keeps its own width. A long one gets exactly the room left over, and is
        // then cut at its smallest size.
        Assert.Equal(cut ? room : number.PreferredWidth, number.RectNode.Size.X, 0.01);
        Assert.Equal(cut, number.Overflows);
        Assert.InRange(number.FittedSize, cut ? 18 : 40, cut ? 19 : 40);
    }

    [Theory]
    [InlineData(ImageFill.Linear, 0, 0.25f)]
    [InlineData(ImageFill.Linear, 4, 0.5f)]
    [InlineData(ImageFill.Radial, 0, 0.375f)]
    public void An_image_paints_its_filled_share_at_its_groups_alpha(ImageFill fill, int border, float amount)
    {
        var sprite = new Sprite("plate", new Texture(16, 16), new Rect(0, 0, 16, 16), new Edges(border));
        var image = new Image { Sprite = sprite, Fill = fill, FillAmount = amount };
        using var run = Show(new RectNode("image").Sized(192, 192).With(image, new CanvasGroup { Alpha = 0.2f }));
        var painter = new Painter();

        painter.Paint(Camera.Main!);

        // The image is one world unit square.
        var corners = painter.Indices.ToArray().Select(index => painter.Vertices[index].Position).Chunk(3);
        // Half the length of the cross product is a triangle's area. The whole image has area 1,
        // so the sum is the filled share, with or without a border.
        Assert.Equal(amount, corners.Sum(c => Vector3.Cross(c[1] - c[0], c[2] - c[0]).Length() / 2), 0.001);
        Assert.Equal(0.2f, Color.Unpack(painter.Vertices[0].Color).A, 0.01);
    }

    /// <summary>
    /// Later nodes are drawn over earlier ones. The caller owns the host and must dispose it.
    /// </summary>
    static TestHost Show(params Node[] nodes)
    {
        var run = new TestHost();
        Scenes.Add(InterfaceLook.Screen("Canvas", run.Add(InterfaceLook.NewCamera()), order: 0).Holding(nodes));
        run.RunFrames();
        return run;
    }

    /// <summary>
    /// 200 units are 100 pixels on the screen. Without the hit area, the listener would get no
    /// presses.
    /// </summary>
    RectNode Button(string name) => new RectNode(name).Sized(200, 200).With(new HitArea(), new Listener(heard));

    sealed class ShowsOnResume(Node shown) : Component
    {
        /// <summary>
        /// Switches the node on at a resume and leaves it as it is at a pause.
        /// </summary>
        protected override void OnAppPause(bool paused) => shown.IsActive |= !paused;
    }

    sealed class HidesOnClick : Component, IPointerTarget
    {
        /// <summary>
        /// Takes effect during the click itself, so what lies behind is uncovered before a second
        /// tap.
        /// </summary>
        public void OnPointerClick() => Node.IsActive = false;
    }

    /// <summary>Counts the presses that the game sees, as the town does.</summary>
    sealed class PressCounter : Component
    {
        public int Count { get; private set; }

        protected override void OnUpdate()
        {
            // A touch is counted in the frame in which it begins, so holding it adds nothing.
            foreach (var touch in Controls.Touches)
                Count += touch.Phase == TouchPhase.Began ? 1 : 0;
        }
    }

    sealed class Listener(List<string> heard) : Component, IPointerTarget
    {
        public void OnPointerDown() => heard.Add($"{Node.Name} down");

        public void OnPointerUp() => heard.Add($"{Node.Name} up");

        public void OnPointerClick() => heard.Add($"{Node.Name} click");
    }
}
