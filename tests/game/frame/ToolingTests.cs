/*
 * Tests the helpers around the game: splitting formulas, finding components by interface, choosing
 * build variants and preparing a scene for a build. The formula tests call static code directly,
 * while the others first fill a TestHost with components or assets. Failed searches and the
 * padder's list are reported through the error log, so the tests read their results there.
 */
using Hollowmere.Content;
using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.Services;
using Hollowmere.Worldview;

namespace Hollowmere.Tests.Frame;

public sealed class ToolingTests
{
    /// <summary>
    /// A variable runs from its [F] marker through letters, digits, underscores and an index such
    /// as [0]. Empty input still yields one token, the empty string.
    /// </summary>
    [Theory]
    [InlineData("plain text", "plain text")]
    [InlineData("cost = [F]base_1 * level", "cost = ", "[F]base_1", " * level")]
    [InlineData("[F]a+[F]b[0]", "[F]a", "+", "[F]b[0]")]
    [InlineData("", "")]
    public void A_formula_splits_into_plain_runs_and_variables(string formula, params string[] tokens) =>
        Assert.Equal(tokens, FormularDrawerAttribute.Tokenize(formula));

    [Fact]
    public void A_broken_marker_is_refused() => Assert.Equal(
        "Invalid char  ", Assert.Throws<FormatException>(() => FormularDrawerAttribute.Tokenize("a [ b")).Message);

    [Fact]
    public void Components_are_found_by_interface_once_each()
    {
        using var run = new TestHost();
        var (first, second, other) = (run.Add(new EditorShare()), run.Add(new EditorShare()), run.Add(new ProductButton()));
        // The provider on the inactive node must not turn up in the searches below.
        run.Add(new ProductDataProvider()).Node.IsActive = false;

        Assert.Equal([first, second, other], InterfaceHelper.FindObjects<IDataProvider>().ToHashSet());
        // The set above would hide a component returned twice, so the count is checked on the raw
        // result.
        Assert.Equal(3, InterfaceHelper.FindObjects<IDataProvider>().Count);
        // With firstOnly, one component of each class is returned, so the second EditorShare drops
        // out.
        Assert.Equal([first, other], InterfaceHelper.FindObjects<IDataProvider>(firstOnly: true).ToHashSet());
        Assert.Same(second, second.GetInterfaceComponent<IDataProvider>());
        Assert.Empty(run.Log.Errors);

        Assert.Null(InterfaceHelper.FindObject<IMediation>());
        Assert.Empty(InterfaceHelper.FindObjects<IPointerTarget>());
        Assert.Equal(
            ["No descendants found for type IMediation", "No descendants found for type IPointerTarget"], run.Log.Errors);
    }

    [Fact]
    public void A_padder_lists_the_data_providers_of_the_scene()
    {
        using var run = new TestHost();
        run.Add(new EditorShare());
        run.Add(new ProductButton());

        new Padinator().Haha();

        // Either order passes, as the search promises none.
        Assert.Matches("^Ha ha (EditorShare\nProductButton|ProductButton\nEditorShare)$", Assert.Single(run.Log.Errors));
    }

    [Fact]
    public void A_build_takes_the_android_variants_with_their_paths_inside_the_project()
    {
        using var run = new TestHost(assets: GameContent.Catalog());
        var build = BuildConfiguration.Instance;
        // The iOS entry is there to be left out: Single fails if both platforms' variants come
        // back.
        build.variantsIOS.Add(new());
        build.variantsAndroid.Add(new() { files = [new() { path = "notes.txt" }] });

        Assert.Equal(Path.GetFullPath("notes.txt"), Assert.Single(build.CurrentPlatformVariants).files[0].FullPath);
    }

    [Fact]
    public void Preparing_for_a_build_switches_off_and_empties_what_is_marked()
    {
        using var run = new TestHost();
        var inspector = new ObjectInspector { target = "something" };
        var disable = run.Add(new DisableForBuild());

        disable.PrepareForBuild();
        run.Add(new NullifyForBuild { target = new(inspector, nameof(inspector.target)) }).PrepareForBuild();
        // Without a target the call must simply return; an exception here would fail the test.
        run.Add(new NullifyForBuild()).PrepareForBuild();

        Assert.False(disable.Node.IsActive);
        Assert.Null(inspector.target);
    }
}
