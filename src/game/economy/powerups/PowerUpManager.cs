using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.Services;

namespace Hollowmere.Economy;

/// <summary>Owns a world's four power-ups, and sees that watching an ad costs them no time.</summary>
public sealed class PowerUpManager
{
    // A clock that is put right by a few seconds has not been set back.
    const double ClockCorrection = 60;

    readonly PowerUp[] powerUps;
    readonly List<(PowerUp PowerUp, double Remaining)> beforeAd = [];

    public PowerUpManager(PowerUpDataManager data)
    {
        VideoGold = new GoldPowerUp(data.GoldPowerUpData) { Manager = this };
        VideoSpeed = new PowerUp(data.SpeedPowerUpData) { Manager = this };
        VideoDamage = new PowerUp(data.DamagePowerUpData) { Manager = this };
        CostReducer = new PowerUp(data.CostPowerUpData) { Manager = this };
        powerUps = [VideoGold, VideoSpeed, VideoDamage, CostReducer];
    }

    public required World World { get; init; }

    [PropertyIdentifier]
    public GoldPowerUp VideoGold { get; }

    [PropertyIdentifier]
    public PowerUp VideoSpeed { get; }

    [PropertyIdentifier]
    public PowerUp VideoDamage { get; }

    [PropertyIdentifier]
    public PowerUp CostReducer { get; }

    public PowerUp[] PowerUps => [.. powerUps];

    /// <summary>
    /// Whether a power-up ends further ahead than videos can take it: the clock that set its end has gone back since, while
    /// the game was running, so that the last-active time was written by the clock that is back.
    /// </summary>
    public bool ClockWentBack => Array.Exists(powerUps, powerUp => powerUp.Remaining > powerUp.LongestRun + ClockCorrection);

    public void Wakeup()
    {
        foreach (var powerUp in powerUps)
        {
            World.Parameters.Inject(powerUp);
            World.Parameters.Inject(powerUp.PowerupData);
            powerUp.Wakeup();
        }
        Mediation.OnAdShown -= OnAdShown;
        Mediation.OnAdShown += OnAdShown;
        Mediation.OnAdDismissed -= OnAdDismissed;
        Mediation.OnAdDismissed += OnAdDismissed;
    }

    /// <summary>Power-ups take their parameters by injection, which leaves nothing to bind here.</summary>
    public void BindParameters(Parameters parameters) { }

    public void Load(IPersistentDataStorage storage)
    {
        foreach (var powerUp in powerUps)
            powerUp.BindPersistentData(storage.GetData(powerUp.Key));
    }

    public void Save(IPersistentDataStorage storage) => Array.ForEach(powerUps, storage.Store);

    public void ResumeAndPenaltyPowerUps(bool penalty)
    {
        Array.ForEach(powerUps, powerUp => powerUp.Resume());
        if (penalty)
            PenaltyForTimeCheat();
    }

    public void PenaltyForTimeCheat()
    {
        Logger.Error<PowerUpManager>("Time cheat detected");
        Array.ForEach(powerUps, powerUp => powerUp.PenaltyForTimeCheat());
    }

    public void Prestige(IPersistentDataStorage storage)
    {
        foreach (var powerUp in powerUps)
        {
            if (powerUp.Activated)
                powerUp.Deactivate();
            storage.RemoveData(powerUp.Key);
        }
    }

    void OnAdShown(Mediation.AdType type)
    {
        Logger.Log<PowerUpManager>("OnAdShown");
        beforeAd.Clear();
        beforeAd.AddRange(powerUps.Where(powerUp => powerUp.Activated).Select(powerUp => (powerUp, powerUp.Remaining.Value)));
    }

    void OnAdDismissed(Mediation.AdType type)
    {
        Logger.Log<PowerUpManager>("OnAdDismissed");
        foreach (var (powerUp, remaining) in beforeAd)
            powerUp.EnsureRemaining(remaining);
        beforeAd.Clear();
    }
}
