/*
 * Each update gathers the positions of the businesses or fighters that State selects, as a
 * rectangle in the camera's own axes. Aim turns that rectangle into a target size and ground
 * position, and OnUpdate eases the camera and its rig towards them. Wakeup must come first, as it
 * finds the camera and sets the first targets. The views that State selects from must be set
 * before an update.
 */
using Hollowmere.Battle;

namespace Hollowmere.Worldview;

/// <summary>An optional rig that keeps the businesses or the fighters in the picture by itself.</summary>
public sealed class ActionCameraController : Component
{
    const float BusinessMargin = 10;
    const float FighterMargin = 3;
    const float FieldTurn = 45;
    const float SmoothSeconds = 0.3f;
    const float TurnRate = 10;

    public float minSize = 20;
    public float duration = 0.5f;
    public float strength = 5;
    public int vibrato = 30;
    public float randomness = 45;

    Camera _camera = null!;
    float _aspect;
    int _count;
    /// <summary>
    /// In every update the corners start at plus and minus infinity, so the first point included
    /// becomes both of them.
    /// </summary>
    Vector2 _min;
    Vector2 _max;
    /// <summary>
    /// Blend.Damp keeps its speed here and in _sizeVelocity from one frame to the next, so neither
    /// may be reset in between.
    /// </summary>
    Vector3 _velocity;
    float _sizeVelocity;
    float _targetSize;
    Vector3 _targetPosition;
    Quaternion _targetRotation;

    public enum CameraState
    {
        ViewBusinesses = 0,
        ViewAllGangsters = 1,
        ViewPlayerGangsters = 2,
    }

    public BattleController BattleController { get; set; } = null!;
    public WorldView WorldView { get; set; } = null!;
    public CameraState State { get; private set; }
    public Quaternion Rotation => _camera.Node.Rotation;
    public Vector3 ForwardVector => Node.Forward;

    public void Wakeup()
    {
        (_targetPosition, _targetRotation) = (Node.Position, Node.Rotation);
        _camera = Node.RequireInChildren<Camera>();
        (_targetSize, _aspect) = (_camera.OrthographicSize, _camera.Aspect);
        ViewPlayerGangsters();
    }

    public void ViewBusinesses() => State = CameraState.ViewBusinesses;

    public void ViewAllGangsters() => State = CameraState.ViewAllGangsters;

    public void ViewPlayerGangsters() => State = CameraState.ViewPlayerGangsters;

    public void ShakeCamera() => _camera.Shake(duration, strength, vibrato, randomness);

    protected override void OnUpdate()
    {
        (_count, _min, _max) = (0, Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        if (State == CameraState.ViewBusinesses)
            FrameBusinesses();
        else
            FrameFighters(bothSides: State == CameraState.ViewAllGangsters);

        var deltaTime = GameTime.Delta;
        _camera.OrthographicSize =
            Blend.Damp(_camera.OrthographicSize, Math.Max(_targetSize, minSize), ref _sizeVelocity, SmoothSeconds, deltaTime);
        Node.Position = Blend.Damp(Node.Position, _targetPosition, ref _velocity, SmoothSeconds, deltaTime);
        // Covers a share of the turn that is left: at 60 frames a second, 10 / 60 or about a sixth
        // per frame.
        Node.Rotation = Blend.Slerp(Node.Rotation, _targetRotation, TurnRate * deltaTime);
    }

    void FrameBusinesses()
    {
        foreach (var view in WorldView.BusinessViews)
            Include(view.Node);
        Aim(BusinessMargin);
    }

    void FrameFighters(bool bothSides)
    {
        // The player's gang viewed alone keeps its fallen in the picture, unless they are
        // disabled. With both sides in view, only those standing count.
        Include(BattleController.PlayerGangViews, deadToo: !bothSides);
        if (bothSides)
            Include(BattleController.EnemyGangViews, deadToo: false);
        Aim(FighterMargin);
        // Set even when no fighter was included. Viewing businesses leaves the last rotation as
        // the target.
        _targetRotation = BattleController.BattleField.mainField.Node.Rotation * Quaternion.Euler(0, FieldTurn, 0);
    }

    void Include(List<AbstractGangsterView> fighters, bool deadToo)
    {
        foreach (var fighter in fighters)
        {
            if (deadToo ? !fighter.IsDisable : fighter.IsStanding)
                Include(fighter.Node);
        }
    }

    void Include(Node item)
    {
        // The camera is orthographic, so x and y in its own space settle where a point appears,
        // whatever its depth.
        var point = _camera.Node.InverseTransformPoint(item.Position).XY;
        (_count, _min, _max) = (_count + 1, Vector2.Min(_min, point), Vector2.Max(_max, point));
    }

    void Aim(float margin)
    {
        // Without a point the corners are still infinite, so the former targets stay.
        if (_count == 0)
            return;

        var size = _max - _min;
        // OrthographicSize is half the visible height, so a width is first divided by the aspect.
        // With aspect 2, margin 10 and a rectangle of 60 by 20, the height 20 is below 60 / 2 =
        // 30, so the width decides: 60 / 2 / 2 + 10 = 25.
        _targetSize = size.Y > size.X / _camera.Aspect ? size.Y / 2 : size.X / _aspect / 2 + margin;
        var middle = _camera.Node.TransformPoint(new Vector3((_min + _max) / 2, 0));
        // The middle lies in the camera's own plane, so it is followed along the view to the
        // ground at height 0, where the rig is to stand.
        Math3d.LinePlaneIntersection(out _targetPosition, middle, _camera.Node.Forward, Vector3.Up, Vector3.Zero);
    }
}
