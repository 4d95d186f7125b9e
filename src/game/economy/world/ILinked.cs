namespace Hollowmere.Economy;

/// <summary>A member of a row that knows its place and its neighbours.</summary>
interface ILinked<T> where T : class, ILinked<T>
{
    int Index { set; }

    T? Next { set; }

    T? Previous { set; }

    static void Chain(T[] row)
    {
        for (var i = 0; i < row.Length; i++)
        {
            row[i].Index = i;
            row[i].Next = row.ElementAtOrDefault(i + 1);
            row[i].Previous = row.ElementAtOrDefault(i - 1);
        }
    }
}
