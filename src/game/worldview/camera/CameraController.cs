using Hollowmere.Economy;
using Hollowmere.Frame;

namespace Hollowmere.Worldview;

/// <summary>The world camera's rig. It stays on the ground, where it pans and flies, while the camera zooms and shakes.</summary>
public sealed class CameraController : Component
{
    public const string TWEEN_FOCUS_ID = "FOCUS";
    public const string TWEEN_ZOOM_ID = "ZOOM";
    /// <summary>How long every flight and zoom takes in play.</summary>
    public const float MoveSeconds = 0.5f;

    const float GlideSeconds = 0.3f;
    const float RestingPan = 1e-10f;

    static readonly Vector3 BattleSize = new(50, 0, 50);

    public float zoomIn = 28;
    public float zoomOut = 40;
    /// <summary>Where the rig can be panned to. Only x and z count.</summary>
    public Bounds bounds;
    /// <summary>How far a drag over the whole height of the screen pans.</summary>
    public float sensitivity;
    public float duration = 0.5f;
    public float strength = 5;
    public int vibrato = 30;
    public float randomness = 45;

    InputController? input;
    Vector2 _mChange;
    Vector2 _mVel;
    Bounds _battleBounds;

    public enum CameraState
    {
        BattleMode = 0,
        BusinessMode = 1,
    }

    public Camera Camera => field ??= Node.RequireInChildren<Camera>();
    public CameraState State { get; private set; }
    /// <summary>Drags are ignored during a flight.</summary>
    public bool Locked { get; set; }
    public Bounds Bounds => bounds;
    public Quaternion Rotation => Camera.Node.Rotation;
    /// <summary>The way the camera looks over the ground. It is not of length 1.</summary>
    public Vector3 ForwardVector => Camera.Node.Forward.Flat;

    public float ZoomOut
    {
        get => zoomOut;
        set => zoomOut = value;
    }

    public void Wakeup()
    {
        input = Root.Instance.InputController;
        input.OnDrag += OnDrag;
        BattleMode(0);
    }

    /// <summary>Closes in on the current business's battlefield.</summary>
    public void BattleMode(float d)
    {
        State = CameraState.BattleMode;
        var view = WorldManager.Current.CurrentBusiness.View;
        _battleBounds = new Bounds(view.BattleField.mainField.Node.Position, BattleSize);
        FocusTo(_battleBounds.Center, view.CameraRotation, d);
        ZoomTo(zoomIn, d);
        EventDispatcher.Instance.Dispatch(EventType.CameraModeChanged, State);
    }

    /// <summary>Draws back to the overview without moving.</summary>
    public void BusinessMode(float d)
    {
        Locked = false;
        State = CameraState.BusinessMode;
        ZoomTo(zoomOut, d);
        EventDispatcher.Instance.Dispatch(EventType.CameraModeChanged, State);
    }

    public void ToggleZoom()
    {
        if (State == CameraState.BusinessMode)
            BattleMode(MoveSeconds);
        else
            BusinessMode(MoveSeconds);
    }

    /// <summary>A flight that is under way is completed first, so whoever waits for it is always called back.</summary>
    public void FocusTo(Vector3 pos, Quaternion rot, float d, Action? onCompleted = null)
    {
        Locked = true;
        _mChange = Vector2.Zero;
        var (startPosition, startRotation) = (Node.Position, Node.Rotation);
        Tweens.Kill(TWEEN_FOCUS_ID, complete: true);
        // Completing has put the rig at the old flight's end, which must not show for a frame.
        Fly(0);
        Tweens.Value(0, 1, d, Fly).WithId(TWEEN_FOCUS_ID).OnComplete(() =>
        {
            Locked = false;
            onCompleted?.Invoke();
        });
        EventDispatcher.Instance.Dispatch(EventType.OnFocusCamera);

        void Fly(float x) =>
            (Node.Position, Node.Rotation) = (Blend.Lerp(startPosition, pos, x), Blend.Slerp(startRotation, rot, x));
    }

    public void ZoomTo(float size, float d, Action? onCompleted = null)
    {
        Tweens.Kill(TWEEN_ZOOM_ID, complete: true);
        Tweens.Value(Camera.OrthographicSize, size, d, value => Camera.OrthographicSize = value)
            .WithId(TWEEN_ZOOM_ID).OnComplete(() => onCompleted?.Invoke());
    }

    public void OnDrag(Vector2 prevMPos, Vector2 curMPos)
    {
        if (!Locked)
            _mChange = (prevMPos - curMPos) / Camera.PixelSize.Y * sensitivity;
    }

    public void ShakeCamera() => Camera.Shake(duration, strength, vibrato, randomness);

    protected override void OnLateUpdate() => ApplyPan();

    protected override void OnDisable() => input?.OnDrag -= OnDrag;

    void ApplyPan()
    {
        if (Locked || _mChange.LengthSquared() < RestingPan)
            return;
        Node.Position = ClampCameraPos(Node.Position + Node.Forward * _mChange.Y + Node.Right * _mChange.X);
        _mChange = Blend.Damp(_mChange, Vector2.Zero, ref _mVel, GlideSeconds, GameTime.Delta);
    }

    Vector3 ClampCameraPos(Vector3 position) => Vector3.Clamp(position, bounds.Min, bounds.Max).Flat;
}
