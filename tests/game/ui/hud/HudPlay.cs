using Hollowmere.Content;
using Hollowmere.Frame;
using Hollowmere.UI;

namespace Hollowmere.Tests.UI;

/// <summary>The openings that the tests of the bars and side panels share.</summary>
static class HudPlay
{
    /// <summary>A shop that falls at once, and then one whose harmless defender holds out for hours.</summary>
    public static Town LongSiege => new(() =>
    [
        Towns.World(Towns.Block("cobble-row",
            Towns.Shop("lemonade-cart", Towns.Defenders(1, 30, 1)),
            Towns.Shop("bakery", Towns.Defenders(1, 1e6, 0)))),
    ]);

    /// <summary>In the second fight of <see cref="LongSiege"/>, where every offer may come.</summary>
    public static TestGame StartSiege()
    {
        var game = TestGame.Start(LongSiege);
        game.WinFirstFight();
        game.World.AddGold(100);
        game.PressWhenShown("Next");
        game.PressWhenShown("Unlock");
        game.DeclineWheel();
        return game;
    }

    extension(TestGame game)
    {
        public void PressWhenShown(string button)
        {
            game.RunUntil(() => game.CanPress(button));
            game.Press(button);
        }

        /// <summary>Offers are in reach while they slide or grow, before they answer.</summary>
        public void TakeOffer(string button)
        {
            game.RunUntil(() => game.CanPress(button));
            game.Run(1);
            game.Press(button);
        }

        public void WinFirstFight()
        {
            game.PressWhenShown("Fight");
            game.RunUntil(EventType.BattleWin);
        }

        public void DeclineWheel()
        {
            game.Run(0.5);
            game.PressBack();
            game.RunUntil(() => game.Battle.IsBattleBegan);
        }

        public void FinishVideo()
        {
            game.RunFrames(3);
            game.Device.Ads.Finish();
            game.Run(1.5);
        }

        public void SkipVideo()
        {
            game.RunFrames(3);
            game.Device.Ads.Skip();
            game.Run(1.5);
        }

        /// <summary>Taps her as she drifts through the middle of the screen.</summary>
        public void CatchFairy()
        {
            var fairy = Scenes.Find<FlyContainer>()!;
            game.RunUntil(() => Math.Abs(fairy.Node.Position.Y) < 2 && Picking.GraphicAt(PointOn(fairy)) is null);
            game.Tap(PointOn(fairy));
        }

        public int TimesPlayed(AudioClip clip) => game.Audio.Played.Count(sound => sound.Clip == clip);
    }

    public static Vector2 PointOn(FlyContainer fairy) => fairy.cam.WorldToScreen(fairy.Node.Position + Vector3.Up * 0.5f).XY;

    /// <summary>What the tutorial says at the moment.</summary>
    public static string Hint(TestGame game) => string.Concat(game.TextsOf("Speech"));

    /// <summary>Where the tutorial's hand points.</summary>
    public static Vector2 Fingertip => UIController.Instance.UICamera.WorldToScreen(Scenes.FindNode("Hand")!.Position).XY;

    public static bool IsShown(string nodeName) => Scenes.FindNode(nodeName) is not null;

    public static float FillOf(string nodeName) => Scenes.FindNode(nodeName)!.FindNode("Fill")!.Require<Image>().FillAmount;

    public static bool IsGrey(string nodeName) => !Scenes.FindNode(nodeName)!.RequireInChildren<Availability>().IsAvailable;
}
