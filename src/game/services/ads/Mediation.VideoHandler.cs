namespace Hollowmere.Services;

public static partial class Mediation
{
    /// <summary>One request for a rewarded video: what it is for, and what happens with and without the reward.</summary>
    public sealed class VideoHandler(VideoHandler.Type type, Action? onComplete, Action? onNotComplete = null)
    {
        public readonly Type type = type;
        public readonly Action? onComplete = onComplete;
        public readonly Action? onNotComplete = onNotComplete;

        /// <summary>The purposes of a video. Analytics reports them by name.</summary>
        public enum Type
        {
            None = 0,
            Offline = 1,
            Gold = 2,
            Speed = 3,
            Power = 4,
            GoldExtra = 5,
            VeskKing = 6,
            BigBoy = 7,
            ShopDiamond = 8,
            TimeTravel = 9,
            CostReduce = 10,
            Spin = 11,
            OrrinDiamond = 12,
            Damage = 13,
            LevelUp = 14,
            Fairy = 15,
        }
    }
}
