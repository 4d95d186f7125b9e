/*
 * Separates striking from delivery: the caller supplies the damage, and the subclass decides when
 * the victim takes it.
 */
using Hollowmere.Params;

namespace Hollowmere.Battle;

/// <summary>Carries a fighter's blows to their victims.</summary>
public abstract class AbstractDamageDealer : Component
{
    public virtual void Wakeup() { }

    public abstract void ToggleWeapon(bool on);

    public virtual void Reload() { }

    public abstract void DealDamage(AbstractGangsterView enemy, SecuredDouble damage, bool critical);
}
