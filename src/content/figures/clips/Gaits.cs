using static Hollowmere.Content.Pose;

namespace Hollowmere.Content;

/// <summary>Standing, walking and running, blended by the speed that the figure's animator reports.</summary>
static class Gaits
{
    const string MoveSpeed = nameof(MoveSpeed);
    const float Walking = 1.6f;
    const float Marching = 7;

    // Animators play a walk about 1.5 times and a march 2.3 times as fast as it is keyed.
    const float WalkCycle = 0.75f;
    const float MarchCycle = 0.95f;
    const float Breath = 1.8f;

    public static readonly AnimationState Plain = Gait(pose => pose, bounce: 1);

    public static readonly AnimationState Armed = Gait(Carrying, bounce: 1);

    /// <summary>The head hangs and the arms dangle.</summary>
    public static readonly AnimationState Beaten = Gait(
        pose => pose with { Trunk = pose.Trunk with { Pitch = 22 }, Head = new(22), Arms = new(-24 + pose.Lift * 60, 0, 10) },
        bounce: 0.4f);

    /// <summary>The weapon is held up and out, where the head doesn't hide it.</summary>
    public static Pose Carrying(Pose pose) =>
        pose with { RightArm = new(-62 + pose.RightArm.Pitch * 0.2f, 48, 8), Wrist = new(-8 - pose.Lift * 30) };

    static AnimationState Gait(Func<Pose, Pose> manner, float bounce)
    {
        var breathingIn = Standing with { Stretch = 1.03f, Head = new(-3), Arms = new(0, 0, 27) };
        var breathingOut = Standing with { Stretch = 0.97f, Head = new(3) };
        return new AnimationState("Locomotion", MoveSpeed,
            (0, Posing.Loop(Breath, manner(breathingIn), manner(breathingOut))),
            (Walking, Stride(WalkCycle, swing: 38, lean: 5, hop: 0.2f * bounce, manner)),
            (Marching, Stride(MarchCycle, swing: 62, lean: 12, hop: 0.42f * bounce, manner)));
    }

    static Clip Stride(float seconds, float swing, float lean, float hop, Func<Pose, Pose> manner)
    {
        var flying = new Pose
        {
            Lift = hop,
            Stretch = 1.05f,
            Trunk = new(lean, 10),
            Head = new(-lean, -7),
            RightLeg = new(-swing),
            LeftLeg = new(swing),
            RightArm = new(swing, 0, 25),
            LeftArm = new(-swing, 0, 25),
        };
        var landing = Standing with { Stretch = 0.92f, Hips = new(0, 0, -4), Trunk = new(lean), Head = new(4 - lean) };
        return Posing.Loop(seconds, manner(flying), manner(landing), manner(flying.Mirrored), manner(landing.Mirrored));
    }
}
