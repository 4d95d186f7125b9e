/*
 * Turns a few key poses into attack clips that start and end in Ready, the stance of an armed
 * figure at rest. Blow and Leap hold the shared timing: both reach their contact pose at Hit and
 * raise OnAttack at that same moment, Blow after a wind-up on the ground and Leap after a crouch
 * and a hold at the top. The clips differ only in the poses they pass, except that Throw also
 * scales the wrist and raises OnReload.
 */
using static Hollowmere.Content.Pose;

namespace Hollowmere.Content;

/// <summary>Attacks. Each lasts one second, since the animator's speed makes that the fighter's time per hit.</summary>
static class Blows
{
    /// <summary>
    /// Pose and event share this time, so they move together. It has to stay between 0.42 and 0.68,
    /// the neighbouring keys in Blow, or the keys fall out of order.
    /// </summary>
    const float Hit = 0.52f;
    const float Reload = 0.85f;

    /// <summary>
    /// Carrying gives the right arm a pitch of -62 and the wrist -8, as in the armed gait, so that
    /// little moves when a blow fades in or out.
    /// </summary>
    static readonly Pose Ready = Gaits.Carrying(Standing);

    static readonly Pose Raised = new()
    {
        Stretch = 1.12f,
        Lunge = -0.2f,
        Trunk = new(-16, 22, 6),
        Head = new(6, -18),
        RightArm = new(-165, 0, 42),
        LeftArm = new(-55, 0, 35),
        LeftLeg = new(-25),
    };

    static readonly Pose Struck = new()
    {
        Stretch = 0.86f,
        Lunge = 0.45f,
        Trunk = new(22, -24),
        Head = new(-14, 20),
        RightArm = new(-92, 10),
        Wrist = new(60),
        LeftArm = new(45, 0, 35),
        LeftLeg = new(-25),
        RightLeg = new(30),
    };

    /// <summary>
    /// The head turns against the body to keep facing the target: hips 35 and trunk 40 make 75
    /// degrees, and the head takes back 60.
    /// </summary>
    static readonly Pose Coiled = new()
    {
        Stretch = 0.9f,
        Lunge = -0.2f,
        Hips = new(0, 35),
        Trunk = new(-4, 40),
        Head = new(0, -60),
        RightArm = new(-100, 70),
        Wrist = new(40),
        LeftArm = new(-70, -20),
        Legs = new(0, 0, 14),
    };

    /// <summary>
    /// Hips and trunk together go from 75 to -30 degrees, a swing of 105 in the tenth of a second
    /// before the hit. The spread legs come from Coiled.
    /// </summary>
    static readonly Pose Swept = Coiled with
    {
        Stretch = 1.06f,
        Lunge = 0.45f,
        Hips = new(0, -15),
        Trunk = new(8, -15),
        Head = new(-4, 24),
        RightArm = new(-98, 18),
        Wrist = new(82),
        LeftArm = new(30, 0, 50),
    };

    /// <summary>
    /// Made from Ready, so the weapon arm keeps its carrying pose while the rest of the body ducks.
    /// </summary>
    static readonly Pose Crouched = Ready with
    {
        Stretch = 0.74f,
        Trunk = new(12),
        Head = new(-12),
        LeftArm = new(50, 0, 30),
        Legs = new(0, 0, 14),
    };

    static readonly Pose Aloft = new()
    {
        Lift = 1.3f,
        Stretch = 1.16f,
        Trunk = new(-12),
        Arms = new(-160, 0, 48),
        Wrist = new(20),
        Legs = new(28, 0, 16),
    };

    static readonly Pose Slammed = new()
    {
        Stretch = 0.7f,
        Trunk = new(26),
        Head = new(-20),
        Arms = new(-70, 0, 28),
        Wrist = new(45),
        Legs = new(0, 0, 26),
    };

    static readonly Pose Kicking = new()
    {
        Lift = 0.3f,
        Hips = new(0, 20, 14),
        Head = new(-8, 0, 12),
        LeftArm = new(0, 0, 110),
        RightArm = new(-70),
        RightLeg = new(-45, 0, 30),
    };

    public static readonly Clip Chop =
        Blow(Raised, Struck, Struck with { Stretch = 0.95f, Trunk = new(28, -30), Wrist = new(72) });

    public static readonly Clip Swipe = Blow(Coiled, Swept,
        Swept with { Hips = new(0, -50), Trunk = new(10, -40), Head = new(0, 55), RightArm = new(-105, -15) });

    /// <summary>
    /// Legs replaces both of Raised's legs, not just the left. Struck has no lift, so the figure
    /// drops from 1 to the ground exactly at the hit.
    /// </summary>
    public static readonly Clip Pounce =
        Leap(Raised with { Lift = 1, Lunge = 0.1f, Legs = new(35) }, Struck with { Stretch = 0.76f });

    /// <summary>
    /// The wrist's scale covers the reloading: what is held shrinks to a tenth by 0.8, is still at
    /// a fifth when OnReload comes at 0.85, then swells to 1.15 and settles at full size.
    /// </summary>
    public static readonly Clip Throw = Blow(
            Raised with { Lunge = -0.4f, Trunk = new(-24, 35, 8), Wrist = new(45) },
            Struck with { Stretch = 1.1f, Lunge = 0.2f, Trunk = new(8, -15), RightArm = new(-135, 0, 30), Wrist = new(50) },
            Struck with { Hips = new(14), RightArm = new(-50, -10), RightLeg = new(55) })
        .Scale(Puppet.Wrist, (0.7f, 1), (0.8f, 0.1f), (Reload, 0.2f), (0.94f, 1.15f), (1, 1))
        .Event("OnReload", Reload);

    public static readonly Clip Slam = Leap(Aloft, Slammed);

    public static readonly Clip Stomp = Blow(
        Ready with
        {
            Lift = 0.15f,
            Stretch = 1.1f,
            Hips = new(-8, 0, 22),
            Arms = new(-20, 0, 85),
            RightLeg = new(-75, 0, 40),
            LeftLeg = new(8, 0, 22),
        },
        Slammed with { Stretch = 0.76f, Hips = new(0, 0, -6), Arms = new(-25, 0, 50) },
        Slammed with { Stretch = 0.95f, Arms = new(-35, 0, 60) });

    /// <summary>The wheel's helpers raise what they hold to a friend.</summary>
    public static readonly Clip Toast = Leap(
        Ready with
        {
            Lift = 0.8f,
            Stretch = 1.1f,
            Trunk = new(-6, 0, 12),
            RightArm = new(-120, 35, 25),
            Wrist = new(35),
            Legs = new(20, 0, 15),
        },
        Ready with { Stretch = 0.85f, Lunge = 0.2f, RightArm = new(-90, 25), Wrist = new(15), LeftArm = new(0, 0, 80) });

    /// <summary>
    /// Carrying must come after Mirrored, which swaps the arms and would otherwise put the weapon's
    /// pose on the left. The right arm's pitch is -76 in the first kick (-62 and a fifth of -70)
    /// and -62 in the second.
    /// </summary>
    public static readonly Clip Jig = Blow(
        Gaits.Carrying(Kicking),
        Ready with { Stretch = 0.86f },
        Gaits.Carrying(Kicking.Mirrored));

    // A slow wind-up, a moment's hold and a snap: the contrast is what gives a blow its weight.
    static Clip Blow(Pose windUp, Pose contact, Pose followThrough) => Posing
        .Once((0, Ready), (0.3f, windUp), (0.42f, windUp with { Stretch = windUp.Stretch + 0.03f }), (Hit, contact),
            (0.68f, followThrough), (1, Ready))
        .Event("OnAttack", Hit);

    /// <summary>
    /// The top pose is keyed twice, at 0.32 and 0.42, to hang in the air before the drop. At 0.7
    /// the squashed contact pose has sprung back to nearly full height.
    /// </summary>
    static Clip Leap(Pose top, Pose contact) => Posing
        .Once((0, Ready), (0.16f, Crouched), (0.32f, top), (0.42f, top), (Hit, contact),
            (0.7f, contact with { Stretch = 0.96f }), (1, Ready))
        .Event("OnAttack", Hit);
}
