/*
 * Resolves a path one name at a time, each on the declared type of the step before, then walks
 * real data along it. Reading goes boxed through the inner steps and typed at the last, where a
 * matching T avoids the box.
 */
namespace Hollowmere.Params;

public sealed partial class DataBinder
{
    /// <summary>A path of members, as far as it resolves.</summary>
    public sealed class WrapperChain
    {
        readonly List<Wrapper> steps = [];

        public WrapperChain(Type? type, IEnumerable<string> paths)
        {
            foreach (var name in paths)
            {
                var step = new Wrapper();
                step.Init(type, name);
                // Later names are dropped too: if "b" is missing in a, b, c, only a remains, and
                // reading yields the value of a.
                if (!step.IsResolved)
                    break;
                steps.Add(step);
                type = step.ValueType;
            }
        }

        public IReadOnlyList<Wrapper> wrappers => steps;

        public Wrapper? Last => steps is [.., var last] ? last : null;

        public object? GetValue(object? data) => TryRead(data, out object? value) ? value : null;

        /// <summary>False when the path runs into a null before its last member.</summary>
        internal bool TryRead<T>(object? data, out T value)
        {
            value = default!;
            for (var i = 0; i < steps.Count - 1; i++)
            {
                data = steps[i].GetValue(data);
                if (data is null)
                    return false;
            }
            // With no steps the data itself is the value, so T must fit it.
            if (Last is not { } last)
                value = (T)data!;
            else if (!last.Reaches(data))
                return false;
            else
                value = last.Getter is Getter<T> typed ? typed.Get(data) : (T)last.GetValue(data)!;
            return true;
        }
    }
}
