namespace Hollowmere.Platform;

/// <summary>Which way an image fills up.</summary>
public enum ImageFill
{
    /// <summary>From left to right.</summary>
    Linear,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
