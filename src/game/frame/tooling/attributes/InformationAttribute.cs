namespace zaph;

/// <summary>A note for a design tool to show beside a field. Nothing of it is kept in the running game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InformationAttribute : Attribute
{
    public InformationAttribute(string message, InformationType type, bool messageAfterProperty) { }

    public enum InformationType
    {
        Error = 0,
        Info = 1,
        None = 2,
        Warning = 3,
    }
}
