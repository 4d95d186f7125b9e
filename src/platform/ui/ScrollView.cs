namespace Hollowmere.Platform;

/// <summary>Scrolls a tall child by drag and wheel. Its node needs a <see cref="ClipRect"/> and something to press.</summary>
/// <param name="content">Anchored and pivoted at its top.</param>
public sealed class ScrollView(RectNode content) : Component
{
    const float UnitsPerNotch = 140;
    const float Friction = 5;

    float velocity;
    bool held;

    /// <summary>From 1 at the top to 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => CanScroll ? 1 - Offset / Travel : 1;
        set => (Offset, velocity) = ((1 - value) * Travel, 0);
    }

    public bool CanScroll => Travel > 0;

    float Travel => Math.Max(0, content.Size.Y - ((RectNode)Node).Size.Y);

    float Offset
    {
        get => content.AnchoredPosition.Y;
        set => content.AnchoredPosition = content.AnchoredPosition with { Y = Math.Clamp(value, 0, Travel) };
    }

    protected internal override void OnLateUpdate()
    {
        if (held)
            return;
        Offset += velocity * GameTime.RealDelta;
        velocity = Math.Abs(velocity) < 1 ? 0 : velocity * MathF.Exp(-Friction * GameTime.RealDelta);
    }

    protected override void OnDisable() => (velocity, held) = (0, false);

    internal void Drag(Vector2 from, Vector2 to)
    {
        var distance = (to.Y - from.Y) * ((RectNode)Node).Size.Y / ((RectNode)Node).ScreenRect.Height;
        held = true;
        Offset += distance;
        if (GameTime.RealDelta > 0)
            velocity = float.Lerp(velocity, distance / GameTime.RealDelta, 0.4f);
    }

    internal void LetGo() => held = false;

    internal void Roll(float notches) => (Offset, velocity) = (Offset - notches * UnitsPerNotch, 0);
}
