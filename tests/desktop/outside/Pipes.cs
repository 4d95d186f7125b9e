namespace Hollowmere.Tests.Desktop;

/// <summary>Named pipes under the names of files, where opening one waits for the other end.</summary>
static class Pipes
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public static string Make(string path)
    {
        using var mkfifo = new ChildProcess("mkfifo", [path]);
        Assert.Equal(0, mkfifo.ExitCode());
        return path;
    }

    /// <summary>Fails rather than hangs when the work waits on one of the pipes, which are then opened to let it go.</summary>
    public static T Promptly<T>(Func<T> work, params string[] pipes)
    {
        var running = Task.Run(work);
        if (Task.WhenAny(running, Task.Delay(Patience)).Result != running)
        {
            // Opened for reading and writing at once, a pipe waits for nobody.
            foreach (var pipe in pipes.Where(File.Exists))
                new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite).Dispose();
            Assert.Fail($"Still waiting after {Patience.TotalSeconds} s, on a pipe.");
        }
        return running.GetAwaiter().GetResult();
    }

    public static void Promptly(Action work, params string[] pipes) => Promptly(() =>
    {
        work();
        return 0;
    }, pipes);
}
