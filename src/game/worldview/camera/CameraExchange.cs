namespace Hollowmere.Worldview;

/// <summary>Maps a point of the town to the point of the interface that shows over it, and back.</summary>
public sealed class CameraExchange : Component
{
    public Camera uiCamera = null!;
    public Camera mainCamera = null!;
    public Node inforAnchor = null!;
    public float anchorYOffset;

    public static CameraExchange Instance
    {
        get
        {
            var slot = Host.State<Slot>();
            if (slot.Instance is null or { IsDestroyed: true })
                slot.Instance = Scenes.Find<CameraExchange>();
            return slot.Instance ?? throw new InvalidOperationException($"No scene holds an active {nameof(CameraExchange)}.");
        }
    }

    public Vector3 InforUiPosition => MainToUI(inforAnchor.Position + Vector3.Up * anchorYOffset);
    /// <summary>World units for each unit of the interface.</summary>
    public float GetPercentCamera => mainCamera.OrthographicSize / uiCamera.OrthographicSize;

    public Vector3 MainToUI(Vector3 p) => uiCamera.ViewportToWorld(mainCamera.WorldToViewport(p));

    public Vector3 UIToMain(Vector3 p) => mainCamera.ViewportToWorld(uiCamera.WorldToViewport(p));

    sealed class Slot
    {
        public CameraExchange? Instance;
    }
}
