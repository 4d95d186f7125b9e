namespace Hollowmere.Battle;

/// <summary>How every figure's legs keep up with its speed over the ground.</summary>
public static class Gait
{
    /// <summary>The animation parameter that blends from standing to running.</summary>
    public const string MoveSpeed = "MoveSpeed";

    internal const float DampSeconds = 0.1f;

    const float StridePerSpeed = 0.62f;
    const float HurryPerStride = 0.2f;

    /// <summary>Without a <paramref name="deltaTime"/> the stride changes at once.</summary>
    internal static void Walk(this Animator animator, float speed, float? deltaTime = null)
    {
        var stride = speed * StridePerSpeed;
        animator.Speed = 1 + HurryPerStride * Math.Max(0, stride - 1);
        if (deltaTime is { } step)
            animator.SetFloat(MoveSpeed, stride, DampSeconds, step);
        else
            animator.SetFloat(MoveSpeed, stride);
    }
}
