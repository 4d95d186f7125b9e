/*
 * Exercises the popup controller and its container on a bare TestHost, without the game's own
 * popups. Stage builds a camera with blur and a screen with backdrop, container and controller;
 * Open stages, shows one popup and waits for it. Lower and the controller's events write to the
 * same steps list, so the tests can check the order between them. The test framework makes a new
 * instance for each test, so list and scene start fresh, and Stage is called once per test.
 */
using Hollowmere.Content;
using Ostrel;

namespace Hollowmere.Tests.UI;

public sealed class PopupStackTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the scene objects below
    /// are made.
    /// </summary>
    readonly TestHost run = new();
    readonly List<string> steps = [];
    readonly SuperImage backdrop = new() { BlocksPointer = true, IsEnabled = false };
    readonly CameraBlur blur = new();
    readonly PopupController controller = new() { dismissPopupByBackey = true };
    readonly Camera camera = InterfaceLook.NewCamera();

    PopupContainer Stack => controller.Container;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_popup_hears_of_each_step_before_the_controller_and_takes_backdrop_and_blur_with_it()
    {
        Stage();
        controller.Show<Lower>();
        run.Settle();
        Assert.True(backdrop.IsEnabled);
        Assert.Equal(4, camera.Effect!.Values.GetFloat(MaterialKey.Width));

        // The first press starts the closing and the button is out of reach at once. The second
        // arrives while Lower is leaving and must not start another dismissal: each step appears
        // once in the list.
        run.PressBack();
        Assert.False(run.CanPress("Button"));
        run.PressBack();
        run.Settle();

        Assert.Equal(["Lower begins", "begins", "Lower shown", "shown", "Lower leaves", "leaves", "Lower gone", "gone"], steps);
        Assert.False(backdrop.IsEnabled);
        Assert.Null(camera.Effect);
    }

    [Fact]
    public void The_back_key_passes_over_a_popup_that_does_not_close_by_it()
    {
        // The controller accepts the back key, but Upper does not set dismissByBackey as Lower
        // does, so the popup's own flag decides.
        var upper = Open<Upper>();

        run.PressBack();
        run.Settle();

        Assert.Same(upper, Stack.Current);
        Assert.True(upper.IsOpen && upper.Node.IsActive);
    }

    [Fact]
    public void A_covered_popup_is_hidden_until_the_one_above_it_leaves()
    {
        var lower = Open<Lower>();
        // Lower is already on the stack, so showing its type again stacks a copy, recognisable by
        // the second suffix in its name. That copy is destroyed once it has left, while the first
        // Lower comes back.
        controller.Show<Lower>();
        run.Settle();
        var clone = Stack.Current!;
        Assert.Equal("Lower(Prefab Instance)(Instance)", clone.Node.Name);
        Assert.False(lower.Node.IsActive);

        Stack.Pop();
        run.Settle();

        Assert.True(clone.IsDestroyed);
        Assert.True(run.CanPress("Button"));
        Assert.NotNull(camera.Effect);
    }

    [Fact]
    public void A_popup_dismissed_below_the_top_leaves_the_stack()
    {
        var lower = Open<Lower>();
        controller.Show<Upper>();
        run.Settle();

        lower.Dismiss(animated: true);
        // Lower is off the stack at once, although it was covered. Its last step must still come,
        // and just once, also after Upper is popped.
        Assert.IsType<Upper>(Assert.Single(Stack.Popups));
        Stack.Pop();
        run.Settle();

        Assert.Empty(Stack.Popups);
        Assert.Single(steps, "Lower gone");
    }

    [Fact]
    public void A_popup_opened_over_a_closing_one_keeps_backdrop_and_blur_while_that_one_goes()
    {
        Open<Lower>().Dismiss(animated: true);
        // Three frames are too few for the closing to end, so Upper opens while Lower is still on
        // its way out.
        run.RunFrames(3);
        controller.Show<Upper>();
        run.Settle();

        Assert.IsType<Upper>(Assert.Single(Stack.Popups));
        Assert.Equal(1, Stack.Node.Require<CanvasGroup>().Alpha);
        Assert.NotNull(camera.Effect);
    }

    [Fact]
    public void A_popup_that_is_covered_and_uncovered_within_a_frame_stays_in_reach()
    {
        Open<Lower>();
        controller.Show<Upper>();
        // No frame runs between covering and uncovering, so the hiding of Lower must not take
        // effect afterwards.
        Stack.Current!.Dismiss(animated: false);
        run.Settle();

        Assert.True(run.CanPress("Lower(Prefab Instance)/Button"));
    }

    /// <summary>
    /// A dismissable Lower is replaced, which leaves one popup. Otherwise both stay, and the pause
    /// flag decides whether Lower is hidden (true) or remains active under Upper (false).
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, false)]
    [InlineData(false, true, 2, false)]
    [InlineData(false, false, 2, true)]
    public void A_push_replaces_only_a_dismissable_popup(bool dismissable, bool pause, int count, bool staysActive)
    {
        var lower = Open<Lower>();
        lower.dismissable = dismissable;

        controller.Show<Upper>(dismissCurrent: true, pauseCurrent: pause);
        run.Settle();

        Assert.Equal((count, staysActive), (Stack.PopupCount, lower.Node.IsActive));
        // In the first row Lower has gone already, in the others it goes now; in each case it
        // reports that once.
        Stack.DismissAllPopups();
        Assert.Single(steps, "Lower gone");
        Assert.False(backdrop.IsEnabled);
    }

    [Fact]
    public void Refused_pushes_are_logged_and_change_nothing()
    {
        // Set before Open stages the scene, so that no unused popup is instantiated and the last
        // check finds Lower alone.
        controller.earlyPopupInstantiation = false;
        var lower = Open<Lower>();
        lower.isTopFrame = true;

        lower.SimpleShow();
        controller.Show<Upper>();
        // Lower and Upper both derive from Popup, yet asking for the base type matches neither of
        // them.
        controller.Show<Popup>();

        Assert.Equal(
        [
            "[PopupController] Frame already shown",
            "[PopupController] Cannot push on top popup",
            "No popup of type Ostrel.Popup found on Popups (Ostrel.PopupController)",
        ], run.Log.Errors);
        Assert.Same(lower, Assert.Single(Scenes.FindAll<Popup>()));
    }

    T Open<T>() where T : Popup
    {
        Stage();
        controller.Show<T>();
        run.Settle();
        return (T)Stack.Current!;
    }

    void Stage()
    {
        // The controller gets built prototypes. Each Lower made from them shares the test's steps
        // list, copies included.
        controller.popups = [Prototype("Lower", () => new Lower(steps)), Prototype("Upper", () => new Upper())];
        // A combined delegate calls its parts in order, so the step is noted first and the blur
        // reacts after it. The blur is driven through these two events.
        controller.events = new()
        {
            onBeginShow = Note("begins") + blur.OnPopupBeginShow,
            onShown = Note("shown"),
            onBeginDismiss = Note("leaves") + blur.OnPopupBeginDismiss,
            onDismissed = Note("gone"),
        };
        Scenes.Add(new Node("Camera").With(camera, blur));
        Scenes.Add(InterfaceLook.Screen("Popups", camera, 0).With(new CanvasGroup(), backdrop, new PopupContainer(), controller));

        AbstractPopupController.PopupEvent Note(string step) => (_, _) => steps.Add(step);
    }

    /// <summary>
    /// Takes a factory and not a finished popup, so each build of the template makes a popup of its
    /// own.
    /// </summary>
    static Popup Prototype(string name, Func<Popup> make) =>
        new Template(name, () => new RectNode(name).With(make()).Holding(Widgets.Button("Button", Palette.Buy, () => { })))
            .Build().Require<Popup>();

    sealed class Upper : Popup;

    sealed class Lower : Popup
    {
        readonly List<string> steps;

        public Lower(List<string> steps) => (this.steps, dismissByBackey) = (steps, true);

        protected override void OnBeginShow(object? data, bool animated) => steps.Add("Lower begins");

        protected override void OnShown() => steps.Add("Lower shown");

        protected override void OnBeginDismiss(bool animated, float duration) => steps.Add("Lower leaves");

        protected override void OnDismissed() => steps.Add("Lower gone");
    }
}
