namespace Hollowmere.Platform;

/// <summary>Picks a number by where the pointer is held along its node's width.</summary>
/// <param name="handle">A child that is kept at the value's place.</param>
public sealed class Slider(RectNode handle, float min = 0, float max = 1) : Component, IPointerTarget
{
    bool held;

    /// <summary>Raised by the player's changes only.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, min, max);
            handle.Centred(Anchor.Middle with { X = (field - min) / (max - min) });
        }
    }

    void IPointerTarget.OnPointerDown() => held = true;

    void IPointerTarget.OnPointerUp()
    {
        FollowPointer();
        held = false;
    }

    protected internal override void OnUpdate() => FollowPointer();

    protected override void OnDisable() => held = false;

    void FollowPointer()
    {
        if (!held)
            return;
        var (track, before) = (((RectNode)Node).ScreenRect, Value);
        Value = float.Lerp(min, max, (Controls.Pointer.X - track.Min.X) / track.Width);
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
