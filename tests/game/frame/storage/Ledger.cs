using Hollowmere.Params;

namespace Hollowmere.Tests.Frame;

/// <summary>Shaped like the game's records: inherited fields, scrambled numbers and an array of plain records.</summary>
sealed class Ledger : Levelled
{
    public bool conquered;
    public Language language;
    public Defender?[] defenders = [];
    public Ledger? next;

    public sealed class Defender
    {
        public SecuredDouble hpRatio;
    }
}
