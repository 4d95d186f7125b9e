/*
 * Checks the hints that guide a new player: when each one appears, what ends it, and that a
 * finished tutorial does not come back. Most tests play a real first fight and read the speech
 * text through Hint, which is empty when nothing is said. One test instead wires two tutorial
 * steps to a bare host and sends the events by hand, to fix an order that play would rarely give.
 */
using Hollowmere.Frame;
using Hollowmere.UI;
using static Hollowmere.Tests.UI.HudPlay;

namespace Hollowmere.Tests.UI;

public sealed class TutorialTests
{
    /// <summary>
    /// More health than the usual first shop has, so that the fight outlasts the hint about
    /// tapping, which stays for about five seconds.
    /// </summary>
    static Town SlowFirstFight => LongSiege.With(world => world.Blocks[0].Businesses[0].businessGangsters[0].maxHp = 100);

    [Theory]
    [InlineData("shop")]
    [InlineData("drag")]
    [InlineData("Next")]
    [InlineData("Zoom")]
    public void The_hints_lead_through_the_first_fight_and_never_return(string lastMove)
    {
        using var game = TestGame.Start(SlowFirstFight);
        Assert.Empty(Hint(game));

        game.RunUntil(EventType.BattleSetup);
        Assert.Contains("Send in your gang", Hint(game));

        game.Press("Fight");
        Assert.Empty(Hint(game));

        game.RunUntil(EventType.TakeDamage);
        game.RunFrames(2);
        Assert.Contains("speed up", Hint(game));
        Assert.InRange(game.RunUntil(() => Hint(game) == ""), 4.9, 5.1);

        game.RunUntil(EventType.BattleWin);
        // The last hint must still be there after ten idle seconds; only a move by the player ends
        // it.
        game.Run(10);
        Assert.Contains("Tap it", Hint(game));

        if (lastMove == "shop")
            game.Tap(Fingertip);
        else if (lastMove == "drag")
            game.Drag(Fingertip, Fingertip + new Vector2(100, 0));
        else
            game.Press(lastMove);
        game.RunFrames(4);
        Assert.Null(Scenes.Find<TutorialManager>());
        Assert.Equal(lastMove == "shop", Scenes.Find<BusinessPopup>() is not null);

        using var restarted = game.Restart();
        Assert.Null(Scenes.Find<TutorialManager>());
    }

    [Fact]
    public void A_restart_takes_up_the_tutorial_where_it_was_left()
    {
        using var before = TestGame.Start(SlowFirstFight);
        before.PressWhenShown("Fight");

        using var game = before.Restart();
        game.RunUntil(EventType.BattleSetup);
        // Fight was pressed before the restart, so its hint is not repeated and the tapping hint
        // is the next to come.
        Assert.Empty(Hint(game));

        game.Press("Fight");
        game.DeclineWheel();
        game.RunUntil(() => Hint(game).Contains("speed up", StringComparison.Ordinal), 10);
    }

    [Fact]
    public void A_blow_struck_before_the_tap_hint_is_due_still_brings_it()
    {
        using var run = new TestHost();
        run.Add(new Executor());
        var (fight, tap) = (new TutorialFight { content = new Node("Fight") },
            new TutorialTapToSpeedUp { index = 1, content = new Node("Tap") });
        Scenes.Add(new Node("Tutorial").With(fight, tap, new TutorialManager { tutorials = [fight, tap] }));
        run.RunFrames();

        // The blow lands while the first step still waits for its click. The second step must stay
        // hidden now, yet appear after the click without another blow.
        EventDispatcher.Instance.Dispatch(EventType.TakeDamage);
        run.RunFrames(3);
        Assert.False(tap.Shown);
        EventDispatcher.Instance.Dispatch(EventType.OnFightClicked);
        run.RunFrames(3);

        Assert.True(tap.Shown && tap.content.IsActive);
    }

    [Fact]
    public void A_tutorial_completed_at_once_leaves_no_hint_waiting()
    {
        using var game = TestGame.Start(SlowFirstFight);
        game.PressWhenShown("Fight");
        game.RunFrames(3);

        // Ends the tutorial during the fight; the win must not bring up its last hint.
        TutorialManager.Instance.DoneTutorial();
        game.RunUntil(EventType.BattleWin);

        Assert.Null(Scenes.Find<TutorialManager>());
    }
}
