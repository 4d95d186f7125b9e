using System.Collections.Concurrent;
using System.Diagnostics;

namespace Hollowmere.Harness;

/// <summary>A program that a test has started, with what it has printed. It is ended with the test.</summary>
public sealed class ChildProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;

    /// <param name="environment">Variables to set, or with null to remove.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public ConcurrentQueue<string> Output { get; } = new();

    public ConcurrentQueue<string> Errors { get; } = new();

    /// <summary>Real programs cannot be stepped, so this is where tests do wait.</summary>
    public void Await(string what, Func<bool> done)
    {
        var waited = Stopwatch.StartNew();
        while (!done())
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException(string.Join('\n', [$"Waited in vain for {what}.", .. Output.TakeLast(20), .. Errors]));
            Thread.Sleep(50);
        }
    }

    public int Printed(string text) => Output.Count(line => line.Contains(text, StringComparison.Ordinal));

    public void AwaitPrinted(string text, int times = 1) => Await($"\"{text}\" {times} times", () => Printed(text) >= times);

    /// <summary>Whether it has ended within that time.</summary>
    public bool Ends(TimeSpan within) => process.WaitForExit(within);

    public int ExitCode()
    {
        if (!process.WaitForExit(Patience))
            throw new TimeoutException($"{process.StartInfo.FileName} is still running.");

        // Without a time limit it also waits for the last of the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Signal(string name)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -{name} {Id}"]);
        kill.ExitCode();
    }

    /// <summary>Sends SIGKILL at once, which starting a shell for it would not.</summary>
    public void Kill()
    {
        process.Kill();
        ExitCode();
    }

    /// <summary>The same, to it and to every process that it started.</summary>
    public void KillAll()
    {
        process.Kill(entireProcessTree: true);
        ExitCode();
    }

    public void Dispose()
    {
        if (!process.HasExited)
            Signal("TERM");
        if (!process.WaitForExit(TimeSpan.FromSeconds(5)))
            process.Kill();
        process.Dispose();
    }

    static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
