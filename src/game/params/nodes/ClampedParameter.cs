namespace Hollowmere.Params;

/// <summary>Shows its source within bounds. Writes reach the source as they are.</summary>
public sealed class ClampedParameter(string name, IParameter? source, SecuredDouble min, SecuredDouble max)
    : BridgeParameter(name, source, 0)
{
    public SecuredDouble Min = min;
    public SecuredDouble Max = max;

    public override SecuredDouble Value
    {
        get => SecuredDouble.Clamp(base.Value, Min, Max);
        set => Source?.Value = value;
    }

    public override string Description =>
        $"{Name} ({GetType().Name}, source={Source?.Name}, min={Min.ToShortString()}, max={Max.ToShortString()})";
}
