/*
 * Power-ups are started in a running game, and their effect is read back from the world's
 * parameters, such as a speed factor of 2 while one holds and 1 after it. What varies between the
 * tests is how time passes: by running frames, by being away, by a restart, during an ad, or with
 * the clock set back. The numbers rest on a first activation lasting 300 s and on an end time kept
 * as a point on the device clock. The clock tests also look in the log, where a refused end time
 * leaves an error.
 */
using Hollowmere.Economy;
using Hollowmere.Params;
using Hollowmere.Services;

namespace Hollowmere.Tests.Economy;

public class PowerUpTests
{
    [Fact]
    public void A_power_up_holds_its_parameter_until_its_time_is_up()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        var view = game.Add(new PowerUpView { powerUp = { name = nameof(PowerUpManager.VideoSpeed) } });
        var masks = new List<int>();
        view.OnDataChangedEvent += (_, mask, _) => masks.Add(mask);

        view.Activate();
        game.StayAway(297);
        // Activating again must change nothing: with 297 of the 300 s gone, the power-up still
        // ends about 3 s later, and the factor stays 2.
        view.Activate();
        Assert.Equal(2, game.World.Read(Names.SpeedMultiplierFinal));

        Assert.InRange(game.RunUntil(() => !view.PowerUp!.Activated), 3, 3.6);
        game.Run(2);
        Assert.Equal(1, game.World.Read(Names.SpeedMultiplierFinal));
        Assert.Equal("00:00", view.PowerUp!.RemainingString);
        // The pattern allows two 1s, one or more 2s between them and a single 2 at the end. So
        // "122212" passes, while "12122" fails: nothing may follow the last 2, even in the two
        // seconds run after the end.
        Assert.Matches("^12+12$", string.Concat(masks));
    }

    /// <summary>
    /// Of the 300 s, 100 s away leave 200, so the factor is still 2; 301 s are one too many and the
    /// factor is back at 1.
    /// </summary>
    [Theory]
    [InlineData(100, 2)]
    [InlineData(301, 1)]
    public void A_power_up_runs_on_while_the_game_is_closed(double away, double factor)
    {
        var before = TestGame.Start(Towns.OneWeakShop);
        before.World.PowerUpManager.VideoDamage.Activate();
        var end = before.World.PowerUpManager.VideoDamage.EndTime.Value;

        using var game = before.Restart(away);

        Assert.Equal(factor, game.World.Read(Names.DamageMultiplierFinal));
        // The end time is a fixed point, so the restart must not move it, not even in the row
        // where it has passed.
        Assert.Equal(end, game.World.PowerUpManager.VideoDamage.EndTime.Value);
    }

    [Theory]
    [InlineData(40)]
    [InlineData(400)]
    public void An_ad_costs_a_power_up_no_time(double adSeconds)
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        var speed = game.World.PowerUpManager.VideoSpeed;
        // Waiting for the ad comes before the activation, so that the wait takes nothing from the
        // 300 s checked at the end.
        game.RunUntil(() => Mediation.IsRewardedAvailable);
        speed.Activate();

        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.Gold, onComplete: null);
        // The clock moves while the ad is showing. 400 s would outlast the whole power-up if they
        // counted, and 40 s would leave 260.
        game.Device.Clock.Advance(adSeconds);
        game.Run(1);
        game.Device.Ads.Finish();
        game.RunUntil(() => !Mediation.IsAdShowing);

        Assert.Equal(300, speed.Remaining.Value, 0.1);
        Assert.Equal(2, game.World.Read(Names.SpeedMultiplierFinal));
    }

    [Fact]
    public void A_clock_set_back_ends_every_power_up()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        var powerUps = game.World.PowerUpManager.PowerUps;
        Array.ForEach(powerUps, powerUp => powerUp.Activate());

        game.StayAway(-3600);

        // The end comes a second or slightly more after the return, not in the first frame.
        Assert.InRange(game.RunUntil(() => !powerUps.Any(powerUp => powerUp.Activated)), 1, 1.6);
        Assert.Contains(game.Log.Errors, line => line.EndsWith("Time cheat detected", StringComparison.Ordinal));
    }

    // Both the end time and the last-active time of the save come from the clock that is back, so only the end shows it:
    // it lies further ahead than videos can take it, 3600 s for the gold one and 300 for the speed one.
    [Theory]
    [InlineData("gold", 3 * 3600, "restart", true)]
    [InlineData("speed", 600, "restart", true)]
    [InlineData("gold", 86_400, "restart", true)]
    [InlineData("gold", 400 * 86_400, "restart", true)]
    [InlineData("gold", 86_400, "minimise", true)]
    [InlineData("gold", 86_400, "restart with the clock put right", false)]
    public void A_clock_set_back_in_play_leaves_a_sound_save_and_ends_the_power_up_at_the_next_resume(
        string kind, double secondsBack, string then, bool ended)
    {
        var before = TestGame.Start(Towns.OneWeakShop);
        var gold = before.World.PowerUpManager.VideoGold;
        if (kind == "gold")
        {
            gold.Activate();
            gold.IncreaseIndex();
            gold.ExtendDuration(gold.FinalDuration);
        }
        else
        {
            before.World.PowerUpManager.VideoSpeed.Activate();
        }
        // For the speed power-up, 300 s left plus 600 s back put the end about 900 s ahead.
        // Running a second afterwards lets the game live on the wrong clock before it is saved.
        before.Device.Clock.Advance(-secondsBack);
        before.Run(1);

        // A restart with 0 s away leaves the clock back; one with secondsBack away brings it
        // forward to where it was, and the end time is plausible again.
        using var game = then == "minimise" ? before : before.Restart(then == "restart" ? 0 : secondsBack);
        if (then == "minimise")
            game.StayAway(0);
        game.Run(1.6);

        Assert.Equal(!ended, game.World.PowerUpManager.PowerUps.Single(powerUp => powerUp.Key == "video-" + kind).Activated);
        Assert.Equal(ended, game.Log.Errors.Any(line => line.EndsWith("Time cheat detected", StringComparison.Ordinal)));
        Assert.DoesNotContain(game.Log.Errors, line => line.Contains("unusable value", StringComparison.Ordinal));
        Assert.False(game.Device.Files.Exists(TestDevice.PathOf(Towns.SaveFile) + "-corrupt"));
    }

    [Theory]
    [InlineData(60, false)]
    [InlineData(4000, true)]
    public void Gold_extensions_run_out_and_come_back_once_the_power_up_has_ended(double away, bool canExtend)
    {
        var before = TestGame.Start(Towns.OneWeakShop);
        var gold = before.World.PowerUpManager.VideoGold;
        for (var video = 0; video < 4; video++)
        {
            Assert.True(gold.CanExtend);
            // The first round starts the power-up with its basic 300 s. Later rounds raise the
            // index first, which gives 900, 1200 and 1200 s, or 3600 s together.
            if (gold.Activated)
                gold.IncreaseIndex();
            gold.ExtendDuration(gold.FinalDuration);
        }
        Assert.Equal(300 + 900 + 1200 + 1200, gold.Remaining.Value, 3);

        using var game = before.Restart(away);

        // After 60 s the power-up still runs and its extensions stay used up; after 4000 s it has
        // ended and they are back.
        Assert.Equal(canExtend, game.World.PowerUpManager.VideoGold.CanExtend);
    }
}
