/*
 * Runs the shell with a log whose output or error stream fails, and checks that play goes on, that
 * a failed stream is tried only once and that the save made on pausing can be loaded. Both starts
 * share the in-memory disk, so the second shell finds what the first one saved.
 */
using Hollowmere.Content;
using Hollowmere.Desktop;
using Hollowmere.Economy;

namespace Hollowmere.Tests.Desktop;

public sealed class TerminalLogTests : IDisposable
{
    const float Frame = 1f / 30;

    // As Linux reports a terminal that has been closed, and a full disk.
    const int InputOutputError = 5;
    const int NoSpace = 28;

    static readonly Viewport View = Viewport.Within(540, 960);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hollowmere-");
    readonly MemoryFiles disk = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(InputOutputError, true, true)]
    [InlineData(NoSpace, true, false)]
    [InlineData(NoSpace, false, true)]
    public void A_log_that_cannot_be_written_is_dropped_and_play_and_its_save_go_on(int error, bool outputFails, bool errorsFail)
    {
        var output = new Terminal(outputFails ? error : null);
        var errors = new Terminal(errorsFail ? error : null);
        double gold;
        using (var shell = Start(new TerminalLog(output, errors)))
        {
            WorldManager.Current.AddGold(1234);
            gold = WorldManager.Current.Gold.Value;
            // Three lines go to each stream, so one that was asked again after its failure would
            // show more than one try.
            for (var line = 0; line < 3; line++)
            {
                ConsoleLog.Info("An ordinary line");
                ConsoleLog.Error("A line on trouble");
            }

            Assert.Null(shell.Pause());
        }

        // One try each: a stream that failed is not asked again.
        Assert.Equal(outputFails ? 1 : output.Lines.Count, output.Tries);
        // A working stream may also carry lines of the game's own, so its tries are held against
        // the lines it kept and not against 3.
        Assert.Equal(errorsFail ? 1 : errors.Lines.Count, errors.Tries);
        Assert.Equal(outputFails ? 0 : 3, output.Lines.Count(line => line == "An ordinary line"));
        Assert.Equal(errorsFail ? 0 : 3, errors.Lines.Count(line => line == "Error: A line on trouble"));

        using var next = Start(new TerminalLog(TextWriter.Null, TextWriter.Null));
        Assert.Equal(gold, WorldManager.Current.Gold.Value);
    }

    Shell Start(TerminalLog log)
    {
        var shell = new Shell(_ => { }, new HostSetup
        {
            Clock = new ManualClock(),
            Seed = 1,
            Files = disk,
            DataFolder = folder.FullName,
            Log = log,
            Assets = GameContent.Catalog(),
        });
        // About 60 frames of play. Their length is passed in, so nothing waits, and the clock
        // stands still meanwhile.
        for (var time = 0f; time < 2; time += Frame)
        {
            shell.StepGame(Frame, View, attended: true);
            shell.StepOverlay(Frame, View);
        }
        return shell;
    }

    /// <summary>Keeps what it is given, or fails every line as a closed terminal or a full disk does.</summary>
    sealed class Terminal(int? error) : TextWriter
    {
        public List<string> Lines { get; } = [];

        public int Tries { get; private set; }

        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        public override void WriteLine(string? value)
        {
            // Counted before the throw, so a failed line is a try that leaves nothing in Lines.
            Tries++;
            if (error is { } number)
                throw new IOException("The stream cannot be written.", number);
            Lines.Add(value ?? "");
        }

        /// <summary>
        /// The base class sends its other writes here character by character, so a log that used
        /// anything but WriteLine with a string would meet this exception.
        /// </summary>
        public override void Write(char value) => throw new NotSupportedException("Lines only");
    }
}
