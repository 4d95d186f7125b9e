/*
 * Sends simulated touches into a running game and checks where the cameras end up and what the
 * touches set off. Input goes in through Drag, Tap, Hold or Host.Input, running the game lets it
 * take effect, and the result is read from transforms, OrthographicSize, events or the shared
 * TapSpeedMultiplier. The tests of the action camera and of screen sizes add a camera of their own
 * to the scene, tell it what to do, and measure it after it has settled.
 */
using Hollowmere.Content;
using Hollowmere.Frame;
using Hollowmere.Tests.Battle;
using Hollowmere.Tests.Economy;
using Hollowmere.Worldview;

namespace Hollowmere.Tests.Worldview;

public class CameraAndInputTests
{
    /// <summary>
    /// Touches here must land clear of shops and buttons, because the tapping test needs them to
    /// count towards the speed of the fight.
    /// </summary>
    static readonly Vector2 Street = new(270, 420);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ground_follows_the_finger_and_stops_at_the_edge_of_town(bool overview)
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        if (overview)
            game.CameraRig.ToggleZoom();
        // Lets the zoom finish first, since a moving camera would spoil the screen positions
        // compared below.
        game.Run(1);
        Assert.Equal(overview ? WorldLook.TownZoom : WorldLook.BattleZoom, game.CameraRig.Camera.OrthographicSize);
        var (spot, swipe) = (game.CameraRig.Node.Position, new Vector2(-90, -50));
        // The spot stays fixed on the ground while the rig moves away from it, so its shift on
        // screen measures how far the ground followed the finger.
        var before = game.ScreenPointOf(spot);

        game.Drag(Street, Street + swipe, frames: 30);
        Near.Equal(swipe, game.ScreenPointOf(spot) - before, tolerance: 45);

        // A quick pull to the right drives the rig towards lower X. After two seconds it must rest
        // on the boundary and not beyond it.
        game.Drag(Street, Street + new Vector2(200, 0), frames: 2);
        game.Run(2);
        Assert.Equal(TownPlan.PanBounds.Min.X, game.CameraRig.Node.Position.X, 0.01f);
    }

    [Fact]
    public void A_flight_ignores_drags_and_overlapping_shakes_end_where_they_began()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        var (rig, goal) = (game.CameraRig, new Vector3(50, 0, 0));

        rig.FocusTo(goal, rig.Node.Rotation, 0.5f);
        // The drag falls within the half-second flight, so it must leave the goal unchanged.
        game.Drag(Street, Street + new Vector2(100, 0));
        // The second shake begins 0.1 seconds after the first, while the camera is still
        // displaced. Had it taken that displaced position as its resting place, the camera would
        // not end at zero.
        for (var shake = 0; shake < 2; shake++)
        {
            EventDispatcher.Instance.Dispatch(EventType.ShakeCamera);
            game.Run(0.1);
            Assert.NotEqual(Vector3.Zero, rig.Camera.Node.LocalPosition);
        }
        game.Run(1);

        Assert.Equal((goal, Vector3.Zero), (rig.Node.Position, rig.Camera.Node.LocalPosition));
    }

    [Fact]
    public void Props_spin_sway_and_face_the_camera_and_water_flows()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        var top = game.Add(new Rotator { speed = 0.9f, rotary = Vector3.Up }).Node;
        var boat = game.Add(new Swaying { axis = Vector3.Up, cycleTime = 2, additionMin = -1, additionMax = 3 }).Node;
        var sign = game.Add(new Billboard { yAxisOnly = true }).Node;
        var lake = Scenes.FindAll<Water>()[0].meshRenderer.Values;
        var glitter = lake.GetFloat(MaterialKey.BoostLightPosition);

        game.Run(1);

        // At a speed of 0.9 the prop makes about a quarter turn in a second, which brings its
        // forward direction round to the right.
        Near.Equal(Vector3.Right, top.Forward, 0.05f);
        Near.Equal(game.CameraRig.ForwardVector.Normalized, sign.Forward);
        Assert.Equal(glitter + 35, lake.GetFloat(MaterialKey.BoostLightPosition), 1f);
        // Half way through the two-second cycle the boat stands at additionMin plus additionMax,
        // -1 + 3 = 2. A second later it is back at -1.
        Assert.Equal(2, boat.Position.Y, 0.1f);
        game.Run(1);
        Assert.Equal(-1, boat.Position.Y, 0.1f);
    }

    /// <summary>
    /// The limit is inclusive: a stray of 30 is still a tap, and 31 is a drag.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(31, false)]
    public void A_touch_is_a_tap_until_it_strays_even_after_a_cancelled_drag(float stray, bool isTap)
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        game.Host.Input.Press(Street);
        // Moving 40 goes past the limit, so this touch has become a drag when it is cancelled.
        // Nothing of it may colour the next touch, and the counters are attached later so that
        // they miss it.
        game.Host.Input.Move(Street + new Vector2(0, 40));
        game.Host.Input.Cancel();
        game.RunFrames(3);
        var (taps, drags) = (0, 0);
        Root.Instance.InputController.OnTap += _ => taps++;
        Root.Instance.InputController.OnDrag += (_, _) => drags++;

        // Moving in a single frame raises OnDrag once, which is why the expected count is exactly
        // 1.
        game.Drag(Street, Street + new Vector2(stray, 0), frames: 1);

        Assert.Equal(isTap ? (1, 0) : (0, 1), (taps, drags));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Steady_tapping_doubles_the_blows_and_wears_off(int frameRate)
    {
        using var game = Brawls.Start(
            Brawls.Street([Brawls.Dummies()]).With(world => world.Blocks[0].Businesses[0].xpPerHp = 0), frameRate);
        game.BeginFight();
        // Builds the tap speed up before the blows are recorded, so that the count covers steady
        // tapping alone: about 20 blows in ten seconds, or two a second.
        TapFor(5);
        var blows = game.World.First.RecordBlows();

        TapFor(10);
        Assert.InRange(blows.Count, 19, 21);

        game.Run(2);
        Assert.Equal(1, Root.Instance.TapProcessor.TapSpeedMultiplier.Value);

        void TapFor(double seconds)
        {
            // Hold runs the game while the finger is down. That moves GameTime.Now forward, and so
            // the loop ends.
            for (var end = GameTime.Now + seconds; GameTime.Now < end;)
                game.Hold(Street, 0.2);
        }
    }

    [Fact]
    public void Only_a_conquered_shop_answers_a_tap_and_neither_speeds_up_the_fight()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        var opened = Play.Record(EventType.OpenBusinessPopup);
        // The offset aims at the body of the shop and not at its origin on the ground. The same
        // screen point serves both taps, so the conquest is the one thing that differs.
        var counter = game.ScreenPointOf(game.World.First.View.Node.Position + new Vector3(0, 2, 3));

        game.Tap(counter);
        Assert.Empty(opened);
        game.World.First.Conquer();
        game.Tap(counter);
        game.RunFrames();

        Assert.NotEmpty(opened);
        // Read after both taps, so it covers the one that opened nothing as well.
        Assert.Equal(1, Root.Instance.TapProcessor.TapSpeedMultiplier.Value);
    }

    /// <summary>
    /// Half the visible width is size × width / height. The tall screen gets 12.1875 × 900 / 1950 =
    /// 5.625, the same as 9:16 at size 10, while the 3:4 and the square screen both get 7.5. These
    /// rows fit a width held between those two values.
    /// </summary>
    [Theory]
    [InlineData(900, 1950, 19.5f / 16 * 10)]
    [InlineData(900, 1200, 10)]
    [InlineData(1000, 1000, 7.5f)]
    public void An_adapted_camera_keeps_its_width_between_the_reference_screens(int width, int height, float size)
    {
        using var run = new TestHost();
        var (camera, extra) = (new Camera { OrthographicSize = 10 }, new CameraExtra());
        Scenes.Add(new Node("Camera").With(camera, extra));

        Display.Current.Resize(width, height);
        extra.ApplyNewResolution();

        Assert.Equal(size, camera.OrthographicSize, 0.001f);
    }

    [Fact]
    public void The_action_camera_centres_on_the_fighters()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        var (camera, rig) = (new Camera { Order = 9, Layers = 0 }, new ActionCameraController { BattleController = game.Battle });
        // Starts the rig away from the fight, so that it has to travel to pass.
        Scenes.Add(new Node("Action Rig").At(50, 0, 50).With(rig).Holding(WorldLook.CameraArm(camera)));
        rig.Wakeup();
        rig.ViewAllGangsters();

        game.Run(6);

        Near.Equal(TownPlan.Field(0, 0), rig.Node.Position, 0.2f);
        // The fighters stand close together, so the view shrinks to its smallest size.
        Assert.Equal(rig.minSize, camera.OrthographicSize, 0.1f);
    }

    [Fact]
    public void The_action_camera_widens_until_it_just_frames_every_business()
    {
        using var game = TestGame.Start();
        var (camera, town) = (new Camera { Order = 9, Layers = 0 }, Root.Instance.WorldView);
        var rig = new ActionCameraController { WorldView = town };
        Scenes.Add(new Node("Action Rig").With(rig).Holding(WorldLook.CameraArm(camera)));
        rig.Wakeup();
        rig.ViewBusinesses();

        game.Run(4);

        var middle = Display.Current.Size / 2;
        // Offsets from the middle are divided by half the screen, so 1 is the edge on either axis.
        // The largest one belongs to the business nearest to leaving the view.
        var furthestOut = town.BusinessViews
            .Select(view => Vector2.Abs(camera.WorldToScreen(view.Node.Position).XY - middle) / middle)
            .Max(offset => Math.Max(offset.X, offset.Y));
        // Above 1 a business would be out of view, apart from a trace of rounding. Below 0.8 the
        // camera would have widened more than it needs to.
        Assert.InRange(furthestOut, 0.8, 1.001);
    }
}
