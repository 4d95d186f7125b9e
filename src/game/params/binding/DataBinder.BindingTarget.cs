namespace Hollowmere.Params;

public sealed partial class DataBinder
{
    /// <summary>One value's way: along a path from the data, through a converter, into a member.</summary>
    public sealed class BindingTarget
    {
        public string[] paths = [];

        [MemberSelector]
        public Member target = new();

        public DataConverter converter = new();

        Conduit? conduit;

        public WrapperChain? chain { get; private set; }

        public void Init(Type? type)
        {
            target.Init();
            chain = new WrapperChain(type, paths);
            conduit = chain.Last?.Getter?.OpenConduit() ?? new Conduit<object?>();
        }

        public void Bind(object? data) => conduit?.Carry(chain!, data, converter, target);
    }
}
