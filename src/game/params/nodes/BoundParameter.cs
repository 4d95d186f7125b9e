namespace Hollowmere.Params;

/// <summary>A stored number that stays within its bounds. It starts at the lower one.</summary>
public sealed class BoundParameter(string name, SecuredDouble minValue, SecuredDouble maxValue)
    : AbstractParameter(name, minValue)
{
    public readonly SecuredDouble minValue = minValue;
    public readonly SecuredDouble maxValue = SecuredDouble.Max(minValue, maxValue);

    public BoundParameter() : this("", 0, 1) { }

    public override SecuredDouble Value
    {
        get => value;
        set
        {
            this.value = SecuredDouble.Clamp(value, minValue, maxValue);
            OnChanged();
        }
    }
}
