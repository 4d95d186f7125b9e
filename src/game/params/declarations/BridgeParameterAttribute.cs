namespace Hollowmere.Params;

/// <summary>Declares a bridge, which follows a node of its own set until another set is injected.</summary>
public class BridgeParameterAttribute(string name, string source) : AbstractParameterAttribute(name)
{
    public override IParameter Create() => new BridgeParameter(Name, null, 0);

    public override void DoPostProcess(IParameter node, BaseParameters set) =>
        ((BridgeParameter)node).Source = TryGet(set, source);
}
