/*
 * Wraps a member's read in a Getter whose T decides how values travel on. OpenConduit hands the
 * same T to a Conduit, whose reads through WrapperChain then find this getter by type and skip
 * boxing. Fields and reflective calls use object as T.
 */
using System.Reflection;

namespace Hollowmere.Params;

/// <summary>Reads a member. Properties and methods of classes get a typed delegate; the rest use reflection.</summary>
abstract class Getter
{
    public static Getter Of(FieldInfo field) => new Getter<object?>(field.GetValue);

    public static Getter? Of(MethodInfo? method)
    {
        // Null means unreadable: a property without a get accessor, a void method, or one that
        // needs arguments.
        if (method is null || method.ReturnType == typeof(void) || method.GetParameters().Length > 0)
            return null;
        // A struct's method takes its owner by reference and a ref return is no valid type
        // argument, so neither fits the delegates in Typed.
        if (method.DeclaringType!.IsValueType || method.ReturnType.IsByRef)
            return new Getter<object?>(owner => method.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, null, null));

        // The types are known only at run time, so Typed is closed over them here. Static methods
        // pass object merely to satisfy the class constraint.
        var make = typeof(Getter).GetMethod(nameof(Typed), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(method.IsStatic ? typeof(object) : method.DeclaringType, method.ReturnType);
        return make.CreateDelegate<Func<MethodInfo, Getter>>()(method);
    }

    public abstract object? GetBoxed(object? owner);

    /// <summary>Makes a conduit of the member's own type.</summary>
    public abstract Conduit OpenConduit();

    static Getter<T> Typed<TOwner, T>(MethodInfo method) where TOwner : class
    {
        if (method.IsStatic)
        {
            var readStatic = method.CreateDelegate<Func<T>>();
            return new Getter<T>(_ => readStatic());
        }
        var read = method.CreateDelegate<Func<TOwner, T>>();
        return new Getter<T>(owner => read((TOwner)owner!));
    }
}

/// <summary>Reads a <typeparamref name="T"/> without boxing it.</summary>
sealed class Getter<T>(Func<object?, T> read) : Getter
{
    public T Get(object? owner) => read(owner);

    public override object? GetBoxed(object? owner) => read(owner);

    public override Conduit OpenConduit() => new Conduit<T>();
}
