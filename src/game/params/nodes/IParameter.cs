namespace Hollowmere.Params;

/// <summary>A named number that tells its dependants when it changes.</summary>
public interface IParameter
{
    event Action<IParameter> Changed;

    SecuredDouble Value { get; set; }

    string Name { get; set; }

    string Description { get; }
}
