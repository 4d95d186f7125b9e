/*
 * Moves two material values on in every frame, each at its own speed.
 */
namespace Hollowmere.Worldview;

/// <summary>Keeps a water surface flowing and its glitter travelling.</summary>
public class Water : Component
{
    public MeshRenderer meshRenderer = null!;
    public float offsetSpeed;
    public float boostLightSpeed = 35;

    protected override void OnUpdate()
    {
        Advance(MaterialKey.RunningWater, offsetSpeed);
        Advance(MaterialKey.BoostLightPosition, boostLightSpeed);
    }

    /// <summary>
    /// Adds to the value the renderer holds, so a changed speed alters the pace without a jump.
    /// </summary>
    void Advance(MaterialKey key, float speed) =>
        meshRenderer.Values.Set(key, meshRenderer.Values.GetFloat(key) + GameTime.Delta * speed);
}
