namespace Hollowmere.Platform;

/// <summary>A component that sizes its own rectangle, or arranges its children's.</summary>
interface ILayout
{
    void Rebuild();
}
