namespace Hollowmere.Params;

/// <summary>Holds a scrambled number for a design tool to inspect. It does nothing in play.</summary>
public sealed class SecuredDoubleUnitViewer : Component
{
    public SecuredDouble value = 1;
    public Unit unitFormat;
    public SecuredDouble multi = 1000;
    public long key;
    public double masked;

    /// <summary>The suffix tables, numbered as <see cref="SecuredDouble.SetUnit"/> takes them.</summary>
    public enum Unit
    {
        aabb = 0,
        e = 1,
        DuTr = 2,
    }
}
