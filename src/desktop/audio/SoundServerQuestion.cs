using System.Diagnostics;

namespace Hollowmere.Desktop;

/// <summary>
/// Asks the sound servers that SDL may talk to, away from the game's thread, whether they answer. Starting SDL's audio
/// waits on a server for as long as it takes, and a server can take connections long before it answers any: one that is
/// stopped, or that the system has not finished starting. So where SDL may talk to such a server, its audio is started
/// only once every such server has answered, or has been found missing.
/// </summary>
sealed class SoundServerQuestion
{
    /// <summary>A server slower than this is asked again, so that no question waits for ever.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>An answer older than this says little of whether the servers still answer.</summary>
    static readonly TimeSpan Freshness = TimeSpan.FromSeconds(0.5);

    readonly ISoundServer[] servers;
    readonly object gate = new();
    bool isAsking;
    long answeredAt;
    volatile bool hasNews;

    SoundServerQuestion(ISoundServer[] servers) => this.servers = servers;

    /// <summary>
    /// The question for the drivers that SDL may start, as its hint names them (all when it names none), or null where none
    /// of them talks to a server that can be asked.
    /// </summary>
    public static SoundServerQuestion? ForDrivers(string? hint)
    {
        // SDL also takes the PulseAudio driver's older name, and a player who gives it is to be kept from the same wait.
        var named = (hint?.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) ?? [])
            .Select(name => name.Equals("pulse", StringComparison.OrdinalIgnoreCase) ? "pulseaudio" : name)
            .ToArray();
        ISoundServer?[] found = [PipeWireServer.Find(), PulseAudioServer.Find()];
        var servers = found.OfType<ISoundServer>()
            .Where(server => named.Length == 0 || named.Contains(server.Driver, StringComparer.OrdinalIgnoreCase))
            .ToArray();
        return servers.Length > 0 ? new(servers) : null;
    }

    /// <summary>The question for the one driver that SDL has started, or null where it talks to no server that is asked.</summary>
    public SoundServerQuestion? ForDriver(string? driver)
    {
        var servers = this.servers.Where(server => server.Driver == driver).ToArray();
        return servers.Length > 0 ? new(servers) : null;
    }

    /// <summary>An answer has come that nobody has yet taken.</summary>
    public bool HasNews => hasNews;

    /// <summary>Whether every server answered, or was found missing, a moment ago. An answer is taken once.</summary>
    public bool TakeAnswer()
    {
        lock (gate)
        {
            var answered = hasNews && Stopwatch.GetElapsedTime(answeredAt) <= Freshness;
            hasNews = false;
            return answered;
        }
    }

    /// <summary>Asks and waits a while for the answer. Whether the question is still out then.</summary>
    public bool GoesUnanswered(TimeSpan patience)
    {
        Ask();
        var waited = Stopwatch.StartNew();
        lock (gate)
        {
            for (var left = patience; isAsking && left > TimeSpan.Zero; left = patience - waited.Elapsed)
                Monitor.Wait(gate, left);
            return isAsking;
        }
    }

    /// <summary>Asks, unless a question is still out; <see cref="HasNews"/> tells when every server has answered.</summary>
    public void Ask()
    {
        lock (gate)
        {
            if (isAsking)
                return;
            isAsking = true;
        }
        new Thread(Wait) { IsBackground = true, Name = "Sound server" }.Start();
    }

    void Wait()
    {
        var answered = false;
        try
        {
            answered = servers.All(server => server.Settles(Patience));
        }
        catch (EntryPointNotFoundException)
        {
            // A library too old to be asked leaves SDL to wait on its server, as it would with no question at all.
            answered = true;
        }
        finally
        {
            lock (gate)
            {
                isAsking = false;
                answeredAt = Stopwatch.GetTimestamp();
                hasNews = answered;
                Monitor.PulseAll(gate);
            }
        }
    }
}
