/*
 * Turns its node a little every frame, by an angle that follows the frame's time.
 */
namespace Hollowmere.Worldview;

/// <summary>Spins its node.</summary>
public sealed class Rotator : Component
{
    const float DegreesPerSecond = 100;

    public RotationSpace space = RotationSpace.Self;
    /// <summary>In hundreds of degrees a second.</summary>
    public float speed;
    public Vector3 rotary;

    protected override void OnUpdate()
    {
        // With rotary (0, 1, 0) and speed 0.9, this makes 90 degrees a second about y. Below, the
        // turn multiplies from the right for own axes and from the left for world axes.
        var turn = Quaternion.Euler(rotary * (speed * GameTime.Delta * DegreesPerSecond));
        if (space == RotationSpace.Self)
            Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * turn);
        else
            Node.Rotation = Quaternion.Normalize(turn * Node.Rotation);
    }
}
