/*
 * Keys the clips that Repertoire hands out as taunts and cheers. A few base poses are varied with
 * "with" expressions and then timed in one of two ways: Posing.Repeat beats through a list of
 * poses, with a quarter second from and to standing at the ends, while Posing.Once takes explicit
 * times. AndMirrored sits before Repeat and adds the other side of each pose, so a lopsided move
 * needs keying only once.
 */
using static Hollowmere.Content.Pose;

namespace Hollowmere.Content;

/// <summary>Taunts before a fight and cheers after it. Their lengths differ, so a crowd soon falls out of step.</summary>
static class Antics
{
    /// <summary>
    /// Static fields are set from top to bottom, so a base pose must stand above whatever is made
    /// from it. Leaping placed above HandsUp would copy from null and throw.
    /// </summary>
    static readonly Pose Squatting = Standing with { Stretch = 0.8f, Trunk = new(10), Head = new(-12), Arms = new(30, 0, 30) };
    static readonly Pose HandsUp = new() { Stretch = 1.1f, Reach = 1.5f, Head = new(-10), Arms = new(-15, 0, 132) };
    static readonly Pose Leaping = HandsUp with { Lift = 1.2f, Legs = new(10, 0, 28) };
    static readonly Pose Pointing = new() { Reach = 1.35f, RightArm = new(-90, 10), LeftArm = new(-42, -35) };
    static readonly Pose OnGuard = new() { Stretch = 0.92f, Trunk = new(6), Arms = new(-75, 5, 10), Legs = new(0, 0, 10) };

    public static readonly Clip ShakeFist = Posing.Repeat(4, 0.14f,
        Standing with { Reach = 1.4f, Trunk = new(4, -15, 10), RightArm = new(-150, 20, 45), Lift = 0.12f },
        Standing with { Reach = 1.2f, Trunk = new(12, -15, 6), RightArm = new(-105, 20, 35), Stretch = 0.94f });

    /// <summary>
    /// Guard, right punch, guard, left punch: two poses become four, and two rounds make eight
    /// beats, the last at 1.44 seconds and the end at 1.69.
    /// </summary>
    public static readonly Clip ShadowBox = AndMirrored(2, 0.17f,
        OnGuard,
        OnGuard with
        {
            Lift = 0.2f,
            Stretch = 1.04f,
            Reach = 1.45f,
            Trunk = new(8, -35),
            Head = new(0, 28),
            RightArm = new(-100, 30),
            LeftArm = new(-30),
        });

    public static readonly Clip Waggle = AndMirrored(3, 0.24f,
        new Pose
        {
            Reach = 1.3f,
            Hips = new(0, 0, 10),
            Head = new(-4, 0, 16),
            RightArm = new(-20, 0, 135),
            LeftArm = new(-20, 0, 100),
            RightLeg = new(0, 0, 25),
        });

    public static readonly Clip Guffaw = Posing.Repeat(5, 0.12f,
        Pointing with { Stretch = 1.05f, Trunk = new(-14), Head = new(-14) },
        Pointing with { Stretch = 0.93f, Trunk = new(-6) });

    /// <summary>
    /// Both sides are written out, because mirroring the list would repeat the squat between them.
    /// </summary>
    public static readonly Clip Flex = Posing.Repeat(1, 0.42f,
        Squatting with { Stretch = 0.88f, Arms = new(-45, -20), Legs = new(0, 0, 14) },
        HandsUp with { Reach = 1.2f, Trunk = new(-8, 22), Arms = new(0, 0, 115), Legs = new(0, 0, 14) },
        HandsUp with { Reach = 1.2f, Trunk = new(-8, -22), Arms = new(0, 0, 115), Legs = new(0, 0, 14) });

    /// <summary>A rest, without which a waiting crowd would be all noise.</summary>
    public static readonly Clip SizeUp = AndMirrored(1, 0.55f,
        Standing with { Stretch = 1.03f, Trunk = new(0, 8), Head = new(-4, 28) },
        Standing with { Stretch = 0.97f, Trunk = new(0, 8), Head = new(2, 24) });

    /// <summary>
    /// The squat at 0.58 seconds is both the landing of the first leap and the wind-up of the
    /// second.
    /// </summary>
    public static readonly Clip Hooray = Posing.Once(
        (0, Standing), (0.14f, Squatting), (0.36f, Leaping), (0.58f, Squatting),
        (0.8f, Leaping), (1.02f, Squatting), (1.15f, Standing));

    /// <summary>
    /// The turn winds up to -30 degrees, passes 180 at the top of the leap and lands at 360. The
    /// later keys stay at 360, the same heading as 0, because a key of 0 would ask for a whole turn
    /// back.
    /// </summary>
    public static readonly Clip Twirl = Posing.Once(
        (0, Standing),
        (0.2f, Squatting with { Hips = new(0, -30) }),
        (0.48f, Leaping with { Lift = 1.6f, Hips = new(0, 180), Arms = new(0, 0, 95) }),
        (0.76f, Squatting with { Hips = new(0, 360) }),
        (1, HandsUp with { Hips = new(0, 360) }),
        (1.3f, Standing with { Hips = new(0, 360) }));

    /// <summary>
    /// The dip is symmetrical, so its mirror image looks the same and the steps run left, dip,
    /// right, dip.
    /// </summary>
    public static readonly Clip Dance = AndMirrored(2, 0.17f,
        HandsUp with { Lift = 0.35f, Hips = new(0, 0, 14), LeftArm = new(0, 0, 45), RightLeg = new(-20, 0, 40) },
        Standing with { Stretch = 0.86f, Arms = new(0, 0, 75) });

    public static readonly Clip Wave = AndMirrored(2, 0.3f,
        HandsUp with { Trunk = new(0, 0, 16), RightArm = new(-15, 0, 140), LeftArm = new(-15, 0, 105) });

    /// <summary>
    /// The mirrored poses follow the whole list instead of alternating with it, and one round
    /// covers both sides. Waggle's single pose thus becomes two, and three rounds give six beats
    /// from 0.25 to 1.45 seconds, with standing at 1.7.
    /// </summary>
    static Clip AndMirrored(int times, float beat, params Pose[] poses) =>
        Posing.Repeat(times, beat, [.. poses, .. poses.Select(pose => pose.Mirrored)]);
}
