namespace Hollowmere.Platform;

/// <summary>An unseen rectangle that takes presses.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => BlocksPointer = true;

    protected internal override void Paint(Painter painter) { }
}
