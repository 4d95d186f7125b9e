namespace Hollowmere.Params;

/// <summary>Tells a design tool how to show a scrambled field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SecuredTypeAttribute(bool showLabel, bool showExtraControl) : Attribute
{
    public bool ShowLabel => showLabel;

    public bool ShowExtraControl => showExtraControl;
}
