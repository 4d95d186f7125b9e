using Hollowmere.Frame;

namespace Hollowmere.Bench;

/// <summary>One finger at a human pace. It keeps the time, and sits through any ad that comes up.</summary>
sealed class Hand(TestGame game)
{
    public const double TapSeconds = 0.2;

    const double PressSeconds = 0.35;
    const double DragSeconds = 0.3;
    const double RewardedSeconds = 5;
    const double InterstitialSeconds = 3;

    /// <summary>Where a tap or a drag may find bare street, as shares of the screen.</summary>
    static readonly Vector2[] Spots =
        [new(0.5f, 0.45f), new(0.65f, 0.36f), new(0.3f, 0.36f), new(0.75f, 0.5f), new(0.25f, 0.55f)];

    public event Action? FramePassed;

    /// <summary>Of play and of ads together.</summary>
    public double Seconds { get; private set; }

    public static Vector2 Screen => Display.Current.Size;

    /// <summary>Whether a finger there would reach the town.</summary>
    public static bool IsClear(Vector2 point) => IsOnScreen(point) && Picking.GraphicAt(point) is null;

    public static Vector2? BareSpot()
    {
        foreach (var spot in Spots)
        {
            if (IsClear(spot * Screen) && !Root.Instance.InputController.TapOnObject(spot * Screen, out _))
                return spot * Screen;
        }
        return null;
    }

    /// <summary>Where to press a button, unless it is hidden, off screen or covered.</summary>
    public static Vector2? PointOf(Node? button) =>
        button is RectNode { IsActiveInScene: true, ScreenRect.Center: var point }
        && IsOnScreen(point) && Picking.TargetAt(point) == button
            ? point
            : null;

    public void Wait(double seconds)
    {
        for (var end = Seconds + seconds - game.FrameSeconds / 2; Seconds < end;)
            RunFrame();
    }

    /// <summary>False, and no time passes, when the button is out of reach.</summary>
    public bool Press(Node? button)
    {
        if (PointOf(button) is not { } point)
            return false;
        Tap(point, PressSeconds);
        return true;
    }

    public void Tap(Vector2 point, double seconds = TapSeconds)
    {
        game.Host.Input.Press(point);
        RunFrame();
        game.Host.Input.Release(point);
        RunFrame();
        Wait(seconds - 2 * game.FrameSeconds);
    }

    /// <summary>Slows to a stop before it lets go, so that the town does not glide on.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        game.Host.Input.Press(from);
        RunFrame();
        var frames = (int)Math.Ceiling(DragSeconds / game.FrameSeconds);
        for (var left = frames - 1; left >= 0; left--)
        {
            game.Host.Input.Move(Vector2.Lerp(to, from, MathF.Pow(left / (float)frames, 3)));
            RunFrame();
        }
        game.Host.Input.Release(to);
        Wait(TapSeconds);
    }

    public void Back()
    {
        game.Host.Input.Back();
        Wait(PressSeconds);
    }

    static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, Screen).Contains(point);

    void RunFrame()
    {
        if (game.Device.Ads.Showing is { } ad)
        {
            var length = ad == AdKind.Rewarded ? RewardedSeconds : InterstitialSeconds;
            game.Device.Ads.Finish(length);
            Seconds += length;
        }
        game.RunFrames();
        Seconds += game.FrameSeconds;
        FramePassed?.Invoke();
    }
}
