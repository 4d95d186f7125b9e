/*
 * Tests how the language is chosen, how texts follow a change of it, and whether the English table
 * is complete. Start builds a host whose Localizer holds the full English table, an empty Chinese
 * one and a German one with two entries. Those gaps let the tests see the fallback to English.
 */
using Hollowmere.Content;
using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.Tests.Params;

namespace Hollowmere.Tests.Frame;

public class LocalizationTests
{
    [Theory]
    [InlineData(Language.German, Language.German)]
    [InlineData(Language.ChineseTraditional, Language.ChineseSimplified)]
    [InlineData(Language.Turkish, Language.English)]
    public void The_device_chooses_the_language_whatever_was_set_last(Language device, Language chosen)
    {
        using var run = Start(device);
        // A stored German preference must lose to the device: Turkish, which has no table, still
        // ends in English.
        Prefs.SetInt(Localizer.LanguagePrefKey, (int)Language.German);

        Assert.Equal((chosen, chosen), (Localizer.Instance.Language, Localizer.Instance.PrefLanguage));
        // No non-English table here has the hour text, so English supplies it in each case; an
        // unknown key gives null.
        Assert.Equal(("Hour", null), (T._(Keys.Time.Hour), T._("Time/Fortnight")));
    }

    [Fact]
    public void Texts_follow_a_change_to_a_supported_language()
    {
        using var run = Start(Language.English);
        Gauge title = new(), level = new(), untranslated = new() { Text = "kept" };
        // The untranslatable target comes first to show that it keeps its text and does not stop
        // the next one. Its braces must reach the log unchanged.
        run.Add(new Localizable { targets = [Shown("Game/{Missing}", untranslated), Shown(Keys.Game.Settings, title)] });
        var token = run.Add(new LocaleToken { key = Keys.Game.Level, format = "({0})", target = new(level, nameof(Gauge.Text)) });
        token.Set(7);
        // The token fills the translation with 7, then puts the result into its own format: "Level
        // {0}", "Level 7", "(Level 7)".
        Assert.Equal(("Settings", "(Level 7)", "kept"), (title.Text, level.Text, untranslated.Text));

        Localizer.Instance.Language = Language.German;
        // Clearing drops the messages logged so far. The two assignments that follow must log the
        // refusal of Korean and the missing key just once.
        run.Log.Clear();
        Localizer.Instance.Language = Language.Korean;
        Localizer.Instance.Language = Language.German;
        token.Set(7);

        Assert.Equal(("Optionen", "(Stufe 7)", "Settings"), (title.Text, level.Text, T._D(Keys.Game.Settings)));
        Assert.Equal(
            [
                "[Localizer] Language Korean not supported",
                "[Localizable] No translation (key=Game/{Missing}, gameObject=Localizable)",
            ],
            run.Log.Errors);
    }

    [Fact]
    public void The_english_table_has_every_built_in_key()
    {
        using var run = new TestHost(assets: new AssetCatalog().WithTexts());

        // A missing text is turned into an empty one, so both fail the same check.
        Assert.All(new Keys().All, key => Assert.NotEmpty(T._D(key) ?? ""));
        Assert.True(Keys.Instance.Contains("Spin/Next Free Spin in {0}"));
        Assert.Equal(0.8f, T.D(Keys._Styles.TextScale08));
    }

    static TestHost Start(Language device) => new(
        new TestDevice { Language = device },
        new AssetCatalog().With(Localizer.ResourcePath, () => new Localizer(
            EnglishTable.Read(),
            new LocaleResource(Language.ChineseSimplified),
            new LocaleResource(Language.German, new LocaleResource.Category("Game",
                new LocaleEntry(Keys.Game.Settings, BindingData.Of("Optionen")),
                new LocaleEntry(Keys.Game.Level, BindingData.Of("Stufe {0}")))))));

    static Localizable.Target Shown(string key, Gauge on) => new() { key = key, target = new(on, nameof(Gauge.Text)) };
}
