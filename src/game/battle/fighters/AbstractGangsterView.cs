/*
 * Carries a fighter through one life and does the work that its states and animation events ask
 * for. Gangster must be set before Wakeup, which finds the child components, builds the states and
 * enters None. FindNearestTarget chooses Target, which then steers UpdateRotation, UpdateMovement
 * and single blows. The animator's attack event leads to OnDealDamage, which hands the blow to the
 * damage dealer; TakeDamage is the receiving end and calls DoPreDie once hp runs out. OnDespawn
 * closes the life by entering Disable.
 */
using System.Diagnostics.CodeAnalysis;
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Params;
using zaph.pooling;

namespace Hollowmere.Battle;

/// <summary>A fighter on the battlefield: it shows a gangster, picks targets, and deals and takes blows.</summary>
public abstract partial class AbstractGangsterView : Component, IDespawnHandler
{
    /// <summary>
    /// Times deltaTime, this is the share of the remaining turn made per call: at 0.02 s, 10 * 0.02
    /// = 0.2, so a fifth.
    /// </summary>
    const float TurnRate = 10;

    static readonly MaterialKey GreyScale = MaterialKey.GreyScale;

    List<Renderer> renderers = [];

    public Gangster Gangster { get; set; } = null!;
    public BattleController BattleController { get; set; } = null!;
    public CharAnimator CharAnimator { get; private set; } = null!;
    public NavigationAgent NavigationAgent { get; private set; } = null!;

    /// <summary>Its slot on the grid.</summary>
    public Vector3 MainPosition { get; set; }
    public Vector3 MainForwardVector { get; set; }
    public Vector3 SpawnPosition { get; set; }
    /// <summary>Where it goes when it is beaten.</summary>
    public Vector3 GravePosition { get; set; }
    public Vector3 GraveForwardVector { get; set; }

    public AbstractGangsterView? Target { get; set; }
    public bool CanBeTarget { get; set; }
    public bool Invulnerable { get; set; }

    public bool Immortal => Gangster.Immortal;
    public (SecuredDouble Damage, bool Critical) Damage => Gangster.GetDamage();

    /// <summary>
    /// A target that falls or is disabled stays in Target but no longer counts here, so users of
    /// Target test this first.
    /// </summary>
    [MemberNotNullWhen(true, nameof(Target))]
    public bool HasEnemy => Target is { IsStanding: true };

    /// <summary>The way it wants to face.</summary>
    public Vector3 ForwardVector => StateName switch
    {
        StateName.Dead or StateName.PreDead => GraveForwardVector,
        StateName.Taunt or StateName.Marching => MainForwardVector,
        StateName.Congratulate => -BattleController.CameraController.ForwardVector,
        _ => HasEnemy ? Target.Node.Position - Node.Position : Node.Forward,
    };

    protected AbstractDamageDealer damageDealer { get; private set; } = null!;
    protected List<AbstractGangsterView> friends { get; private set; } = [];
    protected List<AbstractGangsterView> enemies { get; private set; } = [];

    /// <summary>Begins a new life. The lists are the controller's own, so they stay up to date.</summary>
    public virtual void Wakeup(List<AbstractGangsterView> friends, List<AbstractGangsterView> enemies)
    {
        CharAnimator = Node.RequireInChildren<CharAnimator>(includeInactive: true);
        damageDealer = Node.RequireInChildren<AbstractDamageDealer>(includeInactive: true);
        damageDealer.Wakeup();
        renderers = Node.FindAllInChildren<Renderer>(includeInactive: true);
        NavigationAgent = Node.RequireInChildren<NavigationAgent>(includeInactive: true);

        (this.friends, this.enemies) = (friends, enemies);
        (Target, CanBeTarget, Invulnerable) = (null, Gangster.CanBeTarget, true);
        // The bar is optional. It needs its Gangster before its own Wakeup, which subscribes to
        // that gangster's hp changes.
        if (Node.FindInChildren<GangsterUI>(includeInactive: true) is { } gangsterUI)
        {
            gangsterUI.Gangster = Gangster;
            gangsterUI.Wakeup();
        }
        CharAnimator.Wakeup();

        NavigationAgent.Radius = Gangster.Radius;
        NavigationAgent.Height = Gangster.Height;
        NavigationAgent.AngularSpeed = Gangster.AngularSpeed;
        NavigationAgent.Acceleration = Gangster.Acceleration;
        NavigationAgent.IsEnabled = false;

        // Must precede any state change, since the kind's own states are created here, and anew
        // for each life.
        InitStateMachine();
        DoNone();
    }

    /// <summary>Ends whatever its state had under way, and makes those who still aim at it let go.</summary>
    public void OnDespawn()
    {
        Invulnerable = true;
        // In Disable IsStanding is false, so HasEnemy turns false for those aiming here and
        // TargetNearestOf passes this fighter over.
        DoDisable();
    }

    /// <summary>When nobody qualifies, the old target stays.</summary>
    public virtual void FindNearestTarget() => TargetNearestOf(enemies);

    /// <summary>
    /// Tests distance alone, so a fallen target still in reach gives true; HasEnemy tells whether
    /// it stands.
    /// </summary>
    public bool IsEnemyInAttackRange() => Target is not null && IsWithin(Gangster.AttackRange, Target);

    public void UpdateRotation(float deltaTime)
    {
        // The agent must not turn the body as well, or it would compete with the rotation set
        // below.
        NavigationAgent.TurnsBody = false;
        // Level, or those who aim at a boss on his perch would lean back.
        if (ForwardVector.Flat is var forward && forward != Vector3.Zero)
            Node.Rotation = Blend.Slerp(Node.Rotation, Quaternion.Looking(forward), deltaTime * TurnRate);
    }

    public void UpdateMovement(float deltaTime)
    {
        // Renewed on each call because the target moves; during an action the agent keeps its last
        // destination.
        if (HasEnemy && !CharAnimator.IsInAction)
            NavigationAgent.Destination = Target.Node.Position;
    }

    public void ToggleWeapon(bool on)
    {
        damageDealer.ToggleWeapon(on);
        CharAnimator.ToggleWeapon(on);
    }

    public void OnReload() => damageDealer.Reload();

    public virtual void OnDealDamage()
    {
        // Read once, so everyone caught by an area blow gets the same damage and critical flag.
        var (damage, critical) = Damage;
        if (Gangster.Aoe)
        {
            foreach (var enemy in enemies)
            {
                // Measured from this fighter, not from its target, and the edge is excluded: with
                // a range of 3, an enemy exactly 3 away is missed.
                if (IsWithin(Gangster.AoeRange, enemy))
                    damageDealer.DealDamage(enemy, damage, critical);
            }
            ShakeGround();
        }
        else if (HasEnemy)
        {
            damageDealer.DealDamage(Target, damage, critical);
            EventDispatcher.Instance.Dispatch(EventType.TakeDamage);
        }
    }

    public void TakeDamage(SecuredDouble damage, bool critical)
    {
        // Wakeup leaves Invulnerable set, so no blow counts until other code clears it. IsDead
        // includes PreDead, so a fighter already going down cannot be felled twice.
        if (Invulnerable || Immortal || IsDead)
            return;

        Gangster.TakeDamage(damage, Node.Position, critical);
        // Checked after the damage is applied. For a kind without a PreDead state, the base
        // DoPreDie changes nothing.
        if (Gangster.Parameters.HpRatio.Value <= 0)
            DoPreDie();
        Root.Instance.ParticleSpawner.SpawnAttackParticle(Node.Position + Vector3.Up * (Gangster.Height / 2));
    }

    public void DeadVisual(bool dead)
    {
        foreach (var renderer in renderers)
            renderer.Values.Set(GreyScale, dead ? 1 : 0);
    }

    protected bool IsWithin(float range, AbstractGangsterView other) => Math3d.InRange(Node.Position, range, other.Node.Position);

    protected void ShakeGround()
    {
        Root.Instance.ParticleSpawner.SpawnAoeParticle(Node.Position);
        EventDispatcher.Instance.Dispatch(EventType.ShakeCamera);
    }

    protected void TargetNearestOf(List<AbstractGangsterView> candidates)
    {
        var (here, best) = (Node.Position, float.PositiveInfinity);
        foreach (var candidate in candidates)
        {
            // Skipping itself lets a list that contains this fighter be searched too.
            if (candidate == this || !candidate.IsOpponent)
                continue;
            // Squared distances rank the same as real ones. With 9, 4 and 4 the second candidate
            // wins, as an equal distance does not replace the best.
            var distance = Math3d.SqrDistance(here, candidate.Node.Position);
            if (distance < best)
                (Target, best) = (candidate, distance);
        }
    }
}
