/*
 * Ties a name to a shared ResolvedMember and guards access to it. Init must run first; until it
 * succeeds, reads give null and writes do nothing. The owner is passed in on each call, so one
 * wrapper serves any object of the type it was resolved for.
 */
using System.Reflection;

namespace Hollowmere.Params;

public sealed partial class DataBinder
{
    /// <summary>A field, property or method that was found by its name.</summary>
    public sealed class Wrapper
    {
        ResolvedMember? resolved;

        public string member { get; private set; } = "";

        public FieldInfo? fieldInfo => resolved?.Info as FieldInfo;

        public PropertyInfo? propertyInfo => resolved?.Info as PropertyInfo;

        public MethodInfo? methodInfo => resolved?.Info as MethodInfo;

        public bool IsResolved => resolved is not null;

        public bool IsStatic => resolved?.IsStatic == true;

        /// <summary>The type of the field or property, or what the method returns.</summary>
        public Type? ValueType => resolved?.ValueType;

        public bool CanRead => Getter is not null;

        /// <summary>The type that the member takes, or null when it cannot be written.</summary>
        public Type? AcceptedType => resolved?.Setter?.ValueType;

        internal Getter? Getter => resolved?.Getter;

        public void Init(Type? type, string name)
        {
            member = name;
            // Cleared before the lookup, so that a null type or an overloaded name leaves the
            // wrapper unresolved instead of pointing at the previous member.
            resolved = null;
            try
            {
                if (type is not null)
                    resolved = ResolvedMember.Find(type, name);
            }
            catch (AmbiguousMatchException overloaded)
            {
                ConsoleLog.Error($"{type} / {name} / {overloaded.Message}");
            }
        }

        public object? GetValue(object? owner) => Reaches(owner) ? Getter?.GetBoxed(owner) : null;

        public void SetValue<T>(object? owner, T value)
        {
            if (!Reaches(owner))
                return;
            // The typed setter matches only when T is exactly the type it takes, which spares
            // boxing. An int sent to a float member goes through SetBoxed instead, and a member
            // without a setter ignores the write.
            if (resolved!.Setter is Setter<T> typed)
                typed.Set(owner, value);
            else
                resolved.Setter?.SetBoxed(owner, value);
        }

        public override string ToString() => $"Member Name: {member}\n Member: {propertyInfo} ({fieldInfo}) ({methodInfo})";

        /// <summary>
        /// An instance member needs an owner; a static one is reached even with null.
        /// </summary>
        internal bool Reaches(object? owner) => IsResolved && (owner is not null || IsStatic);
    }
}
