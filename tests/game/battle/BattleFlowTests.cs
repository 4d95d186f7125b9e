/*
 * Runs fights on a simulated clock and checks their course: the march to the set-up, the blows,
 * the win or loss, and then the next business or another try. A test starts a game on a small
 * street, begins the fight with BeginFight or Spin, and moves time on with Run, RunFrames or
 * RunUntil, which stops at an event or a condition. KnockOut fells a whole side at once where the
 * blows themselves are not the point. Recorders such as Play.Record hear only what comes after
 * they are made, so where that line stands in a test decides what it counts.
 */
using Hollowmere.Battle;
using Hollowmere.Content;
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.Services;
using Hollowmere.Tests.Economy;
using Hollowmere.Worldview;
using zaph.pooling;
using static Hollowmere.Tests.Battle.Brawls;

namespace Hollowmere.Tests.Battle;

public class BattleFlowTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_gang_marches_in_wins_and_moves_on_while_the_shop_celebrates(int frameRate)
    {
        using var game = Start(Towns.TwoBlocks, frameRate);
        var (cart, member) = (game.World.First, game.Battle.PlayerGangViews.Single());
        var phases = Play.Record(EventType.BattleSetup, EventType.BattleBegan, EventType.BattleWin, EventType.BattleLost);
        var (citizens, blows) = (game.Battle.CitizenViews, cart.RecordBlows());
        // The member begins beyond the left edge of the screen, so reaching the set-up takes a
        // real march.
        Assert.True(game.ScreenPointOf(member.Node.Position).X < 0);

        game.RunUntil(EventType.BattleSetup);
        Assert.Equal(StateName.Taunt, member.StateName);
        game.Spin();
        game.RunUntil(EventType.BusinessConquered);
        // Holds only while the purse starts empty and nothing but the recorded blows pays into it.
        Assert.Equal(blows.Sum(), game.World.Gold.Value);
        Assert.Equal(StateName.Congratulate, member.StateName);
        Assert.True(cart.View.IsGrey());

        // RunUntil returns the seconds that passed. The tolerance of 0.07 covers two frames at 30
        // a second, which last 0.067.
        Assert.Equal(0.5, game.RunUntil(EventType.BattleWin), 0.07);
        Assert.Equal(2.5, game.RunUntil(() => game.Battle.Business == cart.Next), 0.07);
        Assert.False(cart.View.IsGrey());
        Assert.NotNull(cart.View.Node.FindNode("Bunting", includeInactive: false));
        Assert.Empty(Scenes.FindAll<GuardView>());

        game.Run(12);
        // The list ends with the second shop's set-up: in all this time its fight has not begun,
        // as nobody asked for it.
        Assert.Equal([EventType.BattleSetup, EventType.BattleBegan, EventType.BattleWin, EventType.BattleSetup], phases);
        Assert.All(citizens, citizen => Assert.False(citizen.Node.IsActive));
        // Slot 0 on the enemy side of the conquered shop's field, where a guard must now be
        // standing.
        cart.View.BattleField.mainField.GetAltPositionInfo(0, Grid.EnemySite, out var post, out _);
        Assert.Contains(Scenes.FindAll<GuardView>(), guard => guard.Node.IsAt(post));
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_lost_fight_is_retried_against_the_same_wounded_defenders_until_it_is_won(int frameRate)
    {
        using var game = Start(Street([Towns.Defenders(2, hp: 45, damage: 15)]), frameRate);
        // The defenders are copied into a list of their own, so the comparison after the loss is
        // with those who stood here at first, even if the live list is refilled.
        var (citizens, defenders) = (game.Battle.CitizenViews, game.Battle.EnemyGangViews.ToList());
        game.BeginFight();
        game.RunUntil(EventType.BattleLost);
        var wounded = game.World.First.RatioHp.Value;
        Assert.True(game.Battle.PlayerGangViews[0].IsGrey());

        game.RunUntil(EventType.BattleSetup);

        // Shows that the lost fight did wound the defenders; at full hp the next check would prove
        // nothing.
        Assert.InRange(wounded, 0.01, 0.99);
        Assert.Equal(wounded, game.World.First.RatioHp.Value);
        Assert.Equal(1, game.Battle.PlayerGangViews[0].Hp());
        Assert.False(game.Battle.PlayerGangViews[0].IsGrey());
        Assert.Same(citizens, game.Battle.CitizenViews);
        Assert.Equal(defenders, game.Battle.EnemyGangViews);
        game.Spin();
        game.RunUntil(EventType.BattleWin, limitSeconds: 20);
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(144, 1)]
    [InlineData(30, 2)]
    [InlineData(144, 2)]
    public void Blows_land_at_the_promised_rate_at_any_frame_rate(int frameRate, double speedUp)
    {
        using var game = Start(Street([Dummies()]), frameRate);
        game.World.Parameters.SpinSpeedMultiplier.Value = speedUp;
        game.BeginFight();
        // Counting starts just after the first blow, so the time measured begins in step with the
        // blows and leaves out the walk up to them.
        game.RunUntil(() => game.World.First.RatioHp < 1);
        var blows = game.World.First.RecordBlows();

        // Blows come one a second, or two when sped up, so 20 or 40 fall within 20 seconds. The
        // extra 0.2 lets the last one land despite rounding to frames, and ends before the next,
        // due at 20.5 at the earliest.
        game.Run(20.2);

        Assert.Equal(20 * speedUp, blows.Count);
    }

    [Fact]
    public void Analytics_hears_of_each_fight_as_one_of_the_players_level()
    {
        using var game = Start(Street([Dummies()]));
        // Brings the player to level 2 while the street still has its one business, so the 2 in
        // the log can only be the player's level.
        game.World.AddXp(20);
        game.World.LevelUp();

        // The player's gang falls in the first round and the defenders in the second, which gives
        // one level_fail and one level_end.
        foreach (var losers in new[] { game.Battle.PlayerGangViews, game.Battle.EnemyGangViews })
        {
            game.BeginFight();
            game.Run(2.5);
            losers.KnockOut();
            game.RunUntil(() => !game.Battle.IsBattleBegan);
        }

        // The time spent is cut off each line before comparing, as it depends on how long the
        // fight ran.
        Assert.Equal(
            ["level_start level_name=2", "level_fail level_name=2", "level_start level_name=2", "level_end level_name=2"],
            game.Device.Analytics.AppEvents.Where(line => line.StartsWith("level", StringComparison.Ordinal))
                .Select(line => line.Split(" time_spent")[0]));
    }

    [Theory]
    [InlineData(0, CameraController.CameraState.BattleMode)]
    [InlineData(1, CameraController.CameraState.BusinessMode)]
    public void A_fight_draws_the_camera_in_unless_it_is_automatic(double autoFight, CameraController.CameraState view)
    {
        using var game = Start(Street([Dummies()]));
        game.CameraRig.ToggleZoom();
        game.World.Parameters[Names.GangsterAutoFight]!.Value = autoFight;

        game.Spin();

        // The fight must have begun in both cases; only the view differs.
        Assert.Equal((true, view), (game.Battle.IsBattleBegan, game.CameraRig.State));
    }

    [Fact]
    public void Nobody_takes_a_step_in_the_fight_while_an_ad_shows()
    {
        using var game = Start(Street([Dummies()]));
        game.BeginFight();

        Mediation.IsAdShowing = true;
        game.Run(5);
        Assert.Equal(StateName.Idle, game.Battle.PlayerGangViews[0].StateName);

        Mediation.IsAdShowing = false;
        // A blow soon after the ad shows that the fight was held up and not ended.
        game.RunUntil(EventType.TakeDamage, limitSeconds: 5);
    }

    [Fact]
    public void A_missile_flies_a_half_circle_and_hurts_when_it_lands()
    {
        using var game = Start(Street([Dummies(type: GangsterType.RedRanged_Pot)]));
        game.RunUntil(EventType.BattleSetup);
        var (victim, dealer) = (game.Battle.PlayerGangViews[0], game.Battle.EnemyGangViews[0].Node.Require<RangedDamageDealer>());
        var hand = dealer.missile.Position;
        // Half the level distance from hand to victim: the path is a half circle with that
        // distance as its diameter.
        var radius = (victim.Node.Position - hand).Flat.Length() / 2;
        var (spawned, top) = (new List<Node>(), 0f);
        PoolingMaster.onSpawn += spawned.Add;
        // No fight has begun, so the test itself makes the victim vulnerable; the flight below is
        // timed by its loss of hp.
        victim.Invulnerable = false;

        dealer.DealDamage(victim, 25, critical: false);
        var missile = spawned.Single();
        var flight = game.RunUntil(() =>
        {
            top = Math.Max(top, missile.Position.Y);
            return victim.Hp() < 1;
        });

        // The flight takes a tenth of the radius in seconds, so a victim 6 away gives a radius of
        // 3 and 0.3 seconds. The highest point lies one radius above the hand.
        Assert.Equal(radius / 10, flight, 0.04);
        Assert.Equal(hand.Y + radius, top, 0.1f);
        // A blow of 25 against 100 hp leaves 0.75, and the missile is switched off once it has
        // landed.
        Assert.Equal((0.75, false), (victim.Hp(), missile.IsActive));
    }

    [Fact]
    public void The_hp_switch_reaches_the_bars_on_the_field_and_those_that_come_later()
    {
        using var game = Start(Street([Dummies()]));
        Assert.Equal([false, false], Backgrounds());

        GangsterUI.ShowHp = true;
        // Tells the two bars already on the field to look at the switch again. The recruit's bar
        // comes later and must find it on by itself.
        EventDispatcher.Instance.Dispatch(EventType.DisplayHpChanged);
        game.Recruit(2);

        Assert.Equal([true, true, true], Backgrounds());

        static IEnumerable<bool> Backgrounds() => Scenes.FindAll<GangsterUI>().Select(bar => bar.bg.Node.IsActive);
    }

    [Fact]
    public void A_restart_posts_guards_and_leaves_fallen_defenders_out_of_the_fight()
    {
        using var first = Start(Towns.TwoBlocks);
        first.World.First.Conquer();
        // Kills one defender of the second shop before the restart, so the loaded fight has to
        // leave that one out.
        first.World.First.Next!.Gangsters[0].Hit(1000);

        using var game = first.Restart();
        game.BeginFight();

        Assert.False(game.World.First.View.IsGrey());
        Assert.InRange(Scenes.FindAll<GuardView>().Count, 1, 2);
        // The fallen defender keeps its place in the list with its node switched off, so the
        // indexes still match the business's gangsters.
        Assert.Equal([false, true, true], game.Battle.EnemyGangViews.Select(view => view.Node.IsActive));
        game.RunUntil(EventType.BattleWin, limitSeconds: 30);
    }

    [Fact]
    public void Closing_the_wheel_starts_no_fight_for_a_business_that_is_conquered_or_locked()
    {
        using var game = Start(Towns.TwoBlocks);
        game.BeginFight();
        // Made after BeginFight, so the fight already under way is not in the list.
        var fights = Play.Record(EventType.BattleBegan);

        // The wheel closes during the fight, just after the win, and at the set-up before the next
        // shop, which is still locked.
        foreach (var moment in new[] { EventType.TakeDamage, EventType.BattleWin, EventType.BattleSetup })
        {
            game.RunUntil(moment);
            game.Spin();
        }

        Assert.Empty(fights);
        Assert.True(game.Battle.IsBattleSetup);
    }

    [Fact]
    public void A_fight_that_begins_during_the_march_is_not_put_back_to_its_set_up()
    {
        using var game = Start(Street([Dummies()]));
        game.Spin();
        var phases = Play.Record(EventType.BattleSetup);

        // With nobody standing on either side, a set-up that was still running would find everyone in place.
        game.Run(0.5);
        // With both sides down at once the fight counts as won, which the next line waits for.
        game.Battle.AllyGangViews.Concat(game.Battle.EnemyGangViews).KnockOut();
        game.RunUntil(EventType.BattleWin, limitSeconds: 3);

        Assert.Empty(phases);
    }

    [Fact]
    public void A_member_who_falls_just_before_the_win_is_healed_for_good()
    {
        using var game = Start(Street([Dummies()], [Dummies()]));
        game.Recruit(2);
        game.BeginFight();
        game.Run(0.9);
        // The member falls in the same call as the last defender, so his death and the win come
        // together.
        game.Battle.EnemyGangViews.Append(game.Battle.PlayerGangViews[0]).KnockOut();
        game.RunUntil(() => game.Battle.Business != game.World.First);

        // Looks at each frame, since a death that catches up with him late might show only briefly
        // before he is healed again.
        for (var frame = 0; frame < 300; frame++)
        {
            game.RunFrames();
            Assert.False(game.Battle.PlayerGangViews[0].IsDead);
        }
        Assert.True(game.Battle.IsBattleSetup);
    }

    [Fact]
    public void Recruits_join_whatever_is_going_on_and_count_once_in_the_totals()
    {
        using var game = Start(Street([Dummies()]));
        // This is the live list, so members recruited later appear in it under their own index.
        var gang = game.Battle.PlayerGangViews;
        game.Recruit(2);
        Assert.Equal(StateName.Marching, gang[1].StateName);
        game.BeginFight();
        game.Recruit(3);
        game.RunUntil(() => gang[2].StateName == StateName.Attack, limitSeconds: 15);

        gang.KnockOut();
        game.RunUntil(EventType.BattleLost);
        // Asks for far more than can be hired: the gang stops at five, as the count below shows.
        game.Recruit(99);
        game.RunUntil(EventType.BattleSetup, limitSeconds: 15);

        Assert.Equal(5, gang.Count(member => member.StateName == StateName.Taunt));
        // Five members with 100 hp each; a recruit counted twice would give more.
        Assert.Equal(500, game.World.Read(Names.GangsterTotalMaxHp));
    }

    [Fact]
    public void Winners_who_are_still_cheering_can_walk_when_the_wheel_starts_another_fight()
    {
        using var game = Start(Street([Dummies()]));
        game.BeginFight();
        // One who falls on his own slot is at his grave already, and the next set-up would follow at once.
        game.RunUntil(EventType.TakeDamage);
        game.Battle.PlayerGangViews.KnockOut();
        game.RunUntil(EventType.BattleLost);
        var defender = game.Battle.EnemyGangViews[0];
        var cheeringSpot = defender.Node.Position;
        Assert.Equal(StateName.Congratulate, defender.StateName);

        game.Recruit(2);
        game.Spin();
        game.Run(2);

        // The gang stands to the left, so a defender no longer stuck in his cheer has walked more
        // than 5 that way within the two seconds.
        Assert.True(defender.Node.Position.X < cheeringSpot.X - 5);
    }

    [Fact]
    public void A_pooled_defender_keeps_nothing_of_its_last_life()
    {
        using var game = Start(Street([Dummies()], [Dummies()]));
        game.Recruit(4);
        game.BeginFight();
        var (defender, thrower) = (game.Battle.EnemyGangViews[0], game.Battle.PlayerGangViews[3]);
        var lastLife = defender.Gangster;
        // The missile is still in the air when its target is knocked out on the next line, and
        // must not strike whoever uses that view next.
        thrower.Node.RequireInChildren<RangedDamageDealer>().DealDamage(defender, 1000, critical: false);
        game.Battle.EnemyGangViews.KnockOut();

        // Moves on to the second business directly in the model, without waiting for the win to
        // play out, so the view is reused while its old life still has loose ends.
        game.World.First.Conquer();
        game.World.CurrentBusiness.Unlock();
        game.World.LookingForBattle();
        game.Spin();
        // A change to the old gangster must no longer reach the view, which now shows another one.
        lastLife.Parameters.HpRatio.Value = 0.5;
        game.Run(1.5);

        // Proves that the pool did hand out the same view again; with a fresh one the checks below
        // would say nothing.
        Assert.Same(defender, game.Battle.EnemyGangViews[0]);
        Assert.Equal(1, defender.Hp());
        Assert.Equal(1, defender.Node.RequireInChildren<GangsterUI>().hpBar.FillAmount);
        Assert.False(defender.IsGrey());
    }

    [Fact]
    public void The_win_is_celebrated_once_even_when_its_flight_is_replaced_and_the_third_asks_for_a_rating()
    {
        using var game = Start(Street([Dummies()], [Dummies()], [Dummies()]));
        var wins = Play.Record(EventType.BattleWin);
        foreach (var business in game.World.Businesses)
        {
            game.BeginFight();
            // Checked before each win, so the prompt cannot have come with the first or the
            // second.
            Assert.DoesNotContain(game.Device.Native.Calls, IsRatePrompt);
            game.Battle.EnemyGangViews.KnockOut();
            game.RunUntil(EventType.BusinessConquered);
            // Replaces the camera flight that the conquest started. The celebration must still
            // come, and only once, though that flight never arrives.
            game.CameraRig.BattleMode(CameraController.MoveSeconds);
            game.Run(2);
            Assert.False(business.View.IsGrey());
        }

        game.Run(10);
        Assert.Equal(3, wins.Count);
        Assert.Single(game.Device.Native.Calls, IsRatePrompt);
        Assert.Equal(BattleController.BattleState.End, game.Battle.State);

        static bool IsRatePrompt((string, string, object?[] Arguments) call) =>
            call.Arguments.Contains(GlobalConfig.Instance.rateTitle);
    }

    [Fact]
    public void A_long_brawl_keeps_to_the_street()
    {
        // Gives the gang 25 places filled with copies of its first member, so that Recruit(25) can
        // hire them all and 25 meet 25.
        using var game = Start(Street([Dummies(25)]).With(world =>
            world.UpgradableDataManager.gangsterCountUpgradableData.gangsterDatas =
                [.. Enumerable.Repeat(world.GangsterDataDictionary.gangsters[0].Data, 25)]), frameRate: 30);
        game.Recruit(25);
        game.BeginFight();

        game.Run(40);

        Assert.All(game.Battle.PlayerGangViews.Concat(game.Battle.EnemyGangViews), fighter =>
            Assert.InRange(fighter.Node.Position.Z, TownPlan.QuayLine, TownPlan.ShopLine));
    }

    [Fact]
    public void The_whole_shipped_town_can_be_conquered()
    {
        // No town is passed in, so this one runs on the content that ships with the game.
        using var game = TestGame.Start(new TestDevice { FrameRate = 30 });
        game.Recruit(25);
        foreach (var business in game.World.Businesses)
        {
            var weakest = game.Battle.PlayerGangViews[0].Gangster.Parameters;
            game.BeginFight();
            game.World.Parameters.SpinHpMultiplier.Value = business.TotalHp;
            // Back to 1 before the damage is read, or the factor from the last business would
            // still be in it and the new one would come out too small.
            game.World.Parameters[Names.SuperDamage]!.Value = 1;
            // Makes one blow of this member take a thirtieth of the shop's hp: with 6,000 hp and a
            // damage of 10 the factor is 20 and the blow 200.
            game.World.Parameters[Names.SuperDamage]!.Value = business.TotalHp / weakest.Damage.Value / 30;
            game.RunUntil(() => business.Conquered);
        }

        Assert.True(game.World.Conquered);
        Assert.Empty(game.Log.Errors);
    }
}
