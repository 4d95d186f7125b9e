/*
 * Describes how fighters, guards, citizens and thrown weapons are put together, as templates for a
 * pool. A figure is an outer node with its view and navigation agent, and fighters also have a
 * damage dealer there; inside it stands a puppet with the animation, shadow and held weapon.
 * Fighter looks a type's template up, and that template's recipe runs Build, which picks the parts
 * and passes them down to the private Fighter method. Recipes must make new nodes and components
 * on each run, while templates, costumes and EaseConfig are shared.
 */
using System.Collections.Frozen;
using Hollowmere.Battle;
using Hollowmere.Economy;
using Hollowmere.Worldview;

namespace Hollowmere.Content;

/// <summary>Everyone who walks the street. Each template is made once, as the pool tells them apart by identity.</summary>
public static class FigureTemplates
{
    /// <summary>
    /// For a costume of girth 1; Animated multiplies it by the costume's girth.
    /// </summary>
    const float ShadowRadius = 1;
    const float MissileSpin = 6;

    /// <summary>Where a fist grips a missile, whose origin is its middle.</summary>
    static readonly Vector3 AboveFist = new(0, 0.5f, 0);

    /// <summary>A missile hangs at the top of its arc, and a jump gathers speed all the way down.</summary>
    public static EaseConfig EaseConfig { get; } = new()
    {
        missileEase = new Curve(new(0, 0, 1.3f), new(0.5f, 0.5f, 0.8f), new(1, 1, 1.4f)),
        jumpDownEase = new Curve(new(0, 0, 0.9f), new(0.5f, 0.42f, 0.85f), new(1, 1, 1.6f)),
    };

    /// <summary>
    /// Flowerpot, Radio and EaseConfig are static values that the fighters' recipes use. Static
    /// initialisers run from top to bottom, so keep these above Fighters.
    /// </summary>
    public static Template Flowerpot { get; } = new(nameof(Flowerpot), () => Missile(Weapons.Flowerpot));

    public static Template Radio { get; } = new(nameof(Radio), () => Missile(Weapons.Radio));

    public static Template<GuardView> Guard { get; } = new(nameof(Guard), () => new Node(nameof(Guard))
        .With(new GuardView(), ExtrasAgent())
        .Holding(Animated(Costumes.Guard, Repertoire.Guard, Weapon(Costumes.Guard)).With(new GuardAnimator())));

    public static Template<CitizenView> Citizen { get; } = new(nameof(Citizen), BuildCitizen);

    /// <summary>
    /// Covers each value of the enum, including one that Build has no arm for. Such a type fails
    /// when its recipe runs, not when this table is made.
    /// </summary>
    static readonly FrozenDictionary<GangsterType, Template> Fighters =
        Enum.GetValues<GangsterType>().ToFrozenDictionary(type => type, type => new Template(type.ToString(), () => Build(type)));

    public static Template Fighter(GangsterType type) => Fighters[type];

    /// <summary>
    /// The dictionary is new on each call but holds the same templates as Fighter returns, so the
    /// pool sees one identity per type.
    /// </summary>
    public static GangsterPrefabDictionary ByType() =>
        new() { gangsters = [.. Fighters.Select(entry => new GangsterPrefabDictionary.KVPair(entry.Key, entry.Value))] };

    /// <summary>
    /// Blue fighters have a bar in the Buy colour and red ones in the Fight colour; the blue king
    /// and the three helpers have none. A new enum value needs an arm here.
    /// </summary>
    static Node Build(GangsterType type) => type switch
    {
        GangsterType.BlueMelee => Melee(new GangsterView(), Costumes.BluePan, Repertoire.Brawler, Palette.Buy),
        GangsterType.BlueMelee_Hammer => Melee(new GangsterView(), Costumes.BlueHammer, Repertoire.Smasher, Palette.Buy),
        GangsterType.BlueMelee_Bat => Melee(new GangsterView(), Costumes.BlueBat, Repertoire.Brawler, Palette.Buy),
        GangsterType.BlueRanged_Pot => Ranged(Costumes.BluePot, Flowerpot, Palette.Buy),
        GangsterType.BlueRanged_Radio => Ranged(Costumes.BlueRadio, Radio, Palette.Buy),
        GangsterType.RedMelee => Melee(new GangsterView(), Costumes.RedPan, Repertoire.Brawler, Palette.Fight),
        GangsterType.RedMelee_Hammer => Melee(new GangsterView(), Costumes.RedHammer, Repertoire.Smasher, Palette.Fight),
        GangsterType.RedMelee_Bat => Melee(new GangsterView(), Costumes.RedBat, Repertoire.Brawler, Palette.Fight),
        GangsterType.RedRanged_Pot => Ranged(Costumes.RedPot, Flowerpot, Palette.Fight),
        GangsterType.RedRanged_Radio => Ranged(Costumes.RedRadio, Radio, Palette.Fight),
        GangsterType.RedKing_Gold => Boss(Costumes.GoldKing),
        GangsterType.RedKing_Silver => Boss(Costumes.SilverKing),
        GangsterType.BlueKing => Giant(),
        GangsterType.BlueMusic => Helper(Costumes.Bard, Effects.Notes()),
        GangsterType.BlueAlcohol => Helper(Costumes.Brewer, Effects.Bubbles()),
        GangsterType.BlueHeal => Helper(Costumes.Medic, Effects.Hearts()),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    static Node Boss(Costume costume) =>
        Melee(new KingGangsterView { easeConfig = EaseConfig }, costume, Repertoire.Boss, Palette.Fight);

    /// <summary>
    /// The aura hangs on the outer node, not on the puppet, so it goes where the figure goes but
    /// does not follow the puppet's animation.
    /// </summary>
    static Node Helper(Costume costume, Node aura) =>
        Melee(new SpecialGangsterView(), costume, Repertoire.Helper, health: null).Holding(aura.At(0, Puppet.Height * 0.7f, 0));

    static Node Giant()
    {
        var view = new KingSpecialGangsterView { easeConfig = EaseConfig };
        // The box is scaled with the costume and its centre lifted by half its height, so it
        // reaches from the ground to the top of the figure.
        var size = new Vector3(2.4f, Puppet.Height, 2.4f) * Costumes.Giant.Size;
        // The tap must reach the very view that sits on this node, which is why the view is made
        // first and kept in a variable.
        return Melee(view, Costumes.Giant, Repertoire.Giant, health: null)
            .With(new Collider(new Bounds(Vector3.Up * size.Y / 2, size)), new TapableBehaviour { onTapped = view.OnTapped });
    }

    static Node Melee(AbstractGangsterView view, Costume costume, Repertoire repertoire, Color? health)
    {
        // One node goes to both the dealer and the puppet's hand, so the dealer works with the
        // weapon that is seen. It is null for a costume without one.
        var weapon = Weapon(costume);
        return Fighter(view, new MeleeDamageDealer { weapon = weapon }, costume, repertoire, weapon, health);
    }

    /// <summary>
    /// The costume must have a weapon. The held missile is made from the costume's mesh and the
    /// flying one from the template, so callers have to pass a pair that matches, such as BluePot
    /// with Flowerpot.
    /// </summary>
    static Node Ranged(Costume costume, Template thrown, Color health)
    {
        var held = Missile(costume.Weapon!).At(AboveFist);
        var dealer = new RangedDamageDealer { easeConfig = EaseConfig, missile = held, missilePrefab = thrown };
        return Fighter(new GangsterView(), dealer, costume, Repertoire.Thrower, held, health);
    }

    /// <param name="health">The colour of the hp bar. Those who cannot be hurt have none.</param>
    static Node Fighter(
        AbstractGangsterView view, AbstractDamageDealer dealer, Costume costume, Repertoire repertoire, Node? held, Color? health)
    {
        var puppet = Animated(costume, repertoire.Set, held);
        // The state names come from the same repertoire as the puppet's animation set, so the two
        // should be changed together.
        var animator = new CharAnimator
        {
            attackStates = [.. repertoire.Attacks.Select(state => state.Name)],
            tauntStates = [.. repertoire.Taunts.Select(state => state.Name)],
            congratulateStates = [.. repertoire.Cheers.Select(state => state.Name)],
        };
        // Added after the puppet is built, because OnHead has to find the head in it.
        puppet.With(animator, new Sorrow(costume, OnHead(puppet, DizzyStars()), Repertoire.FighterActions, Repertoire.Down));
        return new Node(nameof(Fighter))
            .With(view, dealer, new NavigationAgent { IsEnabled = false })
            .Holding(health is { } color ? [puppet, HpBar.Above(costume, color)] : [puppet]);
    }

    static Node BuildCitizen()
    {
        var costume = Costumes.Citizens[0];
        // The puppet is built in the first costume, and Wardrobe receives the whole list to choose
        // from.
        var puppet = Animated(costume, Repertoire.Citizen);
        // A mirrored pair, one jet for each side of the face: the sideways offset and the last
        // angle change sign.
        var tears = new Node("Tears").Holding(
            Effects.Tears().At(-0.45f, 0.95f, 0.65f).Turned(20, 0, 55),
            Effects.Tears().At(0.45f, 0.95f, 0.65f).Turned(20, 0, -55));
        puppet.With(
            new CitizenAnimator(),
            new Wardrobe(Costumes.Citizens),
            new Sorrow(costume, OnHead(puppet, tears), Repertoire.CitizenActions, Repertoire.Cry));
        return new Node(nameof(Citizen)).With(new CitizenView(), ExtrasAgent()).Holding(puppet);
    }

    /// <summary>
    /// A new agent for each figure, as a component belongs to one node. It starts switched off,
    /// like the fighters' agents.
    /// </summary>
    static NavigationAgent ExtrasAgent() => new() { IsEnabled = false, Speed = 5, Radius = 0.7f, Height = Puppet.Height };

    static Node Animated(Costume costume, AnimationSet set, Node? held = null) =>
        Puppet.Build(costume, held).With(new Animator(set), new BlobShadow(ShadowRadius * costume.Girth));

    static Node? Weapon(Costume costume) => costume.Weapon is { } mesh ? Puppet.Part(nameof(Weapon), mesh) : null;

    /// <summary>
    /// Used for the missile in the hand as well as the one in flight, so a change to the spin or
    /// the trail shows on both.
    /// </summary>
    static Node Missile(Mesh mesh) => Puppet.Part(nameof(Missile), mesh).With(
        new Rotator { speed = MissileSpin, rotary = Vector3.Right },
        new Trail(width: 0.7f, seconds: 0.22f) { Color = Palette.Cream.WithAlpha(0.7f), BehindMeshes = true });

    /// <summary>
    /// Three stars stand at 0, 120 and 240 degrees, one unit from the middle. The ring is tilted by
    /// 50 degrees, and its rotator carries them round.
    /// </summary>
    static Node DizzyStars() => new Node("Stars").At(0, 1.1f, 0.9f).Turned(50, 0, 0)
        .With(new Rotator { speed = 3, rotary = Vector3.Up })
        .Holding(Enumerable.Range(0, 3).Select(i => Effects.DizzyStar().At(Quaternion.Euler(0, i * 120, 0) * Vector3.Forward)));

    /// <summary>
    /// The puppet must have a node named Puppet.Head. The signs are attached inactive and returned,
    /// so that the caller can hand the same node to Sorrow.
    /// </summary>
    static Node OnHead(Node puppet, Node signs)
    {
        puppet.FindNode(Puppet.Head)!.Holding(signs.Inactive());
        return signs;
    }
}
