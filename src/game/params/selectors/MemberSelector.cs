using System.Reflection;

namespace Hollowmere.Params;

/// <summary>Lets a scene name a member of an object that does not exist yet when the scene is built.</summary>
public abstract class MemberSelector
{
    public string name = "";

    /// <summary>Whether the container offers a member of this name. Asking logs nothing.</summary>
    public abstract bool IsKnown { get; }

    private protected static string IdentifierOf<TMember, TMarker>((TMember Member, TMarker Marker) pair)
        where TMember : MemberInfo where TMarker : IdentifierAttribute => pair.Marker.name ?? pair.Member.Name;

    private protected TMember? Resolve<TMember, TMarker>(IEnumerable<(TMember Member, TMarker Marker)> pairs, Type container)
        where TMember : MemberInfo where TMarker : IdentifierAttribute
    {
        var member = pairs.FirstOrDefault(pair => IdentifierOf(pair) == name).Member;
        if (member is null)
            ConsoleLog.Error("Property {0} not found in {1}".Fill(name, container));
        return member;
    }
}
