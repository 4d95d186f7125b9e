/*
 * Turns a field or a one-parameter method into an object that writes a value to a given owner. Of
 * picks the route: fields and some methods go through reflection, while a void method of a class
 * gets a delegate of its exact types, made by closing Typed over them at run time. Code that knows
 * the value type can call Set on the generic subclass; the rest call SetBoxed.
 */
using System.Reflection;

namespace Hollowmere.Params;

/// <summary>Writes a member. Properties and methods of classes get a typed delegate; the rest use reflection.</summary>
class Setter(Type valueType, Action<object?, object?> write)
{
    public Type ValueType => valueType;

    public static Setter? Of(FieldInfo field) => field.IsLiteral ? null : new Setter(field.FieldType, field.SetValue);

    public static Setter? Of(MethodInfo? method)
    {
        if (method?.GetParameters() is not [{ ParameterType: var type }])
            return null;
        // An Action has no place for a result or a by-ref argument, and Typed accepts only a class
        // as owner, so these cases stay with reflection.
        if (method.DeclaringType!.IsValueType || method.ReturnType != typeof(void) || type.IsByRef)
            return new Setter(type, Reflected(method));

        // A static method has no owner, so object fills that type argument to meet the class
        // constraint.
        var make = typeof(Setter).GetMethod(nameof(Typed), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(method.IsStatic ? typeof(object) : method.DeclaringType, type);
        return make.CreateDelegate<Func<MethodInfo, Setter>>()(method);
    }

    /// <summary>Null gives a value type its default, and a number is widened where the member needs it.</summary>
    public virtual void SetBoxed(object? owner, object? value) => write(owner, value);

    static Action<object?, object?> Reflected(MethodInfo method) =>
        (owner, value) => method.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, [value], null);

    static Setter<T> Typed<TOwner, T>(MethodInfo method) where TOwner : class
    {
        if (method.IsStatic)
        {
            var writeStatic = method.CreateDelegate<Action<T>>();
            return new Setter<T>((_, value) => writeStatic(value), Reflected(method));
        }
        var write = method.CreateDelegate<Action<TOwner, T>>();
        return new Setter<T>((owner, value) => write((TOwner)owner!, value), Reflected(method));
    }
}

/// <summary>Writes a <typeparamref name="T"/> without boxing it.</summary>
sealed class Setter<T>(Action<object?, T> write, Action<object?, object?> reflected) : Setter(typeof(T), reflected)
{
    public void Set(object? owner, T value) => write(owner, value);

    public override void SetBoxed(object? owner, object? value)
    {
        // Null becomes the default of T, 0 for an int. An int meant for a double member is not a
        // T, so it goes to Invoke, which widens it.
        if (value is T or null)
            write(owner, value is T fitting ? fitting : default!);
        else
            base.SetBoxed(owner, value);
    }
}
