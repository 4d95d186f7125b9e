namespace Hollowmere.Desktop;

/// <summary>A short notice that goes by itself.</summary>
readonly record struct Toast(string Message, float SecondsLeft)
{
    public const float Duration = 2.5f;
}
