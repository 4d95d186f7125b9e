/*
 * Plants one wiring mistake at a time and expects BindingAudit to complain of it. Slips pairs a
 * piece of the expected complaint with the function that makes the mistake, and Complaints hands
 * those pieces to the theory as its cases. The theory audits a panel directly, while the last test
 * leaves the finding to the disposal of a played game.
 */
using Hollowmere.Content;
using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.Tests.Params;

namespace Hollowmere.Tests.Content;

public class BindingAuditTests
{
    /// <summary>
    /// The key is both the name of the case and the text sought in the problem, so rewording a
    /// complaint in the audit means changing its key here. The values are functions, so that nodes
    /// and binders are made inside the running test, once its host exists.
    /// </summary>
    static readonly Dictionary<string, Func<Node, Node>> Slips = new()
    {
        ["path \"Inner.Glod\""] = node => node.Binds(new Purse(), "Inner.Glod", new Gauge(), "Anything"),
        ["path \"IsOpne\""] = node => node.ActiveWhen(new Purse(), "IsOpne"),
        ["starts inactive"] = node => node.ActiveWhen(new Purse(), "IsOpen").Inactive(),
        ["\"Gauge.Flil\" cannot be written"] = node => node.Binds(new Purse(), "Progress", new Gauge(), "Flil"),
        ["\"Purse.Capacity\" cannot be written"] = node => node.Binds(new Purse(), "Capacity", new Purse(), "Capacity"),
        ["takes Single, not SecuredDouble"] = node => node.Binds(new Purse(), "Gold", new Gauge(), "Fill"),
        ["no channel"] = node => node.With(new DataBinder { provider = new Purse(), flag = 0 }),
        ["no provider"] = node => node.With(new DataBinder()),
        ["no parameter \"Dps\""] = node => node.With(new ParameterListener { parameter = new(Names.GangsterDps) }),
        ["no parameter \"\""] = node => node.With(new ParameterBinder { target = Into("Anything") }),
        ["Gauge.Bound"] = node => node.With(new ParameterBinder { parameter = new(Names.SuperSpeed), target = Into("Bound") }),
        ["Gauge.Switched"] = node => node.With(new Switcher { offStates = [Wiring.Sets(new Gauge(), "Switched", true)] }),
        ["Gauge.Formatted"] = node => node.With(new Formatter { target = Into("Formatted") }),
        ["no text \"Game/A1\""] = node => node.With(new LocaleToken { key = "Game/A1", target = Into("Text") }),
        ["no text \"Game/B2\""] = node =>
            node.With(new Localizable { targets = [new() { key = "Game/B2", target = Into("Text") }] }),
        ["member \"buton\""] = node => node.With(new SfxPlayer { audioClip = { name = "buton" } }),
        ["no event \"battleWin\""] = node => node.With(new EventListener { eventName = "battleWin" }),
    };

    public static TheoryData<string> Complaints => [.. Slips.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void A_slip_is_found_on_a_hidden_panel(string complaint)
    {
        using var run = new TestHost(assets: new AssetCatalog().WithTexts());
        // The row itself is wired under an inactive parent, so the audit has to go into hidden
        // nodes to find it.
        var panel = Scenes.Add(new Node("panel").Inactive().Holding(Slips[complaint](new Node("row"))));

        // One slip must give exactly one problem: a second complaint about the same row fails the
        // test as surely as none.
        var problem = Assert.Single(BindingAudit.ProblemsIn(panel));

        Assert.StartsWith("panel/row (", problem);
        Assert.Contains(complaint, problem);
    }

    [Fact]
    public void A_played_game_fails_on_a_slip_that_appeared_along_the_way()
    {
        // There is no using here, because Dispose is the call under test: it has to throw inside
        // the assertion below.
        var game = TestGame.Start();
        // Added after the start, so an audit made only then would miss it.
        Scenes.Add(new Node("popup").ActiveWhen(new Purse(), "IsOpne"));

        Assert.Contains("IsOpne", Assert.Throws<InvalidOperationException>(game.Dispose).Message);
    }

    static DataBinder.Member Into(string member) => new(new Gauge(), member);
}
