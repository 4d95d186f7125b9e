namespace Hollowmere.Frame;

/// <summary>Whether a variant reports to the game-metrics service, and with which keys. The publisher fills them in.</summary>
public sealed class GameAnalyticBuildCondition
{
    public bool enabled;
    public string gameKey = "";
    public string secretKey = "";
}
