namespace Hollowmere.Platform;

/// <summary>A tick box: a click flips it.</summary>
/// <param name="mark">Shown while it is on.</param>
public sealed class Toggle(Node mark) : Component, IPointerTarget
{
    /// <summary>Raised by the player's changes only.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => mark.IsActive;
        set => mark.IsActive = value;
    }

    void IPointerTarget.OnPointerClick()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
