namespace Hollowmere.Frame;

/// <summary>A design asset that lists other assets. It checks nothing in a running game.</summary>
public sealed class IDChecker
{
    public object[] data = [];

    public void Verify() { }
}
