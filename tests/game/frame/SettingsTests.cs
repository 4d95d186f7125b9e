/*
 * Tests the game's settings: the diamond balance, the settings file, plain and secured
 * preferences, and the texts that depend on the build. Most tests write through Settings and read
 * the raw text back through Prefs, so the stored format is fixed as well as the round trip. A test
 * that needs certain build settings puts them in the host's catalog through RunWith.
 */
using System.Globalization;
using Hollowmere.Content;
using Hollowmere.Frame;
using Hollowmere.Params;
using Ostrel;

namespace Hollowmere.Tests.Frame;

public class SettingsTests
{
    const string Key = "abcdefgh01234567";

    /// <summary>
    /// Halves round to the even number: 2.5 adds 2 and 3.5 adds 4, which makes 6, and spending 1.4
    /// takes 1. Zero, negative amounts and NaN change nothing and raise no event, so only three
    /// balances are heard.
    /// </summary>
    [Fact]
    public void Diamonds_change_by_whole_positive_amounts_and_say_so()
    {
        using var run = new TestHost();
        var announced = new List<double>();
        EventDispatcher.Instance.AddListener(EventType.DiamondChanged, (_, _) => announced.Add(Settings.Diamond), 0);

        foreach (var amount in new[] { 2.5, 3.5, 0, -1, double.NaN })
            Settings.AddDiamond(amount);
        Settings.SpendDiamond(-1);
        Settings.SpendDiamond(1.4);

        Assert.Equal([2, 6, 5], announced);
    }

    /// <summary>
    /// Both runs share one device, so the second reads the file that the first saved. NaN diamonds
    /// come back as 0 and "no" as the default true, while the good values beside them survive. The
    /// bad values are logged as errors, and a file with the -corrupt ending is left on the disk.
    /// </summary>
    [Fact]
    public void The_settings_file_outlives_the_run_and_bad_values_in_it_give_their_defaults()
    {
        var device = new TestDevice();
        using (new TestHost(device))
        {
            (Settings.CurrentWorld, Settings.NoSpinFirstTime) = ("lake", false);
            Settings.Diamond = new SecuredDouble(double.NaN);
            Settings.DataStorage[Settings.HAD_FREE_SPIN] = "no";
            Settings.Save();
        }

        using var run = new TestHost(device);

        Assert.Equal(("lake", false), (Settings.CurrentWorld, Settings.NoSpinFirstTime));
        Assert.Equal((0, true), (Settings.Diamond.Value, Settings.HadFreeSpin));
        Assert.Equal(2, run.Log.Errors.Count);
        Assert.True(device.Files.Exists(TestDevice.PathOf("settings.dat-corrupt")));
    }

    /// <summary>
    /// German and Turkish write decimals with a comma, and Turkish also changes the case of the
    /// letter i differently, so formatting by the current culture would alter the stored text.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Preferences_are_the_same_text_in_every_culture(string culture)
    {
        using var run = new TestHost();
        CultureInfo.CurrentCulture = new CultureInfo(culture);

        Settings.PrefsSetDouble("double", 1234.1);
        Settings.PrefsSetVector3("point", new Vector3(0.1f, -2, 3));
        Settings.SetTutorial(3, true);

        string[] keys = ["double", "point", "__tutorial_3__"];
        Assert.Equal(["1234.1", "0.1|-2|3", "1"], keys.Select(key => Prefs.GetString(key)));
        Assert.Equal(1234.1, Settings.PrefsGetDouble("double", 0));
        Assert.Equal(new Vector3(0.1f, -2, 3), Settings.PrefsGetVector3("point"));
        Assert.Equal((true, false), (Settings.GetTutorial(3), Settings.GetTutorial(4)));
    }

    [Fact]
    public void A_preference_with_bad_text_gives_the_default()
    {
        using var run = new TestHost();
        Prefs.SetString("bad", "yes");

        // Asking with both defaults shows that the default itself comes back and not a fixed
        // value.
        Assert.Equal((true, false), (Settings.PrefsGetBool("bad", true), Settings.PrefsGetBool("bad", false)));
        Assert.Equal((5, 0.5), (Settings.PrefsGetLong("bad", 5), Settings.PrefsGetDouble("bad", 0.5)));
    }

    [Fact]
    public void Secured_preferences_scramble_key_and_value_with_the_key_of_the_build()
    {
        using var run = RunWith(new BuildSettings { SecuredPrefsKey = Key });

        Settings.SecuredPrefsSetInt("ab", 1);
        Settings.CheckSecuredPrefs();

        // Each byte is XORed with the key's byte at the same place, then written as Base64. The
        // name "ab" meets the key's own "ab" and gives two zeros. The int 1 is stored low byte
        // first as 1, 0, 0, 0; against "abcd" the first byte turns from a into a backtick and the
        // zeros leave b, c and d.
        Assert.Equal(Convert.ToBase64String("`bcd"u8), Prefs.GetString(Convert.ToBase64String([0, 0])));
        Assert.Equal((1, 9), (Settings.SecuredPrefsGetInt("ab", 0), Settings.SecuredPrefsGetInt("absent", 9)));
        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void The_shipped_key_serves_both_cryptors()
    {
        // Uses the game's own catalog, so a key in the build settings that either cryptor cannot
        // use fails here.
        using var run = new TestHost(assets: GameContent.Catalog());

        Settings.SecuredPrefsSetDouble("best", 1.5);
        Settings.CompareCryptors();

        Assert.Equal(1.5, Settings.SecuredPrefsGetDouble("best", 0));
        Assert.Equal(["SimpleCryptor", "StandardCryptor"], run.Log.Infos.Select(line => line.Split(':')[0]));
    }

    [Fact]
    public void The_standard_cryptor_reads_what_another_with_its_key_wrote_and_none_works_without_a_key()
    {
        var scrambled = new Settings.StandardCryptor(Key).EncryptString("the tills are full");

        // A second instance does the reading, so the result cannot rest on anything that the first
        // one remembers.
        Assert.Equal("the tills are full", new Settings.StandardCryptor(Key).DecryptString(scrambled));
        Assert.Throws<InvalidOperationException>(() => new Settings.SimpleCryptor(""));
    }

    [Fact]
    public void Each_rate_level_prompts_once()
    {
        using var run = new TestHost();
        var config = new GlobalConfig();

        // The second 10 finds its prompt already given, and 11 is not a level that asks.
        foreach (var level in new[] { 10, 10, 11 })
            config.CheckShowRate(level);

        Assert.Equal(["[GlobalConfig] Show Rate 10"], run.Log.Infos);
        Assert.Single(run.Device.Native.Calls, call => call.Arguments.Contains(config.rateTitle));
    }

    [Fact]
    public void The_share_message_links_to_the_store_of_the_build()
    {
        using var run = RunWith(new BuildSettings { StoreHost = "https://store.example" });

        var message = new GlobalConfig { shareMessage = "Play {0}" }.ShareMessage;

        Assert.Equal("Play https://store.example/store/apps/details?id=com.quendal.hollowmere", message);
    }

    /// <summary>
    /// Puts the given build settings at the path where the game looks for them, in a catalog made
    /// for this run.
    /// </summary>
    static TestHost RunWith(BuildSettings build) => new(assets: new AssetCatalog().With(BuildSettings.PATH, () => build));
}
