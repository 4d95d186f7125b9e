using Hollowmere.Battle;
using Hollowmere.UI;
using Xunit.Abstractions;

namespace Hollowmere.Tests.Battle;

public class CrowdTests(ITestOutputHelper output)
{
    const int TownHall = 19;

    // Longer than a swing, or than a wait behind those who already ring the target, but far short of the stands that the
    // crowd used to make, for the rest of a fight.
    const double LongestStand = 8;
    const float Stillness = 0.1f;

    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void In_a_maxed_fight_for_the_town_hall_nobody_stands_for_long_just_out_of_reach(int frameRate)
    {
        using var game = MaxedGangAt(TownHall, frameRate);
        var battle = game.Battle;
        var still = new Dictionary<AbstractGangsterView, (Vector3 At, double Since)>();
        var (time, longest) = (0.0, 0.0);

        game.BeginFight();
        while (battle.IsBattleBegan && time < 40)
        {
            game.RunFrames();
            time += game.FrameSeconds;
            foreach (var fighter in battle.PlayerGangViews.Concat(battle.EnemyGangViews))
            {
                // A swing that has begun is played out, wherever its target goes.
                if (fighter.StateName != StateName.Move || !fighter.HasEnemy || fighter.IsEnemyInAttackRange()
                    || fighter.CharAnimator.IsInAction)
                {
                    still.Remove(fighter);
                    continue;
                }
                if (!still.TryGetValue(fighter, out var stand) || Vector3.Distance(stand.At, fighter.Node.Position) > Stillness)
                    still[fighter] = stand = (fighter.Node.Position, time);
                longest = Math.Max(longest, time - stand.Since);
            }
        }

        output.WriteLine($"{time:0} s of fighting, the longest stand out of reach {longest:0.0} s");
        Assert.True(time > 20, "The fight is long enough to crowd.");
        Assert.InRange(longest, 0, LongestStand);
    }

    /// <summary>Every business before this one conquered, and every upgrade at its top, as the debug panel's gold buys.</summary>
    static TestGame MaxedGangAt(int business, int frameRate)
    {
        using var before = TestGame.Start(new TestDevice { FrameRate = frameRate });
        TutorialManager.Instance.DoneTutorial();
        foreach (var conquered in before.World.Businesses[..business])
        {
            conquered.SetUnlockable();
            conquered.Unlock();
            conquered.Conquer();
        }
        foreach (var upgrade in before.World.UpgradableManager.Upgradables)
        {
            while (!upgrade.MaxUpgraded)
                upgrade.Upgrade();
        }
        return before.Restart();
    }
}
