using Hollowmere.Bench;

// Each command takes the rest of the arguments and returns the exit code.
var commands = new Dictionary<string, Func<string[], int>>
{
    ["endure"] = EnduranceBench.Run,
    ["speed"] = SpeedBench.Run,
    ["pace"] = Pace.Run,
    ["window"] = WindowBench.Run,
};

if (args is [var name, .. var options] && commands.TryGetValue(name, out var command))
    return command(options);

Console.Error.WriteLine($"Usage: dotnet run --project bench -c Release -- {string.Join(" | ", commands.Keys)}");
return 2;
