namespace Hollowmere.Economy;

/// <summary>A design whose children can be picked by position.</summary>
public interface IDataList<out TChild>
{
    /// <summary>What one child is called.</summary>
    string Prefix { get; }

    int Count { get; }

    TChild Select(int index);
}
