using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.Worldview;
using static Hollowmere.Worldview.CameraController;

namespace Hollowmere.UI;

/// <summary>Shows the camera's mode on the zoom button, and wiggles it after a win that was seen from afar.</summary>
public sealed class CameraButton : DataProviderComponent
{
    CameraState cameraState = CameraState.BusinessMode;

    public bool IsBatteMode => cameraState == CameraState.BattleMode;

    public ButtonShaking Shaker => field ??= Node.Require<ButtonShaking>();

    public void OnCameraModeChanged(EventType eventType, object? data)
    {
        Shaker.Shake(false);
        cameraState = (CameraState)data!;
        Announce(DataBinder.FlagAll, this);
    }

    public void OnBatterWon(EventType eventType, object? data)
    {
        if (cameraState == CameraState.BusinessMode)
            Shaker.Shake(true);
    }

    protected override void OnStart() => Announce(DataBinder.FlagAll, this);
}
