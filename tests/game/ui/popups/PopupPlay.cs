using Hollowmere.Content;
using Hollowmere.UI;
using Ostrel;

namespace Hollowmere.Tests.UI;

/// <summary>The steps that tests of popups share.</summary>
static class PopupPlay
{
    public const double CoinFlight = 2;

    public static GamePopupController Popups => GamePopupController.Instance;

    public static Popup? Top => Popups.Container.Current;

    /// <summary>A game that has had the time to load its first video.</summary>
    public static TestGame Begin(Town? town = null, TestDevice? device = null)
    {
        var game = town is null ? TestGame.Start(device) : TestGame.Start(town, device);
        game.Run(0.5);
        return game;
    }

    public static void Open(this TestGame game, Action show)
    {
        show();
        game.Settle();
    }

    /// <summary>Long enough for a popup to open or to close.</summary>
    public static void Settle(this TestHost game) => game.Run(0.35);

    public static void WatchVideo(this TestGame game, string button)
    {
        game.Press(button);
        game.RunFrames(3);
        game.Device.Ads.Finish();
        game.RunFrames(5);
    }

    public static bool IsGrey(string popup, string button) =>
        !Scenes.FindNode(popup)!.FindNode(button, includeInactive: false)!.Require<Availability>().IsAvailable;
}
