namespace Hollowmere.Services;

/// <summary>The player's identity, and the test segment that follows from it.</summary>
public sealed class User
{
    public const int SegmentCount = 2;

    const string FallbackUserIDKey = "__FallbackUserID__";

    static readonly string[] SegmentNames = ["Crown", "Stars", "Easy", "Very Hard"];

    public static User Current => Host.State<User>();

    public static string FallbackUserID
    {
        get
        {
            if (!Prefs.Has(FallbackUserIDKey))
                Prefs.SetString(FallbackUserIDKey, Guid.NewGuid().ToString());
            return Prefs.GetString(FallbackUserIDKey);
        }
    }

    public string ID
    {
        get => field ?? FallbackUserID;
        set;
    }

    public int Segment => Math.Abs(StableHash(ID) % SegmentCount);

    public string SegmentName => SegmentNames.ElementAtOrDefault(Segment) ?? "(Unavailable)";

    public Dictionary<string, string> Properties => new() { ["segment"] = SegmentName };

    // The runtime's own hash of a text differs from run to run, which would move the player between segments.
    static int StableHash(string text) => text.Aggregate(0, (hash, letter) => unchecked(hash * 31 + letter));
}
