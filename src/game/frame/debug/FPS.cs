/*
 * Shows the smoothed frame rate in a label by running the meter at each update, and switches its
 * node on and off.
 */
namespace Hollowmere.Frame;

/// <summary>The frame-rate readout.</summary>
public sealed class FPS : Component
{
    public required Label text;

    readonly FrameRateMeter meter = new("{0:f0}");

    public void Show() => Node.IsActive = true;

    public void Hide() => Node.IsActive = false;

    public void Toggle() => Node.IsActive = !Node.IsActive;

    protected override void OnUpdate() => meter.Update(text);
}
