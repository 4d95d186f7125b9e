using Hollowmere.Params;

namespace Hollowmere.Frame;

/// <summary>Names a member that a build ships empty.</summary>
public sealed class NullifyForBuild : Component
{
    public DataBinder.Member? target;

    public void PrepareForBuild()
    {
        target?.Init();
        target?.SetValue<object?>(null);
    }
}
