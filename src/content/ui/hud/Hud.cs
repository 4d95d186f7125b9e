using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Services;
using Hollowmere.UI;

namespace Hollowmere.Content;

/// <summary>The interface that is always in view. It keeps to the edges, and leaves the middle to the fight.</summary>
public static class Hud
{
    /// <summary>The native messages that reveal the consoles look for this name.</summary>
    public const string CanvasName = "Canvas";

    /// <summary>Between the edge of the screen and anything on it.</summary>
    public const float Margin = 20;

    /// <summary>Where the side panels begin, from the top.</summary>
    public const float SidePanelTop = -272;

    const int Order = 10;

    public static RectNode Build(Camera camera, FightButton battle)
    {
        var world = new WorldProvider();
        return InterfaceLook.Screen(CanvasName, camera, Order).With(new MainUI(), world)
            .On(EventType.LevelChanged, () => GlobalConfig.Instance.CheckShowRate(WorldManager.Current.Level))
            .Holding(
                TopBar.Build(world),
                GoldVideo.Build(),
                RightPanel.Build(),
                BottomBar.Build(world, battle),
                DebugOverlay.Readout(),
                new RectNode(nameof(AdsConsole)).With(new AdsConsole()).Inactive());
    }
}
