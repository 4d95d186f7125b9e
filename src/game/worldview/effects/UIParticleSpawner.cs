/*
 * Takes effects from the pool under its own node and moves them to interface positions, found from
 * the pointer or converted from a town point by CameraExchange.
 */
using zaph.pooling;

namespace Hollowmere.Worldview;

/// <summary>Places effects over the interface.</summary>
public sealed class UIParticleSpawner : Component
{
    public Template tapParticle = null!;
    public Template moneyParticle = null!;

    /// <summary>
    /// The position is set after Spawn returns, so spawn handlers run before the effect is in
    /// place.
    /// </summary>
    public void SpawnTapParticle() => tapParticle.Spawn(Node).Position =
        CameraExchange.Instance.uiCamera.ScreenToWorld(new Vector3(Controls.Pointer, 0)) + Vector3.Forward;

    public void SpawnMoneyParticle(Vector3 worldPosition) =>
        moneyParticle.Spawn(Node).Position = CameraExchange.Instance.MainToUI(worldPosition);
}
