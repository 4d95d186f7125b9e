namespace zaph;

/// <summary>Lets a list serve as a queue.</summary>
public static class ListExtensions
{
    /// <summary>Removes and returns the first item, or the default when there is none.</summary>
    public static T? Pop<T>(this IList<T> list)
    {
        if (list.Count == 0)
            return default;
        var first = list[0];
        list.RemoveAt(0);
        return first;
    }
}
