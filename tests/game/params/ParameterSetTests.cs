/*
 * Checks whole sets of named parameters: building them from declaration lists, joining them by
 * injection, and reading derived values after writes. Most tests create a world set, inject it
 * into fighters, a business or a plain consumer, write through string keys and compare the
 * results. The nested classes hold deliberate slips in declarations and injections; most of these
 * are logged to the shared host and skipped, while a missing operand throws. The last test covers
 * the selector that finds a property by its identifier.
 */
using Hollowmere.Params;

namespace Hollowmere.Tests.Params;

public sealed class ParameterSetTests : IDisposable
{
    readonly TestHost run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_game_s_sets_build_without_complaint()
    {
        BaseParameters[] sets =
            [new Parameters(), new GangsterParameters(3), new BusinessParameters("Bakery"), new BlockParameter("A")];

        Assert.Empty(run.Log.Entries);
        // The names are counted from the type alone. Adding or removing a declaration in one of
        // these sets changes its number here.
        Assert.Equal([42, 34, 16, 2], sets.Select(set => BaseParameters.AttributedParameterNames(set.GetType()).Length));
        Assert.Equal(("3. Dps", "[Bakery] BusinessIncome"), (sets[1]["Dps"]!.Name, sets[2]["BusinessIncome"]!.Name));
    }

    [Fact]
    public void Upgrades_and_bonuses_reach_only_fighters_that_have_the_world_injected()
    {
        var world = new Parameters();
        GangsterParameters member = Fighter(), defender = Fighter();
        world.Inject(member);

        // Damage is (10 + 2 × 5) × 3 = 60, because two bonuses of 2 combine to 1 + 1 + 1 = 3 and
        // not to 4. Health is (100 + 10 × 3) × 2 = 260, and the ratio of 0.5 leaves 130.
        Write(world, (Names.GangsterDamageLevel, 5), (Names.GangsterSpeedLevel, 2), (Names.GangsterHpLevel, 3));
        Write(world, (Names.VideoDamageMultiplier, 2), (Names.SpinDamageMultiplier, 2), (Names.SpinHpMultiplier, 2));
        // A hit takes 2 − 0.5 × 2 = 1 second, divided by a speed of 1 + 2 + 1 = 4, so 60 / 0.25 =
        // 240 per second. Without the tap bonus the speed is 2, which gives 120.
        Write(world, (Names.TapSpeedMultiplier, 3), (Names.VideoSpeedMultiplier, 2));

        Assert.Equal([60, 0.25, 240, 120, 260, 130], Stats(member));
        Assert.Equal([10, 2, 5, 5, 100, 50], Stats(defender));
        // Level 100 would push the time to 2 − 50 seconds; it is held at 0.1 before the speed of 4
        // divides it.
        Write(world, (Names.GangsterSpeedLevel, 100));
        Assert.Equal(0.1f / 4, member.SecondPerHit.Value.Value);
    }

    [Fact]
    public void Income_can_be_read_with_and_without_the_gold_video()
    {
        var world = new Parameters();
        var bakery = new BusinessParameters("Bakery");
        world.Inject(bakery);
        Write(bakery, (Names.BusinessValue, 10), (Names.BusinessDuration, 4));
        bakery.GoldMultiplier.AddParameter(new Parameter("booster", 2));
        // The business hands over its income before the video bonus. The world applies the 3 once
        // at its end, 80 to 240; adding IncomeFinal here would count the video twice.
        world.Income.AddParameter(bakery.Income);

        Write(world, (Names.VideoGoldMultiplier, 3));

        Assert.Equal((80, 240), (bakery.Income.Value.Value, bakery.IncomeFinal.Value.Value));
        Assert.Equal((240, 80), (world.IncomeFinal.Value.Value, world.IncomeFinalNoVideo.Value.Value));
        Assert.Same(world.Income, bakery.WorldIncome.Source);
    }

    [Fact]
    public void A_change_runs_through_the_graph_without_garbage()
    {
        var world = new Parameters();
        var member = Fighter();
        world.Inject(member);
        world.GangsterTotalDps.AddParameter(member.DamagePerSecond);
        var tap = world[Names.TapSpeedMultiplier]!;

        // Each pass writes a number derived from the total it has just read, so the value keeps
        // changing and the whole chain is worked out again.
        Assert.Equal(0, Allocations.Of(() => tap.Value = world.GangsterTotalDps.Value / 100 + tap.Value));
    }

    [Fact]
    public void Declarations_may_look_ahead_and_their_slips_are_logged()
    {
        var set = new Untidy();
        // View shows Stored limited to 0 to 3: the write of 9 passes through to Stored, while View
        // reads 3. Bound reads 4 after the write of 1. That makes Power 4³ = 64, Least min(4, 9) =
        // 4 and Total 4 + 64 = 68.
        Write(set, ("View", 9), ("Bound", 1));

        string[] keys = ["View", "Bound", "Power", "Least", "Total"];
        Assert.Equal([3, 4, 64, 4, 68], keys.Select(key => set[key]!.Value.Value));
        Assert.Equal(9, set["Stored"]!.Value.Value);
        Assert.Collection(run.Log.Errors,
            line => Assert.Equal("Parameter with key Stored already existed", line),
            line => Assert.StartsWith("Error binding Misfit (", line));
        Assert.Equal(["Binding for Misfit is null"], run.Log.Warnings);

        // An operand that exists nowhere can't be skipped as the other slips are: the constructor
        // throws and names the set.
        var failure = Assert.Throws<KeyNotFoundException>(() => new Broken());
        Assert.Equal("[SumAttribute] Cannot find parameter Nothing from Broken", failure.Message);
    }

    [Fact]
    public void Injection_reaches_inherited_private_members_and_goes_on_past_failures()
    {
        var world = new Parameters();
        var consumer = new Consumer();

        world.Inject(consumer);

        // Count has a private setter in the base class, so injection has to look through the base
        // types too. The selector is filled in place and supplies its own key.
        Assert.Same(world[Names.GangsterCount], consumer.Count);
        Assert.Same(world[Names.SuperSpeed], consumer.Selector.Parameter);
        // Unknown and Misfit each log an error, and neither keeps the other members from being
        // filled.
        Assert.Collection(run.Log.Errors,
            line => Assert.EndsWith("Unknown): No parameter Nothing found", line),
            line => Assert.StartsWith("[Hollowmere.Params.Parameters] Exception binding to", line));
    }

    [Fact]
    public void A_selector_takes_the_first_member_of_its_identifier_and_reports_every_miss()
    {
        var shelf = new Shelf();
        Assert.Equal(["Top", "Top", nameof(Shelf.Bottom)], ShelfSelector.Identifiers);
        Assert.Equal("first", new ShelfSelector(shelf) { name = "Top" }.Value);

        var byOwnName = new ShelfSelector(shelf) { name = nameof(Shelf.First) };
        // The first read gives null, so the right side of ?? reads again; two reads must log two
        // lines, as a miss is not remembered.
        Assert.Null(byOwnName.Value ?? byOwnName.Value);
        Assert.Equal(Enumerable.Repeat($"Property First not found in {typeof(Shelf)}", 2), run.Log.Errors);
    }

    /// <summary>
    /// Round starting values keep the expected numbers easy to follow. The negative time factor
    /// means that each speed level shortens a hit by half a second.
    /// </summary>
    static GangsterParameters Fighter()
    {
        var fighter = new GangsterParameters(0);
        (fighter.BaseDamage.Value, fighter.DamageFactor.Value) = (10, 2);
        (fighter.BaseSecondPerHit.Value, fighter.SecondPerHitFactor.Value) = (2, -0.5);
        (fighter.BaseHp.Value, fighter.HpFactor.Value, fighter.HpRatio.Value) = (100, 10, 0.5);
        return fighter;
    }

    static double[] Stats(GangsterParameters of) =>
    [
        of.Damage.Value, of.SecondPerHit.Value, of.DamagePerSecond.Value, of.DamagePerSecondNoTap.Value,
        of.MaxHp.Value, of.RemainHp.Value,
    ];

    /// <summary>
    /// Writes in the order given. A key the set does not know ends the test with an exception
    /// instead of being passed over.
    /// </summary>
    static void Write(BaseParameters set, params (string Key, double Value)[] writes)
    {
        foreach (var (key, value) in writes)
            set[key]!.Value = value;
    }

    sealed class Untidy : BaseParameters
    {
        [Declarations]
        static readonly AbstractParameterAttribute[] Graph =
        [
            new OneSumAttribute("Total", 4, "Power"),
            new PowAttribute("Power", "Bound", "View"),
            new MinAttribute("Least", "Bound", "Stored"),
            new ClampedParameterAttribute("View", "Stored", 0, 3),
            new BoundParameterAttribute("Bound", 4, 2),
            new ParameterAttribute("Stored", 1),
            new SumAttribute("Stored", "Nothing"),
        ];

        /// <summary>
        /// Stored is a plain parameter and doesn't fit this type, so binding logs an error and then
        /// a warning that the property is still null.
        /// </summary>
        [AutoBind("Stored")]
        public SumEvaluator? Misfit { get; set; }
    }

    sealed class Broken : BaseParameters
    {
        [Declarations]
        static readonly AbstractParameterAttribute[] Graph = [new SumAttribute("Total", "Nothing")];
    }

    class Counter
    {
        [InjectParameter(Names.GangsterCount)]
        public IParameter? Count { get; private set; }
    }

    sealed class Consumer : Counter
    {
        [InjectParameter]
        public readonly ParameterSelector Selector = new(Names.SuperSpeed);

        [InjectParameter("Nothing")]
        public IParameter? Unknown { get; set; }

        [InjectParameter(Names.SuperSpeed)]
        public SumEvaluator? Misfit { get; set; }
    }

    sealed class Shelf
    {
        [PropertyIdentifier("Top")]
        public string First => "first";

        [PropertyIdentifier("Top")]
        public string Second => "second";

        [PropertyIdentifier]
        public string Bottom => "bottom";
    }

    sealed class ShelfSelector(Shelf shelf) : PropertySelector<Shelf, string>
    {
        public override string? Value => ReadFrom(shelf);
    }
}
