namespace Ostrel;

/// <summary>A switched-off client with level events of its own.</summary>
public sealed class D2DAnalytics : DormantAnalytics
{
    public void StartLevel(string level) { }

    public void FinishLevel(string level) { }

    public void FailLevel(string level) { }
}
