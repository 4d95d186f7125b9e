/*
 * Resolves a named member on the target's type, then writes the parameter's value into it at once
 * and on each change until StopListen is called. If an argument is null or the member is not
 * resolved, the constructor logs an error and subscribes to nothing.
 */
namespace Hollowmere.Params;

/// <summary>Keeps a member of any object in step with a parameter, without a scene.</summary>
public sealed class ParameterSetter
{
    readonly DataBinder.Wrapper wrapper = new();
    readonly IParameter? parameter;
    readonly object? target;

    public ParameterSetter(IParameter? parameter, object? target, string? member)
    {
        if (parameter is null || target is null || member is null)
        {
            ConsoleLog.Error("Something is NULL");
            return;
        }
        (this.parameter, this.target) = (parameter, target);
        wrapper.Init(target.GetType(), member);
        if (!wrapper.IsResolved)
        {
            ConsoleLog.Error($"Wrong member {target}.{member}");
            return;
        }
        parameter.Changed += OnChanged;
        Bind();
    }

    public void Bind()
    {
        if (parameter is not null && wrapper.IsResolved)
            wrapper.SetValue(target, parameter.Value);
        else
            ConsoleLog.Error("Some many thing must be wrong");
    }

    /// <summary>
    /// Until this is called, the subscription keeps this object and its target reachable for as
    /// long as the parameter is.
    /// </summary>
    public void StopListen() => parameter?.Changed -= OnChanged;

    void OnChanged(IParameter _) => Bind();
}
