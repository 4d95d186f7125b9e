namespace Ostrel;

/// <summary>A switched-off client.</summary>
public sealed class TenjinAnalytics : DormantAnalytics;
