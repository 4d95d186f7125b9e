/*
 * Keys the clips for figures that are knocked down, cry, get up or fly through the air. Clips that
 * follow one another share a pose at the seam: Down ends in Flat where Up begins, Jump ends in
 * Flying where Land begins, and StandUp starts from the Sitting that Cry is built on. Change such
 * a pose in one clip alone and the figure jumps at the change of state. Jump and Land place their
 * keys around a time given by the caller.
 */
using static Hollowmere.Content.Pose;

namespace Hollowmere.Content;

/// <summary>Falling, sitting, getting up and flying, keyed to the waits of the routines that play them.</summary>
static class Tumbles
{

    /// <summary>
    /// The hips' pitch tips the figure onto its back around the hip joint, which would leave it
    /// hanging at hip height; the negative lift brings it down.
    /// </summary>
    static readonly Pose Flat = new()
    {
        Lift = -0.15f,
        Lunge = 0.5f,
        Hips = new(-78),
        Head = new(30),
        Arms = new(0, 0, 80),
        Legs = new(-8, 0, 22),
    };

    static readonly Pose Sitting = new() { Lift = -0.42f, Arms = new(20, 0, 40), Legs = new(-84, 22) };
    /// <summary>
    /// The same trunk, head and arm angles as Gaits.Beaten at rest, so Up runs into the beaten gait
    /// without a jerk.
    /// </summary>
    static readonly Pose Slumped = Standing with { Trunk = new(22), Head = new(22), Arms = new(-24, 0, 10) };

    static readonly Pose Crouching = new()
    {
        Stretch = 0.7f,
        Trunk = new(22),
        Head = new(-16),
        Arms = new(45, 0, 35),
        Legs = new(0, 0, 20),
    };

    /// <summary>
    /// It has no lift of its own, because in Jump and Land the routine moves the figure; Down and
    /// StandUp add theirs. With a take-off at 0.5, Jump crouches at 0.42, is in this pose at 0.6
    /// and ends at 0.9.
    /// </summary>
    static readonly Pose Flying = new()
    {
        Stretch = 1.15f,
        Trunk = new(-8),
        Arms = new(-30, 0, 125),
        LeftLeg = new(-40),
        RightLeg = new(30),
    };

    static readonly Pose Sobbing = Sitting with { Reach = 1.2f, Head = new(-10), Arms = new(-122, -14, 6) };

    /// <summary>
    /// The body hits the ground squashed at 0.45, bounces at 0.6 and lies still from 0.78. After
    /// that only head and leg stir, and it ends in Flat because the state in Repertoire names no
    /// next one.
    /// </summary>
    public static readonly Clip Down = Posing.Once(
        (0, Standing),
        (0.22f, Flying with { Lift = 1.1f, Hips = new(-45), Legs = new(-35, 0, 15) }),
        (0.45f, Flat with { Stretch = 0.8f, Legs = new(-70, 0, 20) }),
        (0.6f, Flat with { Lift = 0.25f, Hips = new(-84), Arms = new(-40, 0, 80), Legs = new(-50, 0, 25) }),
        (0.78f, Flat),
        (1.2f, Flat with { Head = new(30, 16) }),
        (1.35f, Flat with { RightLeg = new(-45, 0, 22) }),
        (1.55f, Flat with { Head = new(30, -16) }),
        (2, Flat));

    /// <summary>
    /// The lunge shrinks from 0.5 through 0.3 and 0.15 to 0, which brings the figure back over its
    /// place by the time it stands.
    /// </summary>
    public static readonly Clip Up = Posing.Once(
        (0, Flat),
        (0.45f, Sitting with { Lunge = 0.3f, Head = new(12) }),
        (0.65f, Sitting with { Lunge = 0.3f, Head = new(4, 32, 8) }),
        (0.85f, Sitting with { Lunge = 0.3f, Head = new(4, -32, -8) }),
        (1.05f, Sitting with { Lunge = 0.3f, Head = new(8) }),
        (1.4f, Crouching with { Lunge = 0.15f, Stretch = 0.82f, Arms = new(-50, 0, 20) }),
        (1.7f, Standing with { Stretch = 1.05f, Hips = new(0, 0, 8) }),
        (2.1f, Slumped));

    /// <summary>
    /// Six poses share 1.5 seconds, a quarter second each, so adding one would quicken them all.
    /// Tall and squashed poses alternate while the head swings from 14 to -14 degrees.
    /// </summary>
    public static readonly Clip Cry = Posing.Loop(1.5f,
        Sobbing with { Stretch = 1.05f, Head = new(-16, 14) },
        Sobbing with { Stretch = 0.93f, LeftLeg = new(-110, 22), RightArm = new(-104, -14, 6) },
        Sobbing with { Stretch = 1.05f, Head = new(-16, 0) },
        Sobbing with { Stretch = 0.93f, RightLeg = new(-110, 22), LeftArm = new(-104, -14, 6) },
        Sobbing with { Stretch = 1.05f, Head = new(-16, -14) },
        Sobbing with { Stretch = 0.9f, Trunk = new(10), Head = new(6) });

    public static readonly Clip StandUp = Posing.Once(
        (0, Sitting), (0.25f, Sitting with { Stretch = 0.85f, Trunk = new(14) }), (0.48f, Flying with { Lift = 0.7f }),
        (0.68f, Crouching with { Stretch = 0.85f }), (0.85f, Standing));

    /// <param name="takeOff">When the routine lifts the figure off the ground.</param>
    public static Clip Jump(float takeOff) => Posing.Once(
        (0, Standing), (takeOff - 0.08f, Crouching), (takeOff + 0.1f, Flying), (takeOff + 0.4f, Flying with { Stretch = 1 }));

    /// <param name="touchDown">When the flight ends.</param>
    public static Clip Land(float touchDown) => Posing.Once(
        (0, Flying), (touchDown - 0.06f, Flying with { Legs = new(-10, 0, 16) }),
        (touchDown + 0.04f, Crouching with { Stretch = 0.62f, Arms = new(-30, 0, 60) }),
        (touchDown + 0.24f, Crouching with { Stretch = 0.8f }), (0.8f, Standing with { Stretch = 1.06f }), (0.95f, Standing));
}
