/*
 * Checks what passes between the game and its device: alerts, vibration, a native message,
 * notifications and saved pictures. Each test starts a TestHost or a whole TestGame and drives the
 * static services inside it. Results are read from the log, the scene or the arguments that the
 * test device records for each native call.
 */
using Hollowmere.Frame;
using Hollowmere.Services;

namespace Hollowmere.Tests.Services;

public class BridgeTests
{
    [Fact]
    public void An_answer_goes_once_to_the_latest_alert_whose_callback_may_ask_again()
    {
        using var run = new TestHost();
        List<string> answers = [];
        Utils.ShowSystemAlert("Lost", "", "OK", callback: button => answers.Add($"lost {button}"));
        Utils.ShowSystemAlert("First", "", "OK", callback: _ =>
            Utils.ShowSystemAlert("Second", "", "Yes", "No", callback: button => answers.Add($"second {button}")));

        // Click 0 runs First's callback, which opens Second without a further error, so First's
        // callback was already cleared when it ran. Click 1 answers Second, and click 2 finds no
        // callback left.
        foreach (var button in new[] { 0, 1, 2 })
            Utils.OnNativeDialogClicked(button);

        Assert.Equal(["second 1"], answers);
        Assert.Equal(["Alert callback is not null"], run.Log.Errors);
    }

    [Fact]
    public void Painting_and_dropping_are_each_held_to_the_taptic_rate()
    {
        using var game = TestGame.Start();
        GlobalConfig.Instance.TapticRate = 0.1;

        // The rounds fall at 0, 0.06 and 0.12 seconds. The middle one comes too early for both
        // kinds, yet a drop right after a paint gets through, because each kind has its own limit.
        for (var i = 0; i < 3; i++)
        {
            Vibrator.PaintCube();
            Vibrator.DropCube();
            game.Device.Clock.Advance(0.06);
        }

        Assert.Equal([25L, 50L, 25L, 50L], game.Device.Native.CallsOf("vibrate").Select(call => call[0]));
    }

    [Fact]
    public void A_native_message_reveals_the_ads_console()
    {
        using var game = TestGame.Start();
        Assert.Null(Scenes.Find<AdsConsole>());

        game.Host.SendMessage(Bootstrap.NodeName, "ShowAdsConsole", "");

        Assert.NotNull(Scenes.Find<AdsConsole>());
    }

    [Fact]
    public void A_notification_is_scheduled_without_a_title_and_cancelled_by_its_code()
    {
        using var run = new TestHost();

        Notifications.Schedule(2, 60, "Come back", Notifications.Repeat.Day);
        Notifications.Clear(2);

        Assert.Equal(
            [2, 60, "", "Come back", "notification_small_icon", "notification_large"],
            Assert.Single(run.Device.Native.CallsOf("schedule")));
        Assert.Equal([2], Assert.Single(run.Device.Native.CallsOf("cancel")));
    }

    [Fact]
    public void A_sprite_is_saved_without_the_rest_of_its_texture()
    {
        using var run = new TestHost();
        var texture = new Texture(4, 4) { [2, 1] = Color.White };
        Assert.Null(FileUtils.FileToTexture(FileUtils.GetDocumentPath("sprite.png")));

        // The rectangle starts at (2, 1), so the white pixel there becomes pixel (0, 0) of the 2 x
        // 3 picture.
        FileUtils.SpriteToFile(new Sprite("part", texture, new Rect(2, 1, 2, 3)), FileUtils.GetDocumentPath("sprite.png"));
        var loaded = FileUtils.FileToTexture(TestDevice.PathOf("sprite.png"))!;

        Assert.Equal((2, 3, Color.White), (loaded.Width, loaded.Height, loaded[0, 0]));
        Assert.Single(run.Device.Native.CallsOf("getDocumentDirectory"));
    }
}
