using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>The seconds of an absence that count, and the gold they earned.</summary>
public sealed class OfflineData(double time, double realTime, SecuredDouble bonus)
{
    public double RealTime => realTime;

    public double Time => time;

    public SecuredDouble Bonus => bonus;

    public void Add(OfflineData other)
    {
        time += other.Time;
        bonus += other.Bonus;
    }
}
