namespace Hollowmere.Harness;

/// <summary>The machine that a test plays on. It outlives a run, so a second run on it is a restart.</summary>
public sealed class TestDevice
{
    public const string DataFolder = "documents";
    public const string TemporaryFolder = "temporary";

    public ManualClock Clock { get; } = new();

    public MemoryFiles Files { get; } = new();

    public RecordedNativeLibrary Native { get; } = new();

    public ScriptedAds Ads { get; } = new();

    public RecordedAnalytics Analytics { get; } = new();

    public Language Language { get; set; } = Language.English;

    public int Seed { get; set; } = 1;

    public int FrameRate { get; set; } = 60;

    /// <summary>Further services. They come before the harness's own, so they can replace those.</summary>
    public List<object> Services { get; } = [];

    public static string PathOf(string fileName) => Path.Combine(DataFolder, fileName);
}
