namespace Hollowmere.Platform;

/// <summary>What a mesh is in the picture, which decides how it is drawn. All kinds receive shadows.</summary>
public enum MeshKind
{
    /// <summary>Small and moving. All of these share one draw call, and cast no shadow but a <see cref="BlobShadow"/>.</summary>
    Figure,

    /// <summary>Large and mostly still. Each costs a draw call and casts a shadow, which is drawn anew when it moves.</summary>
    Scenery,

    /// <summary>Like scenery, but it casts no shadow.</summary>
    Ground,

    /// <summary>Ground that ripples and glitters.</summary>
    Water,
}
