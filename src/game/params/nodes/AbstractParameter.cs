/*
 * Stores the number and the event, and leaves the Value setter to subclasses. Assigning the value
 * field announces nothing, so a setter has to call OnChanged itself, after storing.
 */
namespace Hollowmere.Params;

/// <summary>A node that stores its value.</summary>
public abstract class AbstractParameter(string name, SecuredDouble value) : IParameter
{
    protected SecuredDouble value = value;

    protected AbstractParameter() : this("", 0) { }

    protected AbstractParameter(SecuredDouble value) : this("", value) { }

    protected AbstractParameter(string name) : this(name, 0) { }

    public event Action<IParameter>? Changed;

    public string Name { get; set; } = name;

    public abstract SecuredDouble Value { get; set; }

    public virtual string Description => $"{Name} ({GetType().Name})";

    /// <summary>
    /// Does nothing while there are no subscribers.
    /// </summary>
    public void OnChanged() => Changed?.Invoke(this);
}
