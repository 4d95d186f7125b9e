/*
 * Turns the command line into trials and seeds, runs them and answers with an exit code. The
 * public Run parses the options and passes each chosen trial to the private Run, which counts the
 * seeds that threw. The sum of those counts is the last line printed.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Hollowmere.Bench;

/// <summary>Runs the trials one after the other, and the seeds of each side by side.</summary>
static class EnduranceBench
{
    const string Usage = "Usage: endure [short] [play | damage | kill | soak [seed]]";

    public static int Run(string[] options)
    {
        var isShort = options is ["short", ..];
        Trial[] trials =
        [
            new PlayTrial(seeds: isShort ? 6 : 200),
            new DamageTrial(seeds: isShort ? 150 : 10_000),
            new KillTrial(seeds: isShort ? 1 : 5),
            new SoakTrial(hours: isShort ? 2 : 24),
        ];
        var choice = options[(isShort ? 1 : 0)..];
        var chosen = Array.FindAll(trials, trial => choice is [] || choice[0] == trial.Name);
        var seed = 0;
        // An unknown name leaves nothing chosen, and a third word or a seed that is no integer is
        // turned away too.
        if (chosen is [] || choice.Length > 2 || (choice is [_, var text] && !int.TryParse(text, out seed)))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        // The replay line has to repeat "short", which sets the soak's hours as well as the
        // numbers of seeds.
        var command = isShort ? "endure short" : "endure";
        var failures = chosen.Sum(trial =>
            Run(trial, choice.Length == 2 ? [seed] : [.. Enumerable.Range(1, trial.Seeds)], command));
        Console.WriteLine($"failures {failures}");
        return Math.Min(failures, 1);
    }

    static int Run(Trial trial, int[] seeds, string command)
    {
        var (watch, failures) = (Stopwatch.StartNew(), 0);
        // Without buffering a worker takes one seed at a time, so a slow seed holds up no others.
        var queue = Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            // An exception that left the body would keep Parallel.ForEach from starting the
            // remaining seeds.
            try
            {
                trial.Run(seed);
            }
            catch (Exception problem)
            {
                Interlocked.Increment(ref failures);
                var report = seeds.Length == 1 ? problem.ToString() : string.Join(' ', problem.Message.Split('\n').Take(3));
                Console.WriteLine($"FAILED, replay with \"{command} {trial.Name} {seed}\": {report}");
            }
        });
        Console.WriteLine($"{trial.Name}: {seeds.Length} seeds in {watch.Elapsed.TotalSeconds:0} s; {trial.Tally}");
        return failures;
    }
}
