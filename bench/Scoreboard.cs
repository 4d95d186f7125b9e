namespace Hollowmere.Bench;

/// <summary>Prints one "name value" line for each figure, and remembers whether any missed its target.</summary>
sealed class Scoreboard
{
    public int ExitCode { get; private set; }

    public void Report(string name, double value, double least = double.NegativeInfinity, double most = double.PositiveInfinity)
    {
        Console.WriteLine("{0} {1:0.###}".Fill(name, value));
        if (value >= least && value <= most)
            return;
        Console.Error.WriteLine("{0} misses its target of {1} to {2}".Fill(name, least, most));
        ExitCode = 1;
    }
}
