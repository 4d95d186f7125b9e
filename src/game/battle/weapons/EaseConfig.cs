namespace Hollowmere.Battle;

/// <summary>The design asset with the curves that missiles and jumps are eased by.</summary>
public sealed class EaseConfig
{
    public Curve missileEase = Curve.Linear();
    public Curve jumpDownEase = Curve.Linear();
}
