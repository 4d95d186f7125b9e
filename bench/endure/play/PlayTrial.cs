namespace Hollowmere.Bench;

/// <summary>Ten minutes of random play from a new, middle or late save, after which the game must still be playable.</summary>
sealed class PlayTrial(int seeds) : Trial("play", seeds)
{
    const int Minutes = 10;

    static readonly int[] FrameRates = [10, 15, 20, 60];

    public override void Run(int seed)
    {
        var dice = new Random(seed);
        var (stage, conquests) = (seed % 3) switch
        {
            0 => ("new", 0),
            1 => ("middle", Saves.Middle(dice)),
            _ => ("late", Saves.Late(dice)),
        };
        Count($"{stage} saves");
        using var player = new RandomPlayer(this, Saves.DeviceWith(conquests, seed, FrameRates[seed % FrameRates.Length]));
        player.PlayUntil(Minutes * 60);
        Count("game minutes", Minutes);

        player.CalmDown();
        Recovery.CloseEverything(player.Game);
        if (player.Watchdog.HasCheated)
        {
            Count("restarts to undo cheats");
            player.Restart(saving: true);
        }
        Recovery.FinishFight(player.Game, this);
    }
}
