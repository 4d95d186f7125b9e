/*
 * Holds a number fixed at construction: a write is logged as an error and dropped, yet dependants
 * are still told of a change.
 */
namespace Hollowmere.Params;

/// <summary>A number that refuses to change.</summary>
public sealed class ConstantParameter(string name, SecuredDouble constant) : AbstractParameter(name, constant)
{
    public ConstantParameter(SecuredDouble constant) : this("", constant) { }

    public override SecuredDouble Value
    {
        get => value;
        set
        {
            ConsoleLog.Error($"Cannot change value of {GetType().Name}");
            OnChanged();
        }
    }
}
