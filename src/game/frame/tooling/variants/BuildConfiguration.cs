namespace Hollowmere.Frame;

/// <summary>The design asset that lists the variants in which the game is built for each platform.</summary>
public sealed class BuildConfiguration
{
    public const string PATH = "BuildConfiguration";

    public List<BuildVariant> variantsIOS = [];
    public List<BuildVariant> variantsAndroid = [];

    public enum TargetPlatform
    {
        iOS,
        Android,
    }

    public static BuildConfiguration Instance => Assets.Require<BuildConfiguration>(PATH);

    public TargetPlatform Platform => TargetPlatform.Android;

    public List<BuildVariant> CurrentPlatformVariants => variantsAndroid;

    /// <summary>A compiler symbol and whether it is set.</summary>
    public sealed class BuildFlag
    {
        public bool enable;
        public string name = "";
    }
}
