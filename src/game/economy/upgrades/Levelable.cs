using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>A design that gives a value for each level.</summary>
public abstract class Levelable
{
    public abstract SecuredDouble GetValue(int level);
}
