namespace Hollowmere.Platform;

/// <summary>The name of a material value. These are the ones that the renderer understands.</summary>
public readonly record struct MaterialKey(string Name)
{
    /// <summary>Multiplies every colour.</summary>
    public static readonly MaterialKey Tint = new("_Color");

    /// <summary>From 0 for full colour to 1 for grey.</summary>
    public static readonly MaterialKey GreyScale = new("_GreyScale");

    /// <summary>Grey at 0 and below, full colour at 1 and above.</summary>
    public static readonly MaterialKey TexLerp = new("_TexLerp");

    /// <summary>How far water has flowed.</summary>
    public static readonly MaterialKey RunningWater = new("_RunningWater");

    /// <summary>How far the band of glitter has travelled over water.</summary>
    public static readonly MaterialKey BoostLightPosition = new("_BoostLightPosition");

    /// <summary>How wide a blur is.</summary>
    public static readonly MaterialKey Width = new("_Width");

    /// <summary>Multiplies a sprite's blur width.</summary>
    public static readonly MaterialKey Strength = new("_Strength");
}
