using Hollowmere.Params;
using Hollowmere.Worldview;
using zaph.pooling;

namespace Hollowmere.Battle;

/// <summary>Blows that are thrown in a half circle, and land wherever their victim has got to.</summary>
public sealed class RangedDamageDealer : AbstractDamageDealer
{
    // With control points this share of the radius away, a cubic curve is a quarter circle.
    const float QuarterCircle = 4 * 0.41421354f / 3;
    const float SecondsPerRadius = 0.1f;
    const float ShortestFlight = 0.1f;

    public EaseConfig easeConfig = null!;
    /// <summary>The one in the fighter's hand.</summary>
    public Node missile = null!;
    public Template missilePrefab = null!;

    public override void Wakeup()
    {
        missile.FindInChildren<Rotator>(includeInactive: true)?.IsEnabled = false;
        missile.FindInChildren<Trail>(includeInactive: true)?.IsEnabled = false;
        ToggleWeapon(true);
    }

    public override void ToggleWeapon(bool on) => missile.IsActive = on;

    public override void Reload() => ToggleWeapon(true);

    public override void DealDamage(AbstractGangsterView enemy, SecuredDouble damage, bool critical)
    {
        ToggleWeapon(false);
        var thrown = missilePrefab.Spawn();
        (thrown.Position, thrown.Rotation) = (missile.Position, missile.Rotation);
        thrown.FindInChildren<Rotator>()?.IsEnabled = true;
        thrown.FindInChildren<Trail>()?.Clear();

        var victim = enemy.Gangster;
        Lob(thrown, enemy.Node.Position).WithEase(easeConfig.missileEase).OnComplete(() =>
        {
            thrown.Despawn();
            // The view may have been through the pool meanwhile, and be someone else now.
            if (!enemy.IsDestroyed && enemy.Gangster == victim)
                enemy.TakeDamage(damage, critical);
        });
    }

    static Tween Lob(Node thrown, Vector3 target)
    {
        var start = thrown.Position;
        var end = target with { Y = start.Y };
        var radius = Vector3.Distance(start, end) / 2;
        var apex = (start + end) / 2 + Vector3.Up * radius;
        var rise = Vector3.Up * (radius * QuarterCircle);
        var run = (end - start).Normalized * (radius * QuarterCircle);
        return thrown.TweenPath(
            Math.Max(ShortestFlight, radius * SecondsPerRadius),
            new PathSegment(apex, start + rise, apex - run),
            new PathSegment(end, apex + run, end + rise));
    }
}
