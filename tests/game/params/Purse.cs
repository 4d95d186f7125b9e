using Hollowmere.Params;

namespace Hollowmere.Tests.Params;

/// <summary>A provider with a value of every kind that bindings treat differently.</summary>
sealed class Purse : DataProviderComponent
{
    public static int Capacity => 40;

    public override string[] BindingFilters { get; } = ["gold", "progress", "state"];

    public SecuredDouble Gold { get; set; }

    public float Progress { get; set; }

    public bool IsOpen { get; set; }

    public IEvaluator? Income { get; set; }

    public Purse? Inner { get; set; }

    public string Label() => "purse";

    public void Tell(params ReadOnlySpan<string> channels) => Announce(channels);
}
