/*
 * Looks a member up on the type that the provider declares, but fetches the data object anew for
 * each read or write, so replaced data needs no new Init while its type stays.
 */
namespace Hollowmere.Params;

public sealed partial class DataBinder
{
    /// <summary>A member of a provider's data, by name.</summary>
    public sealed class ProviderMember(object? provider = null, string member = "") : Member(provider, member)
    {
        public IDataProvider? DataProvider => target as IDataProvider;

        public override object? Target => DataProvider?.GetData();

        public override Type? TargetType => DataProvider?.GetDataType();

        public Type? MemberType => wrapper.ValueType;

        public override Member Clone() => new ProviderMember(target, member);
    }
}
