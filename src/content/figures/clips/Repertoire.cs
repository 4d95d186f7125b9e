using Hollowmere.Worldview;

namespace Hollowmere.Content;

/// <summary>An animation set, and the names of the states that a fighter's animator picks from.</summary>
sealed class Repertoire
{
    public const int FighterActions = 2;
    public const int CitizenActions = 1;
    public const string Down = nameof(Down);
    public const string Cry = nameof(Cry);

    const string Empty = nameof(Empty);

    /// <summary>Slow, because the gait below keeps its last speed and would twitch the legs between two actions.</summary>
    const float LingeringFade = 1;

    const float BriskFade = 0.3f;

    static readonly AnimatorHelper Busy = new();
    static readonly AnimatorHelper Free = new() { isEmptyState = true };
    static readonly AnimationState Nothing = new(Empty) { Hook = Free };

    static readonly Clip[] Jeers = [Antics.ShakeFist, Antics.ShadowBox, Antics.Waggle, Antics.Guffaw, Antics.Flex, Antics.SizeUp];
    static readonly Clip[] Boasts = [Antics.Flex, Antics.Guffaw, Antics.ShakeFist, Antics.SizeUp];
    static readonly Clip[] Celebrations = [Antics.Hooray, Antics.Twirl, Antics.Dance, Antics.Wave];

    static readonly Clip Leap = Tumbles.Jump(takeOff: 0.5f);
    static readonly Clip Landing = Tumbles.Land(touchDown: 0.3f);

    Repertoire(Clip[] attacks, Clip[] taunts, Clip? jump = null, Clip? land = null, AnimationState? gait = null)
    {
        Attacks = Numbered("Attack", attacks, BriskFade);
        Taunts = Numbered("Taunt", taunts, LingeringFade);
        Cheers = Numbered("Congratulate", Celebrations, LingeringFade);

        // A fighter walks without its weapon only when it has been beaten, so the weapon layer lifts the spirits as well.
        Set = new AnimationSet(
            new AnimationLayer(Gaits.Beaten),
            new AnimationLayer(gait ?? Gaits.Armed),
            new AnimationLayer(
            [
                Nothing,
                new(Down, Tumbles.Down) { Hook = Busy },
                new("Jump", jump ?? Leap) { Hook = Busy },
                Action("Up", Tumbles.Up),
                Action("Land", land ?? Landing),
                .. Attacks, .. Taunts, .. Cheers,
            ]));
    }

    public static Repertoire Brawler { get; } = new([Blows.Chop, Blows.Swipe], Jeers);

    public static Repertoire Smasher { get; } = new([Blows.Chop, Blows.Pounce], Jeers);

    public static Repertoire Thrower { get; } = new([Blows.Throw], Jeers);

    public static Repertoire Helper { get; } = new([Blows.Toast, Blows.Jig], [Antics.Dance, Antics.Wave]);

    public static Repertoire Boss { get; } = new([Blows.Stomp, Blows.Slam], Boasts);

    /// <summary>It is on the ground almost before its landing begins.</summary>
    public static Repertoire Giant { get; } = new([Blows.Slam], [Antics.Flex, Antics.Wave, Antics.SizeUp],
        Tumbles.Jump(takeOff: 0.4f), Tumbles.Land(touchDown: 0.1f), Gaits.Plain);

    public static AnimationSet Guard { get; } = new(new AnimationLayer(Gaits.Armed));

    /// <summary>Crying never ends by itself, so it must not count as an action.</summary>
    public static AnimationSet Citizen { get; } = new(
        new AnimationLayer(Gaits.Plain),
        new AnimationLayer(
            Nothing,
            new(Cry, Tumbles.Cry) { Hook = Free },
            Action("StandUp", Tumbles.StandUp),
            Action("Congratulate", Antics.Hooray)));

    public AnimationSet Set { get; }

    public AnimationState[] Attacks { get; }

    public AnimationState[] Taunts { get; }

    public AnimationState[] Cheers { get; }

    static AnimationState Action(string name, Clip clip, float fade = BriskFade) =>
        new(name, clip) { Hook = Busy, Next = Empty, NextFade = fade };

    static AnimationState[] Numbered(string name, Clip[] clips, float fade) =>
        [.. clips.Select((clip, i) => Action($"{name} {i + 1}", clip, fade))];
}
