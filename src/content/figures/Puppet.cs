/*
 * Builds a figure as a tree of named nodes, so that turning one joint carries along all that hangs
 * from it: the feet hold the hips, the hips hold legs and trunk, the trunk holds head and arms.
 * Clips and Sorrow address the nodes by these constants, and Dress later swaps meshes on the same
 * tree. The costume's size scales the root, which leaves the feet free for a clip's own move and
 * stretch.
 */
namespace Hollowmere.Content;

/// <summary>The jointed body that every figure shares. Clips move its parts by these names.</summary>
static class Puppet
{
    public const string Feet = nameof(Feet);
    public const string Hips = nameof(Hips);
    public const string Trunk = nameof(Trunk);
    public const string Head = nameof(Head);
    public const string Face = nameof(Face);
    public const string LeftArm = nameof(LeftArm);
    public const string RightArm = nameof(RightArm);
    public const string LeftLeg = nameof(LeftLeg);
    public const string RightLeg = nameof(RightLeg);
    public const string Wrist = nameof(Wrist);

    /// <summary>Of a regular figure, hat included.</summary>
    public const float Height = 3.2f;

    const float NeckHeight = 0.92f;

    static readonly Vector2 Shoulder = new(0.52f, 0.72f);

    /// <param name="held">Goes into the right hand.</param>
    public static Node Build(Costume costume, Node? held = null)
    {
        // Girth spreads the joints sideways only: at 1.5 the shoulders are 0.78 from the middle,
        // but still 0.72 up the trunk.
        var (shoulder, hip) = (Shoulder.X * costume.Girth, 0.27f * costume.Girth);
        // The wrist is there even for an empty hand, since clips turn it by name.
        var wrist = new Node(Wrist).At(0, -Bodies.ArmLength, 0).Turned(90, 0, 0).Holding(held is null ? [] : [held]);
        return new Node(nameof(Puppet)).Scaled(costume.Size).Holding(new Node(Feet).Holding(
            new Node(Hips).At(0, Bodies.LegLength, 0).Holding(
                Part(LeftLeg, costume.Leg).At(-hip, 0, 0),
                Part(RightLeg, costume.Leg).At(hip, 0, 0),
                Part(Trunk, costume.Trunk).Holding(
                    Part(Head, costume.Head).At(0, NeckHeight, 0).Holding(Part(Face, costume.Face)),
                    Part(LeftArm, costume.Arm).At(-shoulder, Shoulder.Y, 0),
                    Part(RightArm, costume.Arm).At(shoulder, Shoulder.Y, 0).Holding(wrist)))));
    }

    public static Node Part(string name, Mesh mesh) => new Node(name).With(new MeshRenderer(mesh));

    /// <summary>Changes into a costume of the same build.</summary>
    public static void Dress(Node puppet, Costume costume)
    {
        (string, Mesh)[] parts =
        [
            (Head, costume.Head), (Trunk, costume.Trunk),
            (LeftArm, costume.Arm), (RightArm, costume.Arm), (LeftLeg, costume.Leg), (RightLeg, costume.Leg),
        ];
        // Joints and scale stay as built, so a costume of other girth or size would not fit them.
        // The face is left out; Sorrow changes that one.
        foreach (var (name, mesh) in parts)
            puppet.FindNode(name)!.Require<MeshRenderer>().Mesh = mesh;
    }
}
