namespace Hollowmere.Content;

/// <summary>Where a value stands in the design data: a file, and the way to a field within it.</summary>
readonly record struct DataPlace(string File, string Path = "")
{
    public DataPlace Field(string name) => this with { Path = Path.Length == 0 ? name : $"{Path}.{name}" };

    public DataPlace Item(int index) => this with { Path = $"{Path}[{index}]" };

    public DesignDataException Fault(string problem) =>
        new(Path.Length == 0 ? $"{File} {problem}." : $"{File}: {Path} {problem}.");
}
