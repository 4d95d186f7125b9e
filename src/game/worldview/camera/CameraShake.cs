namespace Hollowmere.Worldview;

/// <summary>The shake that both camera rigs use.</summary>
static class CameraShake
{
    /// <summary>Replaces a running shake, and leaves the camera at its parent's origin.</summary>
    public static void Shake(this Camera camera, float seconds, float strength, int vibrato, float randomness)
    {
        Tweens.Kill(camera);
        camera.Node.TweenShake(seconds, strength, vibrato, randomness)
            .WithTarget(camera).OnComplete(() => camera.Node.LocalPosition = Vector3.Zero);
    }
}
