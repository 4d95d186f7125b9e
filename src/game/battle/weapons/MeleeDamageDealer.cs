/*
 * Hurts the victim within the call itself, with no flight to wait for.
 */
using Hollowmere.Params;

namespace Hollowmere.Battle;

/// <summary>Blows that land at once.</summary>
public sealed class MeleeDamageDealer : AbstractDamageDealer
{
    public Node? weapon;

    /// <summary>
    /// Without a weapon node this does nothing.
    /// </summary>
    public override void ToggleWeapon(bool on) => weapon?.IsActive = on;

    public override void DealDamage(AbstractGangsterView enemy, SecuredDouble damage, bool critical) =>
        enemy.TakeDamage(damage, critical);
}
