/*
 * Starts small towns in a simulated game and checks what the player sees over them: collect
 * buttons, floating gold texts, business signs and a block's building site. Each test changes the
 * world model or the camera, lets simulated time pass with Run or RunUntil, then reads texts and
 * node states back from the scene. FloatingTexts and TextsOverTown search the loaded scenes by
 * layer, so the tests lean on global state such as Scenes, Root.Instance and PoolingMaster while
 * their game is alive.
 */
using Hollowmere.Content;
using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.Tests.Battle;
using Hollowmere.Tests.Economy;
using Hollowmere.Worldview;
using zaph.pooling;

namespace Hollowmere.Tests.Worldview;

public class BusinessViewTests
{
    /// <summary>
    /// Two frame rates show that the five-second cycle is measured in time and not in frames.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Income_waits_for_a_click_once_its_cycle_is_full(int frameRate)
    {
        using var game = Brawls.Start(Towns.OneWeakShop, frameRate);
        game.World.First.Conquer();
        game.CameraRig.ToggleZoom();

        Assert.Equal(5, game.RunUntil(() => game.CanPress("Collect")), 0.1);
        game.World.First.Upgrade();
        // Ten seconds is twice the wait that filled the cycle, yet the button still offers 20 and
        // the press pays just that: a full cycle waits and does not pile up.
        game.Run(10);
        Assert.Equal(["20"], game.TextsOf("Collect"));
        game.Press("Collect");

        Assert.Equal(20, game.World.Gold.Value);
        Assert.Equal(["$20"], FloatingTexts());
        Assert.False(game.CanPress("Collect"));
        game.Run(1.5);
        Assert.Empty(FloatingTexts());
    }

    [Fact]
    public void A_quick_automatic_cycle_pays_every_time_but_shows_one_text_a_second()
    {
        using var game = TestGame.Start(Towns.TwoBlocks.With(world => world.Blocks[0].Businesses[0].collectDuration = 0.5));
        game.World.First.Conquer();
        game.World.Boost("cart-auto");
        var (gold, texts) = (game.World.Gold, 0);
        // Counting spawns catches texts that would come and go between two looks at the scene.
        // Nodes without a WorldText add nothing.
        PoolingMaster.onSpawn += node => texts += node.Get<WorldText>() is null ? 0 : 1;

        // 10.4 seconds hold 20 cycles of 0.5, with the next due at 10.5, so the end stays clear of
        // a payment and a gain of 20 means one gold a cycle.
        game.Run(10.4);

        Assert.Equal(20, (game.World.Gold - gold).Value);
        // Texts a full second apart, from 0.5 to 9.5, make 10. If a cycle falls just short of the
        // second, the text waits for the next one, and steps of 1.5 seconds make 7.
        Assert.InRange(texts, 7, 10);
    }

    [Fact]
    public void The_sign_follows_the_camera_the_battle_and_the_gold()
    {
        using var game = TestGame.Start(Towns.TwoBlocks);
        game.BeginFight();
        Assert.Empty(game.TextsOf("bakery"));
        game.RunUntil(EventType.BattleSetup);
        game.World.CurrentBusiness.SetUnlockable();
        // BattleMode comes first so that ToggleZoom starts from a known state and leads to the
        // overview, where the sign is readable.
        game.CameraRig.BattleMode(0);
        game.CameraRig.ToggleZoom();
        game.Run(1);
        var price = Scenes.FindNode("bakery")!.FindNode("Price")!.Require<Availability>();

        Assert.Equal(["bakery", "100"], game.TextsOf("bakery"));
        Assert.False(price.IsAvailable);
        // No frame runs between the payment and the check, so availability has to follow the gold
        // at once. The 100 added matches the price on the sign.
        game.World.AddGold(100);
        Assert.True(price.IsAvailable);
    }

    [Fact]
    public void Pressing_the_pointer_closes_in_on_the_fight()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        game.CameraRig.ToggleZoom();
        game.Run(1);

        game.Press("Sign/Pointer");

        Assert.Equal(CameraController.CameraState.BattleMode, game.CameraRig.State);
        // A multiplier still at 1 shows that the press on the pointer did not also count as a tap
        // on the street.
        Assert.Equal(1, Root.Instance.TapProcessor.TapSpeedMultiplier.Value);
    }

    [Fact]
    public void A_block_rises_in_place_of_its_building_site()
    {
        using var game = TestGame.Start(Towns.TwoBlocks);
        var docks = Scenes.FindAll<BlockView>()[1];
        Assert.Equal((true, false), (docks.underConstruction.IsActive, docks.content.IsActive));

        Array.ForEach(game.World.Blocks[0].Businesses, business => business.Conquer());
        // Read before any frame runs: the content starts 10 below the ground, and 0.6 seconds are
        // enough for it to reach 0.
        Assert.Equal(-10, docks.content.Position.Y);
        game.Run(0.6);

        Assert.Equal((false, true, 0), (docks.underConstruction.IsActive, docks.content.IsActive, docks.content.Position.Y));
    }

    [Fact]
    public void Bonus_texts_keep_their_distance_and_a_reused_one_lives_its_whole_second()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        var spawner = Root.Instance.ParticleSpawner;
        spawner.SpawnMoneyParticle(Vector3.Zero, 1500, critical: false);
        // This one comes at the same place and moment as the first, so it is dropped and the list
        // below holds 1500 alone, shortened to "1.5k".
        spawner.SpawnMoneyParticle(Vector3.Zero, 7, critical: false);
        Assert.Equal(["1.5k"], FloatingTexts());
        game.Run(0.5);

        var text = TextsOverTown()[0];
        PoolingMaster.Despawn(text.Node);
        // Repeats until the pool hands out this same node again. No frame runs in the loop, so the
        // new life begins where the measurement below does.
        while (!text.Node.IsActive)
        {
            game.Device.Clock.Advance(-1);
            spawner.SpawnMoneyParticle(Vector3.Zero, 7, critical: true);
        }

        // The earlier life had used up half a second. A timer carried over from it would end this
        // one after about 0.5 seconds instead of 1.
        Assert.Equal(1, game.RunUntil(() => !text.Node.IsActive), 0.05);
    }

    /// <summary>
    /// The first amount is 9.999e68, just below the 1e69 of the second row, so the two straddle the
    /// point where a text begins to be cut. The last is the largest finite double.
    /// </summary>
    [Theory]
    [InlineData(999.9e66, false)]
    [InlineData(1e69, true)]
    [InlineData(1e100, true)]
    [InlineData(1e300, true)]
    [InlineData(double.MaxValue, true)]
    public void A_floating_amount_keeps_to_its_box_however_large(double gold, bool cut)
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        var spawner = Root.Instance.ParticleSpawner;
        spawner.SpawnMoneyParticle(Vector3.Zero, gold, critical: false);
        spawner.SpawnAutoCollectGoldEffect(new Vector3(0, 0, 6), gold);
        game.RunFrames();
        var camera = Root.Instance.CameraController.Camera;

        Assert.Equal(2, TextsOverTown().Count);
        foreach (var text in TextsOverTown())
        {
            // Compares the ending because a collected amount carries a "$" in front, while a money
            // particle shows the bare number.
            Assert.EndsWith(new SecuredDouble(gold).ToShortString(), text.Text);
            var color = text.Color;
            // The marker colour lets the letters of this text be found in the drawn picture. The
            // old colour goes back before the next text is measured, or the letters of both would
            // be taken together.
            text.Color = PaintedLetters.Marker;
            var letters = PaintedLetters.Of(camera, PaintedLetters.Marker);
            text.Color = color;

            var (a, b) = (OnScreen(text.Box.Min), OnScreen(text.Box.Max));
            // Projection can swap which corner is the lower one on screen, so the corners are
            // sorted on each axis.
            var box = new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
            Assert.Equal(cut, text.Overflows);
            Assert.InRange(text.Box.Width, 0, text.MaxWidth);
            // A cut text may stray one pixel from its box, an uncut one a fifth of the box's
            // height.
            PaintedLetters.KeepTo(box, letters, cut ? 1 : 0.2f * box.Height);
            Vector2 OnScreen(Vector2 point) => camera.WorldToScreen(text.Node.TransformPoint(new Vector3(point, 0))).XY;
        }
    }

    [Fact]
    public void An_income_cycle_leaves_no_garbage()
    {
        using var game = TestGame.Start(Towns.TwoBlocks);
        game.World.First.Conquer();
        // Lets the work of starting up settle, so that the 30 measured frames hold the running
        // cycle.
        game.Run(4);

        Allocations.NoneIn(game, frames: 30);
    }

    static IEnumerable<string> FloatingTexts() => TextsOverTown().Select(text => text.Text);

    static List<WorldText> TextsOverTown() => Scenes.FindAll<WorldText>().FindAll(text => text.Node.Layer == Layers.World);
}
