namespace Hollowmere.Frame;

/// <summary>Tells a design tool that a text is a translation key.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LocaleKeyAttribute : Attribute
{
    public Color DefaultColor = Color.White;
    public bool editable;
    public float labelWidth = -1;
}
