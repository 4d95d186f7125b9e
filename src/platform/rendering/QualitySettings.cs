namespace Hollowmere.Platform;

/// <summary>What the renderer spends on looks. It reads these every frame.</summary>
public sealed class QualitySettings
{
    static readonly (string Name, int AntiAliasing, ShadowQuality Shadows, int ShadowResolution)[] Levels =
    [
        ("Low", 0, ShadowQuality.Off, 1024),
        ("Medium", 4, ShadowQuality.Hard, 1024),
        ("High", 4, ShadowQuality.Soft, 2048),
    ];

    public QualitySettings() => Level = Levels.Length - 1;

    public static QualitySettings Current => Host.State<QualitySettings>();

    /// <summary>Setting a level sets the values below to that level's.</summary>
    public int Level
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Levels.Length - 1);
            (_, AntiAliasing, Shadows, ShadowResolution) = Levels[field];
        }
    }

    public string LevelName => Levels[Level].Name;

    /// <summary>Samples per pixel; 0 for none.</summary>
    public int AntiAliasing { get; set => field = Math.Clamp(value, 0, 8); }

    public ShadowQuality Shadows { get; set; }

    /// <summary>The side of the shadow map in pixels.</summary>
    public int ShadowResolution { get; set => field = Math.Clamp(value, 256, 4096); }

    public bool Particles { get; set; } = true;
}
