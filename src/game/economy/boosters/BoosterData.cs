using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>The design of one booster. Its target is a <see cref="BlockData"/> or a <see cref="BusinessData"/>.</summary>
public sealed class BoosterData
{
    public string id = "";
    public string name = "";
    public string description = "";
    public Currency cost;
    public BoostInfo info = new();
    public object? target;

    public string Id => id;
    public string Name => name;
    public string Description => description;
    public Currency Cost => cost;
    public BoostInfo Info => info;
    public object? Target => target;

    /// <summary>What a booster does, and how strongly.</summary>
    public sealed class BoostInfo
    {
        public BoostType type;
        public SecuredDouble multiplier;

        public enum BoostType
        {
            GoldMultiplier = 0,
            AutoCollect = 1,
            SpeedMultiplier = 2,
        }

        public BoostType Type => type;
        public SecuredDouble Multiplier => multiplier;
    }
}
