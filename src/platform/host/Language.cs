namespace Hollowmere.Platform;

/// <summary>The languages that a device can be set to. The numbers are stored in preferences.</summary>
public enum Language
{
    Unknown = 0,
    English = 1,
    ChineseSimplified = 2,
    ChineseTraditional = 3,
    French = 4,
    German = 5,
    Italian = 6,
    Japanese = 7,
    Korean = 8,
    Portuguese = 9,
    Russian = 10,
    Spanish = 11,
    Turkish = 12,
}
