/*
 * Tests the components that carry parameter values into object members: binders, listeners,
 * setters, switchers and formatters. A Gauge serves as the target, so each test changes a source
 * and reads the gauge's members. The TestHost enables components as they are added, and it logs
 * wrong wiring as errors instead of throwing.
 */
using Hollowmere.Content;
using Hollowmere.Params;

namespace Hollowmere.Tests.Params;

public sealed class BindingComponentTests : IDisposable
{
    readonly TestHost run = new();
    readonly Gauge gauge = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_parameter_is_followed_only_while_the_component_is_enabled()
    {
        var world = new Parameters();
        var selector = new ParameterSelector(Names.GangsterCount);
        // The selector finds its parameter by name in the injected world, so this comes before
        // Parameter is used.
        selector.HandleInjection(world);
        var heard = new List<double>();
        var asText = new DataConverter(DataConverter.Type.String);
        var node = Scenes.Add(new Node("count").With(
            new ParameterBinder { parameter = selector, target = new(gauge, nameof(Gauge.Text)), converter = asText },
            new ParameterListener { parameter = selector, onChanged = count => heard.Add(count.Value) }));

        selector.Parameter!.Value = 2;
        node.IsActive = false;
        selector.Parameter.Value = 3;
        selector.Parameter.Value = 4000;
        Assert.Equal("2", gauge.Text);

        node.IsActive = true;
        Assert.Equal("4k", gauge.Text);
        // The listener hears the current value whenever it is enabled: first 1, later 4000. The 3
        // set while it was off is never heard.
        Assert.Equal([1, 2, 4000], heard);
    }

    [Fact]
    public void A_renamed_binder_leaves_its_old_parameter_for_the_new_one()
    {
        // The field's host is closed before a full game starts its own. Dispose closes it again
        // after the test, so a second call has to be harmless.
        run.Dispose();
        using var game = TestGame.Start();
        var world = game.World.Parameters;
        var binder = game.Add(new ParameterBinder
        {
            parameter = new(Names.SuperSpeed),
            target = new(gauge, nameof(Gauge.Fill)),
            converter = new(DataConverter.Type.Float),
        });

        binder.UpdateParameter(Names.WorldAutoIncomePeriod);
        world[Names.SuperSpeed]!.Value = 3;
        // The gauge shows the income period's current 10, taken over on renaming; a 3 would mean
        // that the old parameter is still followed.
        Assert.Equal(10, gauge.Fill);

        world.AutoIncomePeriod.Value = 20;
        Assert.Equal(20, gauge.Fill);
    }

    [Fact]
    public void A_setter_writes_until_it_is_stopped_and_reports_a_wrong_member()
    {
        var level = new Parameter("level", 1);
        var setter = new ParameterSetter(level, gauge, nameof(Gauge.Anything));
        level.Value = 2;
        // The 2 was written while listening, so the later 3 must not arrive.
        setter.StopListen();
        level.Value = 3;
        Assert.Equal(new SecuredDouble(2), gauge.Anything);

        // The string has no such member: binding logs two errors and does not throw.
        new ParameterSetter(level, "text", "Missing").Bind();
        Assert.Equal(["Wrong member text.Missing", "Some many thing must be wrong"], run.Log.Errors);
    }

    [Fact]
    public void A_switcher_writes_the_constants_of_one_side()
    {
        var switcher = run.Add(new Switcher
        {
            bindOnEnable = true,
            onStates = [Wiring.Sets(gauge, nameof(Gauge.Tint), Palette.Buy), Wiring.Sets(gauge, nameof(Gauge.IsLit), true)],
            offStates = [Wiring.Sets(gauge, nameof(Gauge.Fill), 0.5f), Wiring.Sets(gauge, nameof(Gauge.IsLit), false)],
        });
        // Adding the switcher applied the on side by itself through bindOnEnable, and Fill stays 0
        // because only the off side sets it.
        Assert.Equal((Palette.Buy, true, 0), (gauge.Tint, gauge.IsLit, gauge.Fill));

        switcher.Switch(false);
        Assert.Equal((false, 0.5f), (gauge.IsLit, gauge.Fill));
    }

    [Fact]
    public void A_formatter_writes_and_announces_once_for_each_part()
    {
        var formatter = run.Add(new Formatter("{0}/{1}") { target = new(gauge, nameof(Gauge.Text)) });
        var shown = new List<string>();
        // The handler reads the gauge, so the text has to be written before the event is raised.
        formatter.OnDataChangedEvent += (_, _, _) => shown.Add(gauge.Text);

        formatter.Param1 = "3";
        formatter.Param2 = "5";
        formatter.Template = "{0} of {1}";
        run.Add(new Formatter()).Format();

        // A part not yet set counts as empty, which gives "3/" first. Each assignment adds one
        // entry, the template included.
        Assert.Equal(["3/", "3/5", "3 of 5"], shown);
        Assert.Equal(["[Formatter] Target is not valid (gameObject=Formatter)"], run.Log.Errors);
    }
}
