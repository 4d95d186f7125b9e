/*
 * Instantiates figures in a TestHost and runs frames to check what the battle takes from them:
 * animation events, the length of states, moving joints and triangle budgets. For fighters, a
 * Listener on the animator's node records events and whether an action is under way, and SecondsOf
 * plays a state and times it through that flag. The other test leads a citizen and a guard through
 * crying, cheering and walking.
 */
using Hollowmere.Battle;
using Hollowmere.Content;
using Hollowmere.Economy;
using Hollowmere.Worldview;

namespace Hollowmere.Tests.Content;

public sealed class FigureTemplatesTests
{
    const int Actions = CharAnimator.ActionLayer;

    /// <summary>
    /// The cases come from the enum, so a new fighter type is tested without a change here.
    /// </summary>
    public static TheoryData<GangsterType> Types => [.. Enum.GetValues<GangsterType>()];

    [Theory]
    [MemberData(nameof(Types))]
    public void A_fighter_carries_what_the_battle_relies_on(GangsterType type)
    {
        using var run = new TestHost();
        var fighter = FigureTemplates.Fighter(type).Instantiate();
        var (animator, states) = (fighter.RequireInChildren<Animator>(), fighter.RequireInChildren<CharAnimator>());
        var parts = fighter.FindAllInChildren<MeshRenderer>();
        var throws = fighter.Get<RangedDamageDealer>() is not null;
        var listener = animator.Node.Add(new Listener());
        // From here on the test plays the states itself. The destroyed component still serves as
        // the list of state names.
        states.Destroy();
        run.RunFrames();

        Assert.Equal(type.ToString().Contains("Ranged", StringComparison.Ordinal), throws);
        Assert.InRange(parts.Count, 7, 8);
        AssertWithinBudget(fighter, type.ToString().Contains("King", StringComparison.Ordinal) ? 700 : 380);
        foreach (var attack in states.attackStates)
        {
            // Clearing before each attack makes the comparison exact: one OnAttack per attack,
            // followed by one OnReload for those who throw.
            listener.Events.Clear();
            Assert.InRange(SecondsOf(attack), 0.98, 1.04);
            Assert.Equal(throws ? ["OnAttack", "OnReload"] : ["OnAttack"], listener.Events);
        }

        // Nothing is cleared between here and the empty check, so a single event from any taunt,
        // cheer, Up or Land fails it.
        listener.Events.Clear();
        Assert.All(states.tauntStates.Concat(states.congratulateStates), state => Assert.InRange(SecondsOf(state), 1, 3));
        Assert.InRange(SecondsOf("Up"), 2, 2.2);
        Assert.InRange(SecondsOf("Land"), 0.8, 1);
        Assert.Empty(listener.Events);

        // A joint whose name the clips miss would keep its rest pose.
        foreach (var held in (string[])["Jump", "Down"])
        {
            animator.Play(held, Actions);
            // These two states must hold until something else is played: after three seconds the
            // action may not have ended.
            run.Run(3);
            Assert.True(listener.InAction);
        }
        animator.ApplyPose();
        // The pose under test is that of Down, the last state played.
        Assert.All(parts.Where(part => part.Node.Name is "Head" or "LeftArm" or "RightArm" or "LeftLeg" or "RightLeg"),
            part => Assert.NotEqual(Quaternion.Identity, part.Node.LocalRotation));

        double SecondsOf(string state)
        {
            // The time runs from Play until OnActionEnd clears the flag. The limit of 5 seconds
            // lies above the longest length allowed, which is 3.
            animator.Play(state, Actions);
            return run.RunUntil(() => !listener.InAction, limitSeconds: 5);
        }
    }

    [Fact]
    public void A_crying_citizen_cheers_and_leaves_and_a_guard_reaches_its_post()
    {
        using var run = new TestHost();
        var (citizen, guard) = (FigureTemplates.Citizen.Instantiate(), FigureTemplates.Guard.Instantiate());
        var place = new Vector3(10, 0, 0);
        citizen.Wakeup();
        guard.Wakeup();
        citizen.DoCry();
        run.Run(1);
        Assert.NotNull(citizen.Node.FindInChildren<ParticleEmitter>());

        citizen.Congratulate(place);
        guard.MoveTo(place);
        // The citizen passing the halfway mark is the only clock: by then the guard must already
        // stand within half a unit of its post.
        run.RunUntil(() => citizen.Node.Position.X > 5, limitSeconds: 10);

        Assert.Null(citizen.Node.FindInChildren<ParticleEmitter>());
        Assert.InRange(Vector3.Distance(place, guard.Node.Position), 0, 0.5);
        AssertWithinBudget(citizen.Node, 380);
        AssertWithinBudget(guard.Node, 380);
    }

    /// <summary>
    /// Three indices make a triangle. The lower bound of 1 refuses a figure that has no mesh at
    /// all.
    /// </summary>
    static void AssertWithinBudget(Node figure, int triangles) =>
        Assert.InRange(figure.FindAllInChildren<MeshRenderer>().Sum(part => part.Mesh.Indices.Length / 3), 1, triangles);

    sealed class Listener : BaseAnimator, IAnimationEventReceiver
    {
        public List<string> Events { get; } = [];

        public bool InAction { get; private set; }

        public override void OnActionBegin() => InAction = true;

        public override void OnActionEnd() => InAction = false;

        public void OnAnimationEvent(string name) => Events.Add(name);
    }
}
