namespace Hollowmere.Tests.Desktop;

[Collection(nameof(WindowCollection))]
public class MemoryWindowTests
{
    const long Megabyte = 1024;

    [WindowFact]
    public void A_window_dragged_through_many_sizes_takes_no_more_memory_than_after_the_first_few()
    {
        using var screen = new VirtualScreen();
        using var game = new GameWindow(screen);
        game.Process.AwaitPrinted("Offline for");

        // As a dragged border does, every size is new. The first sizes come while the start still settles, so only what
        // the last ones add counts.
        ResizeThrough(game, first: 0, count: 38);
        var settled = game.ResidentKilobytes();
        ResizeThrough(game, first: 38, count: 30);
        var grown = game.ResidentKilobytes() - settled;

        Assert.True(grown < 4 * Megabyte, $"30 more sizes took {grown / Megabyte} MB more.");
        Assert.Equal(0, game.Close());
    }

    static void ResizeThrough(GameWindow game, int first, int count)
    {
        for (var step = first; step < first + count; step++)
        {
            // Narrow and wide, short and tall, back and forth.
            var (width, height) = step % 2 == 0 ? (440 + 7 * step, 1150 - 6 * step) : (930 - 6 * step, 600 + 7 * step);
            game.Resize(width, height);

            // Long enough for a few frames at the new size.
            Thread.Sleep(200);
        }
    }
}
