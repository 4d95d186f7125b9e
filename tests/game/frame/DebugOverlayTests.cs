/*
 * The debug overlay is worked as a tester would work it, by pressing its buttons by their path,
 * and the effect is read from the world, the settings, the camera or the fake ad service. Open
 * brings up the overlay and, if asked, one of its pages, and Press taps a button one or more
 * times. Some tests skip the overlay and use a native message, a popup or a single control
 * directly. Labels are read back with TextsOf, so the paths and texts here have to match the
 * interface.
 */
using Hollowmere.Battle;
using Hollowmere.Content;
using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.UI;
using Hollowmere.Worldview;
using Ostrel;

namespace Hollowmere.Tests.Frame;

public sealed class DebugOverlayTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one starts with a fresh game,
    /// which Dispose ends.
    /// </summary>
    readonly TestGame game = TestGame.Start(Towns.TwoBlocks);

    static QualitySettings Quality => QualitySettings.Current;

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_opens_on_the_fifth_quick_tap_on_the_version()
    {
        GamePopupController.Instance.ShowSettingPopup();
        game.Run(0.5);

        // Four taps must leave the overlay closed; the fifth, which follows at once, opens it.
        Press("Version", times: 4);
        Assert.Null(DebugCanvas.Instance);
        Press("Version");
        game.Run(2);

        Assert.Contains("FPS: 60", game.TextsOf("Cheats"));
        // The settings popup from which the overlay was opened has to be gone.
        Assert.Null(GamePopupController.Instance.Container.Current);
        Press("Cheats/Close");
        Assert.False(game.CanPress("Add gold"));
    }

    [Fact]
    public void The_money_buttons_add_and_spend()
    {
        Open();
        // Spending with an empty purse takes nothing: the 100 000 added next are the whole
        // balance.
        Press("Spend gold");
        Press("Amount/More");
        Press("Add gold");
        Assert.Equal(100_000, game.World.Gold.Value);

        // Six steps down end at 10. Spending then takes the whole purse and not the amount shown,
        // so 100 000 falls to 0 and the added 10 is what remains.
        Press("Amount/Less", times: 6);
        Press("Spend gold");
        Press("Add gold");
        Press("Add diamonds");

        Assert.Contains("+10", game.TextsOf("Cheats"));
        Assert.Equal((10, 100), (game.World.Gold.Value, Settings.Diamond.Value));
    }

    [Theory]
    [InlineData(1e4, false)]
    [InlineData(1e69, true)]
    [InlineData(1e100, true)]
    [InlineData(1e300, true)]
    [InlineData(double.MaxValue, true)]
    public void Any_amount_to_add_keeps_to_its_box(double gold, bool cut)
    {
        Open();
        var panel = Scenes.Find<DebugPanel>()!;
        panel.Gold = gold;
        // The marker colour lets the painted letters be told from the rest of the picture; the
        // frames run next draw them with the new text.
        panel.goldText.Color = PaintedLetters.Marker;
        game.RunFrames();

        var letters = PaintedLetters.Of(UIController.Instance.UICamera, PaintedLetters.Marker);

        Assert.Equal("+" + new SecuredDouble(gold).ToShortString(), panel.goldText.Text);
        Assert.Equal(cut, panel.goldText.Overflows);
        // A text that was cut may come within 1 of the edge of its box, while one that fits keeps
        // the usual margin.
        PaintedLetters.KeepTo(panel.goldText.RectNode.ScreenRect, letters, cut ? 1 : PaintedLetters.Margin(panel.goldText));
        var line = Scenes.FindNode("Amount")!;
        // The letters must also stay clear of what stands beside them, the line's first child and
        // the two buttons.
        foreach (var neighbour in new[] { line.Children[0], line.FindNode("Less")!, line.FindNode("More")! })
            Assert.False(PaintedLetters.Span(letters).Overlaps(((RectNode)neighbour).ScreenRect), neighbour.Name);
    }

    [Fact]
    public void The_cheats_boost_and_win()
    {
        Open();
        var boosts = game.World.PowerUpManager;
        foreach (var (name, boost) in new[]
        {
            ("Gold", boosts.VideoGold), ("Speed", boosts.VideoSpeed),
            ("Damage", boosts.VideoDamage), ("Cost", boosts.CostReducer),
        })
        {
            // Checked before the press, so a button that also started a later boost in the list
            // would be caught.
            Assert.False(boost.Activated);
            Press($"{name} boost");
            Assert.True(boost.Activated);
        }

        // Steps double and halve: three up and one down make 2 × 2 = 4, and two down and one up
        // leave 0.5.
        Press("Super damage/More", times: 3);
        Press("Super damage/Less");
        Press("Super speed/Less", times: 2);
        Press("Super speed/More");
        Press("Win");

        Assert.Equal(4, game.World.Parameters[Names.SuperDamage]!.Value.Value);
        Assert.Contains("×0.5", game.TextsOf("Super speed"));
        Assert.True(game.World.First.Conquered);
    }

    [Fact]
    public void The_view_buttons_zoom_and_switch_parts_of_the_interface()
    {
        Open();
        var camera = Root.Instance.CameraController;
        // Both are read first, because the checks are about the change and not about a fixed
        // starting value.
        var (zoom, showedHp) = (camera.ZoomOut, GangsterUI.ShowHp);

        Press("Zoom out", times: 3);
        Press("Zoom in");
        Press("Hp bars");
        Press("Side panels");
        Press("Readout");
        Press("Ad SDK");
        // The frame rate needs some running time before the readout shows it.
        game.Run(2);

        Assert.Equal((zoom + 2, CameraController.CameraState.BusinessMode), (camera.ZoomOut, camera.State));
        Assert.NotEqual(showedHp, GangsterUI.ShowHp);
        Assert.Equal("ShowDebugger", game.Device.Ads.Calls[^1]);
        Assert.Equal(2, Scenes.FindAll<Canvas>().Count(canvas => !canvas.IsEnabled));
        Assert.Equal(["60"], game.TextsOf(nameof(FPS)));
    }

    [Fact]
    public void A_native_message_shows_the_frame_rate()
    {
        // The node and the method are named by text, so the message stops arriving if either name
        // changes. The overlay stays closed throughout.
        game.Host.SendMessage(Bootstrap.NodeName, "ShowFps", "");
        game.Run(2);

        Assert.Equal(["60"], game.TextsOf(nameof(FPS)));
    }

    [Fact]
    public void The_quality_page_edits_the_real_settings_and_follows_the_preset()
    {
        Open("Quality");
        Press("Shadows/Dropdown");
        Press("Options/Hard");
        Press("AntiAliasing/Dropdown");
        Press("Options/2");
        Press("Particles/Toggle");
        Assert.Equal((ShadowQuality.Hard, 2, false), (Quality.Shadows, Quality.AntiAliasing, Quality.Particles));
        Assert.Contains("QualitySettings set Shadows to Hard", game.Log.Infos);

        // Three steps down reach the lowest preset, whose values replace those chosen by hand: the
        // page now shows 0 and Off where 2 and Hard were set.
        Press("Quality page/Less", times: 3);
        Assert.Superset(new HashSet<string> { "Low", "0", "Off", "1024" }, game.TextsOf("Quality page").ToHashSet());

        Press("Quality page/More");
        Assert.Equal(1, Quality.Level);

        // Dragged to the corner of the screen, the slider stops at an alpha of 0.25, so the
        // overlay stays visible.
        game.Drag(game.PointOf("Slider"), Vector2.Zero);
        Assert.Equal(0.25f, DebugCanvas.Instance!.Node.Require<CanvasGroup>().Alpha);
    }

    [Fact]
    public void An_unfolded_dropdown_takes_a_press_beside_it_and_folds()
    {
        Open("Quality");
        // The place is noted before the list unfolds, to show afterwards that folding puts the
        // layout back.
        var toggle = game.PointOf("Particles/Toggle");
        Press("AntiAliasing/Dropdown");

        game.Tap(Vector2.One);

        Assert.False(game.CanPress("Options/2"));
        Assert.Equal((4, toggle), (Quality.AntiAliasing, game.PointOf("Particles/Toggle")));
    }

    /// <summary>
    /// In the first row the x is not accepted and the backspace removes the 3, which leaves 512.
    /// 9999 is cut to 4096, but a fraction, a number too large for an int and an emptied field are
    /// refused and keep 2048.
    /// </summary>
    [Theory]
    [InlineData("51x3\b2\n", 512)]
    [InlineData("512", 512)]
    [InlineData("9999\n", 4096)]
    [InlineData("1.5\n", 2048)]
    [InlineData("99999999999\n", 2048)]
    [InlineData("\b\n", 2048)]
    public void A_typed_number_is_taken_clamped_or_refused(string keys, int resolution)
    {
        Open("Quality");

        Press("ShadowResolution/Number");
        game.Type(keys);
        // Pressing another control ends the typing, which the row without a line break relies on
        // to have its 512 taken.
        Press("Particles/Toggle");

        Assert.Equal(resolution, Quality.ShadowResolution);
        Assert.Contains($"{resolution}", game.TextsOf("ShadowResolution"));
        Assert.False(game.Host.Input.WantsText);
    }

    [Fact]
    public void A_miswired_quality_row_says_what_is_wrong()
    {
        // The whole list of errors is compared below, so earlier lines have to go.
        game.Log.Clear();

        // Three different mistakes: a property that does not exist, one that exists but has no
        // dropdown in its row, and one that can be read but not set.
        game.Add(new QualitySettingProperty { propertyName = "Fog" }).UpdateOptions();
        game.Add(new QualitySettingProperty { propertyName = "Shadows" }).UpdateOptions();
        game.Add(new QualitySettingProperty { propertyName = "LevelName" }).OnInputFieldEndEdit("Ultra");

        Assert.Equal(
            [
                "No property named 'Fog'",
                $"No dropdown Shadows ({typeof(ShadowQuality)})",
                "No set accessor for property LevelName",
            ],
            game.Log.Errors);
    }

    [Fact]
    public void An_enumeration_fills_a_dropdown_and_no_other_property_does()
    {
        var dropdown = Widgets.DropdownBox("Box", 300).Require<Dropdown>();
        var filler = new EnumPropertyDropdown { dropdown = dropdown };

        new EnumDropdown { dropdown = dropdown, @enum = typeof(EventType) }.SetUp();
        Assert.Equal(["LanguageChanged", "None"], dropdown.Options.Take(2));
        // The same dropdown is filled a second time, and the new options must replace the event
        // types rather than follow them.
        filler.SetUp(Quality, QualityControl.GetProperty("Shadows")!);
        Assert.Equal(["Off", "Hard", "Soft"], dropdown.Options);

        var refusal = Assert.Throws<ArgumentException>(() => filler.SetUp(Quality, QualityControl.GetProperty("Level")!));
        Assert.Equal("Level is not an enum field", refusal.Message);
    }

    [Fact]
    public void The_second_settings_popup_switches_the_music_and_leads_to_the_game_information()
    {
        Open("More settings");

        Press("SettingsPopup/Music");
        Press("SettingsPopup/About");

        Assert.False(Settings.MusicEnabled);
        Assert.IsType<GameInfoPopup>(GamePopupController.Instance.Container.Current);
    }

    [Fact]
    public void The_game_information_leads_to_the_mediation_popup_which_loads_and_shows_an_interstitial()
    {
        var (ads, popups) = (game.Device.Ads, GamePopupController.Instance);
        game.Run(1);
        // From here loads fail, until FailsLoads is set to false.
        ads.RunDry();
        popups.Show<GameInfoPopup>();
        game.Run(0.5);
        Press("GameInfoPopup/Ads");
        game.Run(0.5);

        Press("Interstitial/Load");
        game.Run(0.5);
        Assert.Contains("Error load Interstitial 204", game.TextsOf("MediationPopup"));

        ads.FailsLoads = false;
        Press("Interstitial/Load");
        game.Run(0.5);
        Press("Interstitial/Show");
        Assert.Equal(AdKind.Interstitial, ads.Showing);

        ads.Finish();
        game.Run(0.5);
        // Back closes the mediation popup and shows the one from which it was opened.
        game.PressBack();
        game.Run(0.5);
        Assert.IsType<GameInfoPopup>(popups.Container.Current);
    }

    [Fact]
    public void The_mediation_popup_reports_a_failed_load_and_offers_it_again()
    {
        var ads = game.Device.Ads;
        game.Run(1);
        ads.RunDry();
        Open("Ads");

        Press("Rewarded/Load");
        // Read before any more time is run: the loading text has to appear with the press, and the
        // failure follows within half a second.
        Assert.Contains("Loading…", game.TextsOf("Rewarded"));
        game.Run(0.5);
        Assert.Contains("Error load Rewarded ", string.Concat(game.TextsOf("MediationPopup")));

        ads.FailsLoads = false;
        Press("Rewarded/Load");
        game.Run(0.5);
        Press("Rewarded/Show");
        Assert.Equal(AdKind.Rewarded, ads.Showing);
        ads.Finish();
        game.Run(1);

        // Cleared so that the list compared below starts with the banner. Its order shows that
        // Show creates the banner first and that Hide destroys it.
        ads.Calls.Clear();
        Press("Banner/Show");
        Press("Banner/Hide");
        Press("Test suite");
        Assert.Equal(["CreateBanner BottomCenter", "ShowBanner", "DestroyBanner", "ShowDebugger"], ads.Calls);
    }

    /// <summary>
    /// Opens the overlay and, if a button is named, the page behind it. The frames in between let
    /// the buttons appear before one is pressed, and the half second gives the page time to open.
    /// </summary>
    void Open(string? button = null)
    {
        DebugOverlay.Open();
        game.RunFrames();
        if (button is not null)
            Press($"Cheats/{button}");
        game.Run(0.5);
    }

    void Press(string path, int times = 1)
    {
        for (var i = 0; i < times; i++)
            game.Press(path);
    }
}
