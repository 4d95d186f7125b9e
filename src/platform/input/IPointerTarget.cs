namespace Hollowmere.Platform;

/// <summary>Hears of presses on the graphics on and below its node, unless one further down takes them.</summary>
public interface IPointerTarget
{
    void OnPointerDown() { }

    /// <summary>The press is over: released anywhere, cancelled, or turned into a scroll.</summary>
    void OnPointerUp() { }

    /// <summary>Pressed and released on this target. It follows <see cref="OnPointerUp"/>.</summary>
    void OnPointerClick() { }
}
