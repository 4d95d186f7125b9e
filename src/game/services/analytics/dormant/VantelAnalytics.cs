namespace Ostrel;

/// <summary>A switched-off client with labelled events and level events of its own.</summary>
public sealed class VantelAnalytics : DormantAnalytics
{
    public void LogEvent(string name, string label) { }

    public void StartLevel(string level) { }

    public void FinishLevel(string level) { }

    public void FailLevel(string level) { }
}
