namespace Hollowmere.Platform;

/// <summary>Draws a lit mesh at its node.</summary>
public sealed class MeshRenderer(Mesh mesh, MeshKind kind = MeshKind.Figure) : Renderer
{
    public static ActiveSet<MeshRenderer> Running => Host.State<ActiveSet<MeshRenderer>>();

    public Mesh Mesh { get; set; } = mesh;

    public MeshKind Kind => kind;

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Node.LocalToWorld);

    /// <summary>From 0 for full colour to 1 for grey, by either of the two values that ask for it.</summary>
    public float Greyness =>
        Blend.Clamp01(Math.Max(Values.GetFloat(MaterialKey.GreyScale), 1 - Values.GetFloat(MaterialKey.TexLerp, 1)));

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
