namespace Hollowmere.Content;

/// <summary>Makes clips of poses. Such a clip moves every joint, so a run below it never shows through.</summary>
static class Posing
{
    /// <summary>The heavy head follows the body this many seconds late.</summary>
    const float HeadLag = 0.035f;

    /// <summary>It ends with its last pose.</summary>
    public static Clip Once(params (float Time, Pose Pose)[] keys) => Through(Clip.Once(keys[^1].Time), keys);

    /// <summary>The poses are evenly spaced, and the last leads back to the first.</summary>
    public static Clip Loop(float seconds, params Pose[] poses) =>
        Through(Clip.Loop(seconds), [.. poses.Select((pose, i) => (seconds * i / poses.Length, pose))]);

    /// <summary>From standing, round the poses a number of times with a beat for each, and back to standing.</summary>
    public static Clip Repeat(int times, float beat, params Pose[] poses)
    {
        const float LeadIn = 0.25f;
        var beats = Enumerable.Range(0, times * poses.Length)
            .Select(i => (Time: LeadIn + i * beat, poses[i % poses.Length]))
            .ToArray();
        return Once([(0, Pose.Standing), .. beats, (beats[^1].Time + LeadIn, Pose.Standing)]);
    }

    static Clip Through(Clip clip, (float Time, Pose Pose)[] keys)
    {
        return clip
            .Move(Puppet.Feet, Track(pose => new(0, pose.Lift, pose.Lunge)))
            .Stretch(Puppet.Feet, Track(pose => new Vector3(1 / MathF.Sqrt(pose.Stretch)) with { Y = pose.Stretch }))
            .Turn(Puppet.Hips, Turns(pose => pose.Hips))
            .Turn(Puppet.Trunk, Turns(pose => pose.Trunk))
            .Turn(Puppet.Head, [.. Turns(pose => pose.Head).Select(key => key with { Time = Lagged(key.Time) })])
            .Turn(Puppet.LeftArm, Turns(pose => pose.LeftArm.Mirrored))
            .Turn(Puppet.RightArm, Turns(pose => pose.RightArm))
            .Stretch(Puppet.LeftArm, Track(pose => new(1, pose.Reach, 1)))
            .Stretch(Puppet.RightArm, Track(pose => new(1, pose.Reach, 1)))
            .Turn(Puppet.LeftLeg, Turns(pose => pose.LeftLeg.Mirrored))
            .Turn(Puppet.RightLeg, Turns(pose => pose.RightLeg))
            .Turn(Puppet.Wrist, Turns(pose => pose.Wrist));

        float Lagged(float time) => Math.Min(time + HeadLag, clip.Length);

        (float Time, float X, float Y, float Z)[] Turns(Func<Pose, Bend> joint) =>
            Track(pose => new(joint(pose).Pitch, joint(pose).Yaw, joint(pose).Roll));

        (float Time, float X, float Y, float Z)[] Track(Func<Pose, Vector3> read) =>
            Array.ConvertAll(keys, key => (key.Time, read(key.Pose).X, read(key.Pose).Y, read(key.Pose).Z));
    }
}
