namespace Hollowmere.Frame;

/// <summary>Tells a design tool to offer a chooser for the folder or file that a field names.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FolderSelectorAttribute(
    bool relative = true, float labelWith = -1, bool fileSelect = false, bool showLabel = true, bool coloring = true) : Attribute
{
    public readonly bool relative = relative;
    public readonly float labelWith = labelWith;
    public readonly bool fileSelect = fileSelect;
    public readonly bool showLabel = showLabel;
    public readonly bool coloring = coloring;
}
