/*
 * Plays whole battles to check the boss, the wheel fighters and the giant, from their entry to
 * their exit. A test starts a Street from Brawls, begins the fight or spins, then advances the
 * game until a state or event arrives. KnockOut forces a side to lose, while Dummies keep a fight
 * open long enough to watch. Where motion or blow counts could depend on the frame length, the
 * test runs at both 30 and 144 frames a second.
 */
using Hollowmere.Battle;
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Tests.Economy;
using static Hollowmere.Tests.Battle.Brawls;

namespace Hollowmere.Tests.Battle;

public class SpecialFighterTests
{
    /// <summary>
    /// Builds a new Town on each read, so tests share no defenders. The damage of 1 lets the boss
    /// hurt the gang, which Dummies could not do.
    /// </summary>
    static Town BossTown => Street([Towns.Defenders(1, hp: 1e6, damage: 1, GangsterType.RedKing_Gold)]);

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_boss_leaps_from_his_perch_into_his_first_fight_only(int frameRate)
    {
        using var game = Start(BossTown, frameRate);
        var boss = game.Battle.EnemyGangViews[0];
        var shakes = Play.Record(EventType.ShakeCamera);
        game.BeginFight();
        var perch = boss.Node.Position;
        Assert.Equal(6, perch.Y);

        game.RunUntil(() => boss.StateName != StateName.Jump);
        // The landing point is 20 along negative x from the perch, at ground level. The tolerance
        // is ArrivalRange, since the last step of a leap depends on the frame length.
        Near.Equal(perch.Flat - Vector3.Right * 20, boss.Node.Position, Math3d.ArrivalRange);
        Assert.Single(shakes);
        // Both sides must lose health, which shows that the boss really joins the fight after
        // landing.
        game.RunUntil(() => boss.Hp() < 1 && game.Battle.PlayerGangViews[0].Hp() < 1, limitSeconds: 10);

        game.Battle.PlayerGangViews.KnockOut();
        game.RunUntil(EventType.BattleSetup);
        // After a loss the boss waits on the ground in slot 0, not on his perch, so the next Spin
        // must find him Idle instead of starting another leap.
        game.Battle.BattleField.mainField.GetPositionInfo(0, Grid.EnemySite, out var slot, out _);
        Assert.True(boss.Node.IsAt(slot));
        game.Spin();
        Assert.Equal(StateName.Idle, boss.StateName);

        game.Battle.EnemyGangViews.KnockOut();
        game.RunUntil(EventType.BattleWin);
    }

    [Fact]
    public void A_boss_sent_in_before_he_has_turned_leaps_down_the_street()
    {
        using var game = Start(BossTown);
        var boss = game.Battle.EnemyGangViews[0];
        game.Spin();

        // This would return at once if Spin had not already put the boss in Jump, and the position
        // check below would then fail.
        game.RunUntil(() => boss.StateName != StateName.Jump);

        Near.Equal(boss.SpawnPosition.Flat - Vector3.Right * 20, boss.Node.Position, Math3d.ArrivalRange);
    }

    [Fact]
    public void A_fight_lost_during_the_leap_is_set_up_again()
    {
        using var game = Start(BossTown);
        game.BeginFight();
        // The gang falls while the boss is still leaping. The setup must come all the same, and he
        // must end in Taunt rather than stay stuck in Jump.
        game.Battle.PlayerGangViews.KnockOut();

        game.RunUntil(EventType.BattleSetup, limitSeconds: 10);
        game.Run(3);

        Assert.Equal(StateName.Taunt, game.Battle.EnemyGangViews[0].StateName);
    }

    [Theory]
    [InlineData(30, GangsterType.BlueAlcohol)]
    [InlineData(144, GangsterType.BlueAlcohol)]
    [InlineData(30, GangsterType.BlueHeal)]
    [InlineData(144, GangsterType.BlueHeal)]
    [InlineData(30, GangsterType.BlueMusic)]
    [InlineData(144, GangsterType.BlueMusic)]
    public void A_wheel_fighter_tends_to_the_gang_and_leaves_with_its_bonus(int frameRate, GangsterType type)
    {
        using var game = Start(Street([Dummies()]), frameRate);
        var special = game.Battle.SpecialGangViews.Single(view => view.Gangster.Type == type);
        game.BeginFight();
        // Raised by hand for all three types, so that the check for 1 at the end shows that
        // leaving resets it.
        game.World.Parameters.SpinDamageMultiplier.Value = 2;
        Action bringIn = type switch
        {
            GangsterType.BlueAlcohol => game.Battle.SpawnAlcoholGangster,
            GangsterType.BlueHeal => game.Battle.SpawnHealGangster,
            _ => game.Battle.SpawnMusicGangster,
        };

        bringIn();
        game.Run(10);
        // Attack is also the state for tending: the target is a member of the player's own gang,
        // not a defender.
        Assert.Equal((StateName.Attack, game.Battle.PlayerGangViews[0]), (special.StateName, special.Target));

        // Ten seconds have already run, so the whole stay is 35 to 45.1 seconds from the summon.
        Assert.InRange(game.RunUntil(() => special.IsDisable), 25, 35.1);
        Assert.Equal(1, game.World.Parameters.SpinDamageMultiplier.Value.Value);
        Assert.Equal(1, game.Battle.PlayerGangViews[0].Hp());
        // IsDisable comes first, and the node is switched off later, so the two are waited for
        // separately.
        game.RunUntil(() => !special.Node.IsActive);
    }

    [Fact]
    public void Wheel_fighters_and_a_waiting_giant_do_not_hold_off_a_loss_and_leave_with_it()
    {
        using var game = Start(Street([Dummies()]));
        game.BeginFight();
        game.Battle.SpawnHealGangster();
        game.Battle.SpawnMusicGangster();
        game.Battle.SpawnKingGangster();
        game.Battle.PlayerGangViews.KnockOut();

        // The loss comes while the giant is still landing.
        game.RunUntil(EventType.BattleLost, limitSeconds: 1.1);
        // At the default 60 frames a second this covers 3 seconds. Checking each frame catches a
        // fighter that is enabled again for a moment, as by a landing that finishes after the
        // loss.
        for (var frame = 0; frame < 180; frame++)
        {
            game.RunFrames();
            Assert.All(game.Battle.SpecialGangViews, special => Assert.True(special.IsDisable));
        }
        Assert.False(game.Battle.Giant.Node.IsActive);
    }

    /// <summary>
    /// With 3 seconds the giant has landed and is on offer when DoPreBattle is called; with 0.5 or
    /// 0 he is still in Jump. The blows must come out the same in both cases.
    /// </summary>
    [Theory]
    [InlineData(30, 3)]
    [InlineData(144, 3)]
    [InlineData(30, 0.5)]
    [InlineData(144, 0)]
    public void The_giant_strikes_fifteen_shared_blows_whenever_the_summon_comes(int frameRate, double summonedAfter)
    {
        using var game = Start(Street([Dummies(2)]), frameRate);
        var (giant, shop) = (game.Battle.Giant, game.World.First);
        game.BeginFight();
        game.Run(4);
        // Recording starts after 4 seconds of fighting, so earlier blows by the gang are left out.
        var blows = shop.RecordBlows();
        game.Battle.SpawnKingGangster();
        game.Run(summonedAfter);
        Assert.Equal(summonedAfter > 2, giant.IsOnOffer);

        giant.DoPreBattle();
        Assert.False(giant.IsOnOffer);
        Assert.Equal(summonedAfter > 2 ? StateName.Idle : StateName.Jump, giant.StateName);
        game.RunUntil(() => !giant.Node.IsActive, limitSeconds: 30);

        // The gang's blows are recorded too, and the threshold of 10 sifts them out. Fifteen
        // strikes that each hit both defenders give 30 entries, so a strike that missed one of
        // them would show in the count.
        var giantBlows = blows.Where(damage => damage > 10).ToList();
        Assert.Equal(30, giantBlows.Count);
        Assert.InRange(giantBlows.Sum() / shop.TotalHp.Value, 1 / 8.0, 1 / 7.0);
    }

    [Fact]
    public void A_giant_summoned_after_the_battle_has_ended_saves_his_blows_for_the_next()
    {
        using var game = Start(Street([Dummies()]));
        var giant = game.Battle.Giant;
        game.BeginFight();
        game.Battle.SpawnKingGangster();
        game.Run(2);
        game.Battle.PlayerGangViews.KnockOut();
        game.RunUntil(EventType.BattleLost);

        // The call comes after BattleLost, so there is nobody to strike. JumpCount must still be 0
        // after the next setup, or blows would have been spent between battles.
        giant.DoPreBattle();
        game.RunUntil(EventType.BattleSetup);
        game.Run(5);
        Assert.Equal((StateName.Taunt, 0), (giant.StateName, giant.JumpCount));

        game.Spin();
        game.RunUntil(() => giant.IsDisable, limitSeconds: 30);
        // The upper bound of 0.875 means that at least an eighth of the health is gone, the same
        // least share that the giant's blows must take in the test above.
        Assert.InRange(game.World.First.RatioHp.Value, 0.85, 0.875);
    }
}
