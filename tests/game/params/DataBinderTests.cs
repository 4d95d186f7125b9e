/*
 * Checks how a value travels from a member of a provider into a property of a target: conversion
 * with a default, which announcements cause a copy, how far a dotted path is followed, and what a
 * copy allocates. A test fills the shared purse, adds a node that carries the bindings to the
 * scene, changes the purse and reads the gauge. Assigning to the purse moves nothing by itself; a
 * copy comes when the node is added, when Tell announces, or when a hidden parent is shown again.
 * xUnit builds the class anew for each case, so purse, gauge and host carry nothing over.
 */
using Hollowmere.Content;
using Hollowmere.Params;
using Kind = Hollowmere.Params.DataConverter.Type;

namespace Hollowmere.Tests.Params;

public sealed class DataBinderTests : IDisposable
{
    /// <summary>
    /// Declared before the other fields, so the host is already running when the purse and the
    /// gauge are built.
    /// </summary>
    readonly TestHost run = new();
    readonly Purse purse = new() { Gold = 1500 };
    readonly Gauge gauge = new();

    /// <summary>
    /// Each row is input, kind and result for a converter whose default is 3.7. Text that is no
    /// number and 5,000,000,000, which is above int.MaxValue, both give 3: the default with its
    /// fraction cut off. Null takes the default for a number, but gives false for Bool and an empty
    /// text for String.
    /// </summary>
    public static TheoryData<object?, Kind, object?> Conversions => new()
    {
        { "12", Kind.Int, 12 },
        { "abc", Kind.Int, 3 },
        { 2.5f, Kind.Int, 3 },
        { 5_000_000_000, Kind.Int, 3 },
        { long.MaxValue, Kind.Long, long.MaxValue },
        { new SecuredDouble(1500), Kind.Int, 1500 },
        { new SecuredDouble(1234.5), Kind.Float, 1234.5f },
        { "0.25", Kind.Double, 0.25 },
        { null, Kind.Double, 3.7 },
        { "0", Kind.Bool, false },
        { "5", Kind.Bool, true },
        { "yes", Kind.Bool, true },
        { 0, Kind.NotBool, true },
        { null, Kind.Bool, false },
        { Array.Empty<int>(), Kind.Bool, true },
        { null, Kind.String, "" },
        { "idle", Kind.UpperCaseString, "IDLE" },
        { "idle", Kind.CapitalizedString, "idle" },
    };

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Enumeration at discovery is off, so the runner need not serialize values such as
    /// SecuredDouble to list the rows.
    /// </summary>
    [Theory]
    [MemberData(nameof(Conversions), DisableDiscoveryEnumeration = true)]
    public void A_converter_falls_back_on_its_default(object? data, Kind kind, object? expected) =>
        Assert.Equal(expected, new DataConverter(kind) { defaultValue = 3.7 }.Convert(data));

    [Fact]
    public void A_binder_follows_its_own_channels_from_creation_to_destruction()
    {
        // Set before the node is added: the first assertion still finds 0.1, which shows that
        // adding the node made a copy.
        purse.Progress = 0.1f;
        var node = Scenes.Add(new Node("bar").Binds(purse, nameof(Purse.Progress), gauge, nameof(Gauge.Fill), "progress"));
        // Writes the purse, announces on the given channels and returns what the gauge holds
        // afterwards. The binding listens to "progress" alone, so "gold" with "unknown" leaves 0.1
        // in place, while one matching channel among several is enough. An announcement without
        // channels reaches it as well.
        float After(float progress, params string[] channels)
        {
            purse.Progress = progress;
            purse.Tell(channels);
            return gauge.Fill;
        }

        Assert.Equal(0.1f, After(0.2f, "gold", "unknown"));
        Assert.Equal(0.3f, After(0.3f, "gold", "progress"));
        // An inactive node still receives values; only destroying it ends the binding, so 0.5
        // never arrives.
        node.IsActive = false;
        Assert.Equal(0.4f, After(0.4f));
        node.DestroyNow();
        Assert.Equal(0.4f, After(0.5f));
    }

    /// <summary>
    /// A step that can't be resolved on a value ends the walk with that value: "Gold.Missing"
    /// prints as "Gold" does. A null on the way gives an empty text instead. "Gold.Value" leaves
    /// the wrapper and so loses the short form, "Label" is a method that gets called, and
    /// "Capacity" is static.
    /// </summary>
    [Theory]
    [InlineData("Gold", "1.5k")]
    [InlineData("Gold.Value", "1500")]
    [InlineData("Gold.Missing", "1.5k")]
    [InlineData("Label", "purse")]
    [InlineData("Capacity", "40")]
    [InlineData("Income.Value", "2m")]
    [InlineData("Inner.Gold", "")]
    [InlineData("Inner.Inner.Capacity", "")]
    public void A_path_is_read_as_far_as_it_resolves(string path, string text)
    {
        purse.Income = new OneSumEvaluator(2e6);
        // A leftover text makes the empty results meaningful: the binding has to write "" and not
        // merely skip the target.
        gauge.Text = "stale";
        Scenes.Add(new Node("label").Binds(purse, path, gauge, nameof(Gauge.Text), new DataConverter(Kind.String)));
        Assert.Equal(text, gauge.Text);
    }

    [Fact]
    public void Binding_makes_no_garbage_until_a_text_changes()
    {
        var inner = purse.Inner = new Purse { Gold = 1500 };
        Scenes.Add(new Node("sign")
            .Binds(purse, "Inner.Gold", gauge, nameof(Gauge.Text), new DataConverter(Kind.String, "{0:0.#}"))
            .Binds(purse, "Inner.Gold", gauge, nameof(Gauge.Anything))
            .Binds(purse, "Inner.Inner.Gold", new Gauge(), nameof(Gauge.Text), new DataConverter(Kind.String))
            .Binds(purse, "Inner.Progress", new Gauge(), nameof(Gauge.Fill))
            .Binds(purse, "Gold", gauge, nameof(Gauge.Fill), new DataConverter(Kind.Float))
            .Binds(purse, "IsOpen", gauge, nameof(Gauge.IsLit), new DataConverter(Kind.NotBool))
            .ActiveWhen(purse, "Gold"));

        // Gold climbs from 1500 to 1601, so the measured action ran 101 times. The inner purse's
        // gold stays at 1500 throughout, which is why neither its text nor its boxed copy has to
        // be made again.
        Assert.Equal(0, Allocations.Of(() =>
        {
            (purse.Gold, purse.IsOpen, inner.Progress) = (purse.Gold + 1, !purse.IsOpen, inner.Progress + 1);
            purse.Tell("gold", "progress");
        }));
        Assert.Equal((1601, "1.5k"), (gauge.Fill, gauge.Text));

        // Now the bound amount does change, and both the text and the boxed value must follow; a
        // cache that missed this would still show 1.5k.
        inner.Gold = 2500;
        purse.Tell();
        Assert.Equal(("2.5k", inner.Gold), (gauge.Text, (SecuredDouble)gauge.Anything!));
    }

    [Fact]
    public void A_node_that_hid_itself_comes_back_when_its_panel_is_shown_again()
    {
        var button = new Node("button").ActiveWhen(purse, nameof(Purse.IsOpen));
        var panel = Scenes.Add(new Node("panel").Holding(button));
        Assert.False(button.IsActive);

        // No Tell follows the change of IsOpen, so the panel's return is the only thing that can
        // make the hidden button read its condition again.
        panel.IsActive = false;
        purse.IsOpen = true;
        panel.IsActive = true;

        Assert.True(button.IsActiveInScene);
    }

    [Fact]
    public void Providers_offer_static_members_and_exchangeable_objects()
    {
        var statics = new ScriptDataProvider { type = typeof(Purse).FullName! };
        var objects = new ObjectDataProvider { data = purse };
        Scenes.Add(new Node("panel")
            .Binds(statics, nameof(Purse.Capacity), gauge, nameof(Gauge.Anything))
            .Binds(objects, nameof(Purse.IsOpen), gauge, nameof(Gauge.IsLit)));

        // Assigning the property, unlike the field set above, hands over a new object and
        // refreshes the bindings without a Tell.
        objects.Data = new Purse { IsOpen = true };

        Assert.Equal((40, true), ((int)gauge.Anything!, gauge.IsLit));
    }

    /// <summary>
    /// Format has more than one candidate, so the binding can't choose. It logs exactly one error
    /// that names type and member, and adding the node doesn't throw.
    /// </summary>
    [Fact]
    public void An_overloaded_member_is_logged_and_left_alone()
    {
        Scenes.Add(new Node("label").Binds(purse, nameof(Purse.Gold), new Formatter(), nameof(Formatter.Format)));
        Assert.StartsWith("Hollowmere.Params.Formatter / Format / ", Assert.Single(run.Log.Errors));
    }
}
