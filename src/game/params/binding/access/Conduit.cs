namespace Hollowmere.Params;

/// <summary>Carries the values of one binding from a path, through a converter, into a member.</summary>
abstract class Conduit
{
    public abstract void Carry(DataBinder.WrapperChain chain, object? data, DataConverter converter, DataBinder.Member target);
}

/// <summary>Knows the type of its values, so it boxes none of them and rebuilds a text only when the value has changed.</summary>
sealed class Conduit<T> : Conduit
{
    Conduit<object?>? forNull;
    (T Value, DataConverter.Type Type, string Format) last;
    object? lastResult;

    public override void Carry(DataBinder.WrapperChain chain, object? data, DataConverter converter, DataBinder.Member target)
    {
        if (chain.TryRead(data, out T value))
            Carry(value, converter, target);
        else
            (forNull ??= new()).Carry(null, converter, target);
    }

    public void Carry(T value, DataConverter converter, DataBinder.Member target)
    {
        switch (converter.type)
        {
            case DataConverter.Type.Bool or DataConverter.Type.NotBool:
                target.SetValue(converter.ToBool(value) == (converter.type == DataConverter.Type.Bool));
                break;
            case DataConverter.Type.Int:
                target.SetValue(converter.ToInt(value));
                break;
            case DataConverter.Type.Long:
                target.SetValue(converter.ToLong(value));
                break;
            case DataConverter.Type.Float:
                target.SetValue((float)converter.ToDouble(value));
                break;
            case DataConverter.Type.Double:
                target.SetValue(converter.ToDouble(value));
                break;
            case DataConverter.Type.None when target.wrapper.AcceptedType == typeof(T):
                target.SetValue(value);
                break;
            default:
                target.SetValue(TextOrBox(value, converter));
                break;
        }
    }

    object? TextOrBox(T value, DataConverter converter)
    {
        // Any other object may read differently now although it is the same one.
        var isPlainValue = typeof(T).IsValueType || value is null or string or ValueType;
        var now = (value, converter.type, converter.format);
        if (lastResult is null || !isPlainValue || !now.Equals(last))
            (lastResult, last) = (converter.Convert(value), now);
        return lastResult;
    }
}
