using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>A world's save file: a few fixed values, and a record for everything that can be bought or conquered.</summary>
public sealed class WorldDataStorage : BinaryDataStorage
{
    const string GoldKey = "__gold__";
    const string XpKey = "__xp__";
    const string LevelKey = "__level__";
    const string LastActiveTimeKey = "__last_active_time__";
    const string UnpaidBonusKey = "__unpaid_offline_bonus__";
    const string UnpaidTimeKey = "__unpaid_offline_time__";

    // Far beyond what play can reach, and far below where the level-up bonus overflows.
    const int HighestLevel = 500;
    const double LongestPowerUp = TimeSpan.SecondsPerDay;
    const double LatestTime = 1e11;

    public WorldDataStorage(string fileName) : base(fileName) => DropUnusableValues();

    public SecuredDouble Gold
    {
        get => this.GetSecuredDouble(GoldKey, 0);
        set => this.SetSecuredDouble(GoldKey, value);
    }

    public SecuredDouble Xp
    {
        get => this.GetSecuredDouble(XpKey, 0);
        set => this.SetSecuredDouble(XpKey, value);
    }

    public SecuredInt Level
    {
        get => this.GetSecuredInt(LevelKey, 1);
        set => this.SetSecuredInt(LevelKey, value);
    }

    public double LastActiveTime
    {
        get => this.GetDouble(LastActiveTimeKey, 0);
        set => this.SetDouble(LastActiveTimeKey, value);
    }

    /// <summary>An offline bonus that was offered and not yet paid. Without one the file holds neither of its keys.</summary>
    public OfflineData? UnpaidOffline
    {
        get
        {
            var (bonus, time) = (this.GetSecuredDouble(UnpaidBonusKey, 0), this.GetDouble(UnpaidTimeKey, 0));
            return bonus > 0 ? new OfflineData(time, time, bonus) : null;
        }
        set
        {
            if (value is { Bonus.Value: > 0 })
            {
                this.SetSecuredDouble(UnpaidBonusKey, value.Bonus);
                this.SetDouble(UnpaidTimeKey, value.Time);
                return;
            }
            Remove(UnpaidBonusKey);
            Remove(UnpaidTimeKey);
        }
    }

    static bool IsTime(object? value) => value is double and >= 0 and <= LatestTime;

    bool IsUnusable(string key, object? value) => key switch
    {
        GoldKey or XpKey or UnpaidBonusKey => !IsAmount(value),
        LevelKey => value is not SecuredInt { Value: >= 1 and <= HighestLevel },
        LastActiveTimeKey or UnpaidTimeKey => !IsTime(value),
        _ => value is GoldPowerUp.GoldData { index: < 0 } || (value is PowerUp.Data bonus && !IsEndTime(bonus.endTime)),
    };

    // An end time is the clock's present and what is left, whatever the clock said then. One far ahead of the present and
    // of the last save is what a clock set back in play leaves, and the resume ends it as it does after any clock set back.
    static bool IsEndTime(double time) => time is >= 0 and <= LatestTime + LongestPowerUp;

    // One bad value would fail every read of its key, and with it the game. The rest of the save is still good.
    void DropUnusableValues()
    {
        var unusable = Data.Where(entry => IsUnusable(entry.Key, entry.Value)).ToList();
        foreach (var (key, value) in unusable)
        {
            Logger.Error<WorldDataStorage>("{0} holds an unusable value under {1}: {2}. Using the default", Path, key, value);
            Remove(key);
        }
        if (unusable.Count > 0)
            KeepCorruptCopy();

        // Prices are rounded only as they are paid, so a fraction of gold could end below zero.
        if (!double.IsInteger(Gold))
            Gold = Gold.Floor();
    }
}
