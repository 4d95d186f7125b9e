/*
 * Breaks the disk in one of four ways and checks the alert that the player sees. Going away makes
 * the game save, so each StayAway is one attempt: one on a healthy disk, one on the broken disk
 * and one after the repair. SaveFailure must be null, then set, then null again.
 */
using Hollowmere.Frame;

namespace Hollowmere.Tests.Frame;

public class SaveFailureTests
{
    [Theory]
    [InlineData("full", "Please free some disk space before you quit.")]
    [InlineData("read-only", "The game is not allowed to write to its save folder.\nPlease check the folder's permissions before you quit.")]
    [InlineData("in use", "Something went wrong while writing to the disk.\nYour last save is still safe.")]
    [InlineData("odd fault", "Something went wrong while writing to the disk.\nYour last save is still safe.")]
    public void The_alert_names_the_trouble_that_the_save_met_and_the_game_knows_until_a_save_works(string trouble, string advice)
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        var disk = game.Device.Files;
        game.StayAway(1);
        Assert.Null(Root.Instance.SaveFailure);

        (disk.IsFull, disk.IsReadOnly) = (trouble == "full", trouble == "read-only");
        if (trouble == "in use")
            disk.Locked.Add(TestDevice.PathOf(Towns.SaveFile));
        // This exception is not an I/O exception, so the row shows that an unforeseen kind of
        // failure also reaches the player, with the general advice.
        if (trouble == "odd fault")
            disk.WriteFault = new NotSupportedException("The driver cannot do that.");
        game.StayAway(1);

        var alert = Assert.Single(game.Device.Native.CallsOf("showAlertDialog"));
        // Only the title, message and first button are compared; later arguments of the native
        // call are left open.
        Assert.Equal(["Not saved", "Your progress could not be saved.\n" + advice, "OK"], alert[..3]);
        Assert.NotNull(Root.Instance.SaveFailure);

        (disk.IsFull, disk.IsReadOnly) = (false, false);
        disk.Locked.Clear();
        disk.WriteFault = null;
        game.StayAway(1);
        Assert.Null(Root.Instance.SaveFailure);
    }
}
