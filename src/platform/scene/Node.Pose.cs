/*
 * Keeps a node's local position, rotation and scale, and derives its world matrix and rotation
 * from them and the parent's on demand. Local setters only mark the pose stale, here and down the
 * subtree; the next read of LocalToWorld or Rotation rebuilds it, refreshing stale ancestors on
 * the way. Position, Rotation and Scale, when set, convert the world value into the parent's space
 * and store it as the local one, so for a root both are the same.
 */
namespace Hollowmere.Platform;

// Where a node is: left-handed space with x right, y up and z forward.
public partial class Node
{
    Vector3 localPosition;
    Matrix4x4 localToWorld;
    Quaternion worldRotation;
    bool poseStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            Place(value);
            OnMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Parent?.TransformPoint(localPosition) ?? localPosition;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The scale in the world. It is exact unless a turned node hangs below an unevenly scaled one.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        // Division undoes the parent's scale: 6 below a parent of 2 stores 3. If any axis above is
        // zero, the value is stored undivided.
        set => LocalScale = Parent?.Scale is { X: not 0, Y: not 0, Z: not 0 } above ? value / above : value;
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshPose();
            return localToWorld;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A node scaled down to nothing maps every point to its origin.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    private protected virtual void OnMoved() { }

    private protected void Place(Vector3 position)
    {
        localPosition = position;
        InvalidatePose();
    }

    void InvalidatePose()
    {
        // The descendants of a stale node are stale already, because refreshing one of them
        // refreshes this node too, so the walk can stop here.
        if (poseStale)
            return;
        poseStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }

    void RefreshPose()
    {
        if (!poseStale)
            return;
        poseStale = false;
        localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        localToWorld.Translation = localPosition;
        worldRotation = LocalRotation;
        if (Parent is null)
            return;
        localToWorld *= Parent.LocalToWorld;
        // Reads the parent's field directly, which is current only because the LocalToWorld call
        // just before refreshed it.
        worldRotation = Parent.worldRotation * LocalRotation;
    }
}
