using Hollowmere.Content;
using Hollowmere.Frame;
using Hollowmere.Services;
using Hollowmere.Worldview;

namespace Hollowmere.Tests.Services;

public sealed class MockServiceTests : IDisposable
{
    readonly TestGame game = TestGame.Start();
    readonly EditorMediation client = new();
    readonly List<string> heard = [];
    readonly RectNode screen;

    public MockServiceTests()
    {
        screen = Scenes.Add(InterfaceLook.Screen("Mock screen", Camera.All[^1], order: 100));
        client.OnInterstitialLoadedEvent += _ => heard.Add("interstitial loaded");
        client.OnInterstitialDismissedEvent += _ => heard.Add("interstitial dismissed");
        client.OnRewardedAdLoadedEvent += _ => heard.Add("video loaded");
        client.OnRewardedAdLoadFailedEvent += (_, _) => heard.Add("video failed");
        client.OnRewardedAdReceivedRewardEvent += (_, reward) => heard.Add(reward.ToString());
        client.OnRewardedAdDismissedEvent += _ => heard.Add("video dismissed");
        // Drops the lines logged during the start, since several tests compare the whole list of
        // errors.
        game.Log.Clear();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Mock_loads_end_by_their_chance_after_their_latency()
    {
        (client.Settings.rewardedHit, client.Settings.rewardedLatencyMin, client.Settings.rewardedLatencyMax) = (0, 6, 7);

        client.LoadInterstitial();
        client.LoadRewarded();

        // The failed video is the second event and needs 6 to 7 seconds; the extra 0.1 leaves room
        // for the frame in which it is noticed.
        Assert.InRange(game.RunUntil(() => heard.Count == 2), 6, 7.1);
        Assert.Equal(["interstitial loaded", "video failed"], heard);
        Assert.Equal((true, false), (client.IsInterstitialAvailable, client.IsRewardedAvailable));

        // A forced load succeeds within 1.1 seconds although the chance is still 0 and the latency
        // at least 6.
        client.ForceNewRewarded();
        game.Run(1.1);
        Assert.True(client.IsRewardedAvailable);
        client.ExpireRewarded();
        Assert.False(client.IsRewardedAvailable);
    }

    [Fact]
    public void The_canvas_removes_itself_and_then_only_a_video_is_answered()
    {
        MockCanvas.Instance = MockPanels.All.Instantiate(screen);
        // The canvas is gone after this, so the three calls below log one error each. Only the
        // video request still ends with an event, a dismissal without a reward; the purchase just
        // returns false.
        game.RunFrames();

        client.ShowInterstitial();
        client.ShowRewarded();
        Assert.False(MockCanvas.Purchase(ProductIDs.GemPack1));
        game.Run(0.5);

        Assert.Equal(["video dismissed"], heard);
        Assert.Equal(Enumerable.Repeat("No DebugCanvas found", 3), game.Log.Errors);
    }

    [Fact]
    public void A_canvas_without_panels_names_each_one_that_is_asked_for()
    {
        // No frame runs in this test, so the canvas is still there and the errors name panels
        // instead of the canvas.
        MockCanvas.Instance = game.Add(new MockCanvas());

        MockCanvas.ShowIncentivized(null, () => heard.Add("unpaid"));
        client.ShowInterstitial();
        client.ShowBanner();
        client.DestroyBanner();
        MockCanvas.ShowDialog("Title", "Question", "Yes", null, null);
        MockCanvas.Share("Look!", "shot.png");

        // One name for each call above, in order; Banner comes twice because showing and
        // destroying both look for it. Neither the unpaid callback nor a dismissal is heard.
        string[] missing = ["Incentivized", "InterstitialAd", "Banner", "Banner", "Dialog", "Share Dialog"];
        Assert.Equal(missing.Select(panel => $"No {panel} found"), game.Log.Errors);
        Assert.Empty(heard);
    }

    [Fact]
    public void The_canvas_asks_for_a_rating_and_applies_the_pads_again()
    {
        var (canvas, padder, frame) = (new MockCanvas(), new Padinator { pads = [] }, new RectNode("Padded"));
        screen.Holding(frame.With(padder));
        // The pad joins after the Padinator has entered the scene, and no frame runs before the
        // check, so the 30 units below come from ResetView.
        padder.pads.Add(new() { bottom = 30 });

        canvas.ShowRate();
        canvas.ResetView();

        Assert.Equal(["", "", "", "", null], Assert.Single(game.Device.Native.CallsOf("showAlertDialog")));
        Assert.Contains("Reseting view: is iPhone X: False, is iPad: False, should show Ads: True", game.Log.Infos);
        Assert.Equal(30, frame.AnchoredPosition.Y);
    }

    [Fact]
    public void Both_ads_count_down_but_only_the_interstitial_calls_back()
    {
        var canvas = MockCanvas.Instance = MockPanels.All.Instantiate(screen);
        var (interstitial, video) = (canvas.InterstitialAd!, canvas.IncentivizedAd!);
        client.ShowInterstitial();
        client.ShowRewarded();

        // Rescued from the canvas, which goes at the end of the frame.
        screen.Holding(interstitial.Node, video.Node);
        game.Run(2.7);
        Assert.Equal(0.5, interstitial.indicator.FillAmount, 0.02);
        // Pressed halfway through the countdown, this dismisses nothing; by the end of the
        // countdown the button can no longer be pressed.
        game.Press("Interrupt");
        Assert.Empty(heard);

        game.Run(3);
        Assert.False(game.CanPress("Interrupt"));
        // Both advertisements are finished here, but only the interstitial's dismissal reaches
        // heard.
        game.Press("Mock video/Finish");
        interstitial.OnClickFinish();
        game.Run(0.5);
        Assert.Equal(["interstitial dismissed"], heard);

        // Runs the callback that the panel holds for the video. The reward must come before the
        // dismissal.
        video.complete!();
        game.Run(0.5);
        Assert.Equal(["Reward(Gold, 1)", "video dismissed"], heard[1..]);
    }

    [Fact]
    public void The_dialog_answers_as_the_native_one_would()
    {
        var dialog = MockPanels.Dialog.Instantiate(screen);
        // Registers the callback that the answer will reach; the mock dialog itself takes only
        // texts.
        Utils.ShowSystemAlert("Title", "Question", "Yes", null, "Maybe", button => heard.Add($"answer {button}"));

        dialog.Show("Title", "Question", "Yes", "", "Maybe");
        game.RunFrames();
        // The empty second text gets no label, but the third button keeps its number: Maybe is the
        // second one shown and still answers 2.
        Assert.Equal(["Question", "Yes", "Maybe", "Title"], game.TextsOf("Mock dialog"));
        game.Press("Answer 2");

        Assert.Equal(["answer 2"], heard);
        Assert.Empty(game.TextsOf("Mock dialog"));
    }

    [Fact]
    public void The_share_sheet_shows_a_picture_only_when_there_is_one()
    {
        var sheet = MockPanels.Share.Instantiate(screen);
        var picture = sheet.Node.FindNode("Picture")!;
        FileUtils.TextureToFile(new Texture(3, 4), "shot.png");

        sheet.Share("Look!", "shot.png");
        Assert.Contains("Look!", game.TextsOf("Mock share sheet"));
        // The width of 3 shows that the picture was read back from the file written above.
        Assert.Equal((true, 3), (picture.IsActive, picture.Require<Image>().Sprite!.Texture.Width));

        // A second share on the same sheet must also hide the picture left from the first.
        sheet.Share("Look!", "missing.png");
        Assert.False(picture.IsActive);

        game.RunFrames();
        game.Press("Mock share sheet/Close");
        Assert.False(sheet.Node.IsActive);
    }

    [Fact]
    public void The_store_lists_what_may_be_restored()
    {
        MockCanvas.Instance = MockPanels.All.Instantiate(screen);
        var store = MockCanvas.Instance!.Store!;

        Assert.True(MockCanvas.Purchase("gems"));
        // Keeps the store when the canvas goes, as the frames below would otherwise take it along.
        screen.Holding(store.Node);
        Assert.Contains("You are purchasing gems", game.TextsOf("Mock store"));
        store.Restore();
        // With no products listed yet, the result is this single placeholder and not an empty
        // list.
        Assert.Equal(["no iap"], store.GetCheckedIaps());

        store.ShowIaps(["gems", "pack"]);
        game.Run(0.3);
        // The products start out checked, so a press takes gems out and leaves pack.
        game.Press("gems");
        Assert.Equal(["pack"], store.GetCheckedIaps());
    }

    [Fact]
    public void A_banner_hides_itself_and_is_measured_in_canvas_units()
    {
        var phone = new EditorBannerAd.Resolution("Phone", 1080, 1920, 360, 640);
        MockPanels.Banner.Instantiate(screen);
        game.RunFrames();

        // The static reference still leads to the panel although its node has been hidden.
        var banner = EditorBannerAd.Banner!;

        Assert.False(banner.Node.IsActive);
        Assert.Equal("960x150", EditorBannerAd.ActualBannerSize(phone, EditorBannerAd.BannerPhone, banner.CanvasSize).ToString());
    }

    [Fact]
    public void The_store_buttons_follow_purchase_events_and_buy_nothing()
    {
        var (spinner, button) = (new Node("Spinner"), game.Add(new ProductButton { productId = "gems" }));
        game.Add(new PurchaseIndicator { target = spinner });
        // One click comes before the first frames and one after them, and together they leave a
        // single error.
        button.OnPointerClick();
        game.RunFrames();
        button.OnPointerClick();
        Assert.Equal(["No product id 'gems'"], game.Log.Errors);

        button.OnDataChangedEvent += (_, _, _) => heard.Add(button.productId);
        button.Setup("pack");
        // The handler reads productId at the time of the event, so Setup has stored the new id
        // before it announces the change.
        Assert.Equal(["pack"], heard);

        Assert.False(spinner.IsActive);
        EventDispatcher.Instance.Dispatch(EventType.PurchaseStart);
        Assert.True(spinner.IsActive);
        EventDispatcher.Instance.Dispatch(EventType.PurchaseFinish);
        Assert.False(spinner.IsActive);
    }

    [Fact]
    public void The_restore_button_announces_a_purchase_only_while_it_is_enabled()
    {
        var button = game.Add(new RestorePurchaseButton());
        button.OnDataChangedEvent += (_, mask, _) => heard.Add($"changed {mask}");

        button.Restore();
        EventDispatcher.Instance.Dispatch(EventType.PurchaseSuccess);
        button.IsEnabled = false;
        EventDispatcher.Instance.Dispatch(EventType.PurchaseSuccess);

        // One line for three steps: the event sent after the button was disabled adds nothing.
        Assert.Equal(["changed 65535"], heard);
    }
}
