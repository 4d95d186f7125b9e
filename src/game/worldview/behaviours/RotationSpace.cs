namespace Hollowmere.Worldview;

/// <summary>Whose axes a turn goes about.</summary>
public enum RotationSpace
{
    World = 0,
    Self = 1,
}
