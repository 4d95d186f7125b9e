/*
 * Caches the result of a formula over a list of operands. Adding, removing or changing an operand
 * marks the cache dirty and raises Changed, so evaluators that use this one go dirty in turn,
 * while the subclass's Compute waits for the next read. The list and the subscriptions must stay
 * in step, so subclasses should change operands through the add and remove methods.
 */
namespace Hollowmere.Params;

/// <summary>A formula over a list of operands. It announces their changes at once, and computes only when it is read.</summary>
public abstract class AbstractEvaluator(string name) : IEvaluator
{
    protected readonly List<IParameter> parameters = [];

    bool dirty = true;
    SecuredDouble value;

    public event Action<IParameter>? Changed;

    public string Name { get; set; } = name;

    public SecuredDouble Value
    {
        get => Evaluate();
        set => ConsoleLog.Error("Setting value for Evaluator is not allowed");
    }

    public virtual string Description => $"{Name} ({GetType().Name})";

    public virtual string LongDescription => Description;

    public IReadOnlyList<IParameter> Parameters => parameters;

    public IEnumerator<IParameter> ParameterEnumerator => parameters.GetEnumerator();

    public virtual void Wakeup() { }

    public SecuredDouble Evaluate()
    {
        if (dirty)
        {
            value = Compute();
            // Cleared only after Compute returns, so if it throws, the next read tries again.
            dirty = false;
        }
        return value;
    }

    public void AddParameter(IParameter p)
    {
        // An operand counts once, so a product cannot square a node by listing it twice.
        if (parameters.Contains(p))
        {
            ConsoleLog.Error($"[{Description}] already contains {p.Description}");
            return;
        }
        p.Changed += OnParameterChanged;
        parameters.Add(p);
        // Comes after the list is updated, since a handler may read Value at once and so cache the
        // result.
        OnParameterChanged(p);
    }

    public void RemoveParameter(IParameter p)
    {
        p.Changed -= OnParameterChanged;
        parameters.Remove(p);
        OnParameterChanged(p);
    }

    public void RemoveAllParameters()
    {
        foreach (var operand in parameters)
            operand.Changed -= OnParameterChanged;
        parameters.Clear();
        OnParameterChanged(this);
    }

    public void TriggerChanged(IParameter p) => Changed?.Invoke(p);

    protected abstract double Compute();

    protected string Describe(string formula) => $"{formula}({string.Join(',', parameters.Select(p => p.Description))})";

    void OnParameterChanged(IParameter _)
    {
        // Must be set before announcing, or a handler that reads Value would get the old result.
        dirty = true;
        TriggerChanged(this);
    }
}
