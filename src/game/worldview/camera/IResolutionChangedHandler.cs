namespace Hollowmere.Worldview;

/// <summary>A component that can fit itself to a new screen size.</summary>
public interface IResolutionChangedHandler
{
    void ApplyNewResolution();
}
