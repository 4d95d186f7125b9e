namespace Hollowmere.Content;

/// <summary>The meshes of one character.</summary>
sealed record Costume(Mesh Head, Mesh Face, Mesh Trunk, Mesh Arm, Mesh Leg)
{
    /// <summary>The face of being knocked down or in tears.</summary>
    public Mesh SorryFace { get; init; } = Faces.Dazed;

    /// <summary>What the right hand holds.</summary>
    public Mesh? Weapon { get; init; }

    /// <summary>A factor on the size of a regular figure.</summary>
    public float Size { get; init; } = 1;

    /// <summary>A factor on the width of the shoulders and hips.</summary>
    public float Girth { get; init; } = 1;
}
