namespace Hollowmere.UI;

/// <summary>Marks, for tools, a field that refers to tutorial steps. The game does not read it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TutorialStepAttribute : Attribute;
