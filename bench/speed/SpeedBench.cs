namespace Hollowmere.Bench;

/// <summary>What a frame costs in the largest fight, and in a town that has nothing left to do but earn.</summary>
static class SpeedBench
{
    const int Few = 5;
    const int Many = 25;
    const double WarmUpSeconds = 120;
    const double RoundSeconds = 10;
    const int Rounds = 18;

    public static int Run(string[] options)
    {
        using var large = BusyTown.Fighting(Many);
        using var small = BusyTown.Fighting(Few);
        using var quiet = BusyTown.Conquered();
        BusyTown[] towns = [large, small, quiet];

        // Until the pools have filled and the runtime has optimised what runs often.
        foreach (var town in towns)
            town.Play(WarmUpSeconds, new FrameMeter());

        // In turns, so that whatever else the machine is doing slows all of them alike.
        var (fight, skirmish, overview) = (new FrameMeter(), new FrameMeter(), new FrameMeter());
        for (var round = 0; round < Rounds; round++)
        {
            large.Play(RoundSeconds, fight);
            small.Play(RoundSeconds, skirmish);
            quiet.Play(RoundSeconds, overview);
        }

        var board = new Scoreboard();
        board.Report("fight_frame_ms", fight.MeanMilliseconds, most: 0.5);
        board.Report("fight_frame_p99_ms", fight.MillisecondsAt(0.99), most: 2);
        board.Report("fight_scaling", fight.MeanMilliseconds / skirmish.MeanMilliseconds, most: 5);
        board.Report("fight_bytes_per_frame", fight.BytesPerFrame, most: 4096);
        board.Report("town_bytes_per_frame", overview.BytesPerFrame, most: 1024);
        return board.ExitCode;
    }
}
