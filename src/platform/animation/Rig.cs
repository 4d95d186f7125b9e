namespace Hollowmere.Platform;

/// <summary>The nodes behind a set's part names in one figure, with their rest poses.</summary>
sealed class Rig
{
    readonly (Node? Node, PartPose AtRest, PartPose Shown)[] parts;

    public Rig(Node root, string[] names) => parts = Array.ConvertAll(names, name =>
        (name == Clip.Self ? root : root.FindNode(name)) is { } node
            ? (node, new PartPose(node.LocalPosition, node.LocalRotation, node.LocalScale), PartPose.Neutral)
            : default((Node?, PartPose, PartPose)));

    /// <summary>Writes only what changed, so a building at rest keeps its cached matrices.</summary>
    public void Show(ReadOnlySpan<PartPose> poses)
    {
        for (var i = 0; i < parts.Length; i++)
        {
            ref var part = ref parts[i];
            ref readonly var pose = ref poses[i];
            if (part.Node is not { } node)
                continue;
            if (pose.Position != part.Shown.Position)
                node.LocalPosition = part.AtRest.Position + pose.Position;
            if (pose.Rotation != part.Shown.Rotation)
                node.LocalRotation = part.AtRest.Rotation * Quaternion.Normalize(pose.Rotation);
            if (pose.Scale != part.Shown.Scale)
                node.LocalScale = part.AtRest.Scale * pose.Scale;
            part.Shown = pose;
        }
    }
}
