namespace Hollowmere.Services;

public static partial class Mediation
{
    /// <summary>A granted reward, as the ad network names it.</summary>
    public readonly record struct Reward(string label, int amount)
    {
        public override string ToString() => "Reward({0}, {1})".Fill(label, amount);
    }
}
