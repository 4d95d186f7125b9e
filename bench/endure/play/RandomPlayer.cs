using Hollowmere.Services;
using Hollowmere.UI;

namespace Hollowmere.Bench;

/// <summary>Does whatever a hand and a machine can do to the game, in no order, watched by a ledger and a watchdog.</summary>
sealed class RandomPlayer : IDisposable
{
    const int SmallestUsableHeight = 400;

    static readonly double[] Absences = [0, 1, 30, 121, 900, 3600, 400 * 86_400, -5, -7200, -400 * 86_400];
    static readonly string[] Typings = ["7", "-1", "NaN", "1e99", "é{0}", "\b\b", "\n"];

    readonly Trial trial;
    readonly bool isSoak;
    readonly Random dice;
    readonly (string Name, Action Make)[] moves;
    Ledger ledger = null!;

    /// <param name="isSoak">Whether to stay in one run, and make every other kind of move in it.</param>
    public RandomPlayer(Trial trial, TestDevice device, bool isSoak = false)
    {
        (this.trial, this.isSoak, Device, dice) = (trial, isSoak, device, new Random(device.Seed));
        (int Weight, string Name, Action Make)[] table =
        [
            (80, "presses", PressButton),
            (16, "taps", () => Tap(AnyPoint())),
            (10, "taps", () => TapOneOf(Shops())),
            (6, "taps", () => TapOneOf(Fairies())),
            (10, "drags", Drag),
            (20, "escapes", () => Input.Back()),
            (3, "scrolls", () => Input.Scroll(AnyPoint(), dice.Next(-9, 10))),
            (1, "typings", () => Input.Type(Pick(Typings))),
            (3, "resizes", Resize),
            (4, "pauses", () => WithAnyDisk(() => Game.StayAway(Pick(Absences)))),
            (2, "clock changes", () => Device.Clock.Advance(Pick(Absences))),
            (2, "stalls", () => Step(dice.NextSingle() * 3)),
            (4, "ad troubles", ChangeAdSupply),
            (4, "rests", () => Play(dice.NextDouble() * 20)),
            (isSoak ? 0 : 1, "restarts", () => Restart(saving: !OneIn(4))),
        ];

        // Each seed has habits of its own. One who never restarts or escapes gets where the others don't.
        moves = [.. table.SelectMany(move => Enumerable.Repeat((move.Name, move.Make), move.Weight * Habit(move.Make)))];
        Start(null);
    }

    public TestGame Game { get; private set; } = null!;

    public Watchdog Watchdog { get; private set; } = null!;

    public double SecondsPlayed { get; private set; }

    TestDevice Device { get; }

    InputQueue Input => Game.Host.Input;

    public void PlayUntil(double secondsPlayed)
    {
        while (SecondsPlayed < secondsPlayed)
        {
            var (name, make) = Pick(moves);
            make();
            trial.Count(name);

            // Most faults lie between two moves that follow each other within an animation.
            Play(OneIn(2) ? 0 : dice.NextDouble());
        }
    }

    /// <summary>Without <paramref name="saving"/> the game is killed, and must come back as it was last saved.</summary>
    public void Restart(bool saving)
    {
        if (saving)
            WithAnyDisk(() => Game.Host.SetPaused(true));
        Game.Dispose();
        Device.Clock.Advance(Pick(Absences));
        Start(ledger.Saved);
    }

    /// <summary>Lifts the finger, lets the ads behave again, and waits for what is still on its way.</summary>
    public void CalmDown()
    {
        Input.Cancel();
        if (Display.Current.Height < SmallestUsableHeight)
            Display.Current.Resize(SmallestUsableHeight / 2, SmallestUsableHeight);
        (Device.Ads.FailsLoads, Device.Ads.FailsDisplays, Device.Ads.Lateness) = (false, false, 0);
        Play(SponsorAdsPopup.delayTimeShowAds + 1);
    }

    public void Dispose() => Game.Dispose();

    int Habit(Action move) => isSoak || move == PressButton ? 1 : Pick([0, 1, 1, 3]);

    void Start(Ledger.Balance? saved)
    {
        Game = TestGame.Start(Device);
        var found = Standing.Of(Game.World);

        // The first frame has run, in which a cycle may have come full.
        var firstIncome = Game.World.Businesses
            .Where(shop => shop.AutoCollect && shop.CollectRatio <= 0).Sum(shop => shop.EffectiveIncome);
        Trial.Require(
            saved is null || (found.Continues(saved.Standing) && found.Gold <= (saved.Standing.Gold + firstIncome) * (1 + 1e-14)),
            $"The game saved {saved?.Standing} and came back with {found}.");
        ledger = Game.Add(new Ledger(trial, Device.Files, saved));
        Watchdog = Game.Add(new Watchdog());
    }

    void PressButton()
    {
        var buttons = Scenes.FindAll<IPointerTarget>().Select(target => ((Component)target).Node).ToArray();
        dice.Shuffle(buttons);
        if (buttons.Select(Hand.PointOf).FirstOrDefault(point => point is not null) is not { } point)
            return;
        for (var left = OneIn(4) ? dice.Next(2, 7) : 1; left > 0; left--)
            Tap(point);
    }

    void TapOneOf(IEnumerable<Vector2> points)
    {
        if (points.Where(new Rect(Vector2.Zero, Hand.Screen).Contains).ToArray() is [_, ..] inView)
            Tap(Pick(inView));
    }

    IEnumerable<Vector2> Shops() =>
        Game.World.Businesses.Select(shop => Game.ScreenPointOf(shop.View.Node.Position + Vector3.Up));

    static IEnumerable<Vector2> Fairies() =>
        Scenes.FindAll<FlyContainer>().Select(fairy => fairy.cam.WorldToScreen(fairy.Node.Position + Vector3.UnitY / 2).XY);

    // Now and then the finger stays down, into whatever comes next.
    void Tap(Vector2 point)
    {
        Input.Press(point);
        Play(OneIn(25) ? 1.5 : 0);
        if (OneIn(25))
            return;
        Input.Release(point);
        Play(0);
    }

    void Drag()
    {
        var (from, to, steps) = (AnyPoint(), AnyPoint() * 3 - Hand.Screen, dice.Next(1, 10));
        Input.Press(from);
        for (var step = 1; step <= steps; step++)
        {
            Play(0);
            Input.Move(Vector2.Lerp(from, to, step / (float)steps));
        }
        Input.Release(to);
    }

    void Resize()
    {
        var height = OneIn(8) ? dice.Next(1, 100) : dice.Next(SmallestUsableHeight, 2200);
        Display.Current.Resize(Math.Max(1, (int)(height * (0.3 + 0.45 * dice.NextDouble()))), height);
    }

    void ChangeAdSupply()
    {
        (Device.Ads.FailsLoads, Device.Ads.FailsDisplays) = (OneIn(5), OneIn(6));

        // Not while reports are under way, which would put them out of order.
        if (!Mediation.IsAdShowing)
            Device.Ads.Lateness = OneIn(3) ? dice.NextDouble() : 0;
    }

    void WithAnyDisk(Action save)
    {
        Device.Files.IsFull = OneIn(10);
        trial.Count("full disks", Device.Files.IsFull ? 1 : 0);
        save();
        Device.Files.IsFull = false;
    }

    /// <summary>Runs one frame at least.</summary>
    void Play(double seconds)
    {
        var end = SecondsPlayed + seconds;
        do
            Step(Game.FrameSeconds);
        while (SecondsPlayed < end);
    }

    void Step(float seconds)
    {
        Game.Step(seconds);
        SecondsPlayed += Math.Min(seconds, Host.LongestFrame);
        if (Device.Ads.Showing is { } kind)
            SitThrough(kind);
    }

    void SitThrough(AdKind kind)
    {
        trial.Count("ads");
        if (OneIn(4))
        {
            Device.Ads.Skip();
        }
        else if (OneIn(5))
        {
            Device.Ads.Fail();
        }
        else
        {
            if (kind == AdKind.Rewarded)
                ledger.OnVideoWatched();
            if (OneIn(8))
                Device.Ads.GrantReward();
            Device.Ads.Finish(seconds: OneIn(8) ? 200 : 5);
        }
    }

    Vector2 AnyPoint() => Hand.Screen * new Vector2(dice.NextSingle(), dice.NextSingle());

    bool OneIn(int chances) => dice.Next(chances) == 0;

    T Pick<T>(T[] choices) => choices[dice.Next(choices.Length)];
}
