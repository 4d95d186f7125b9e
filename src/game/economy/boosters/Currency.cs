/*
 * Ties an amount to the kind of money it is counted in, which tells Booster.CanBuy whether to
 * compare it with the world's gold or the player's diamonds.
 */
using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>A price in gold or in diamonds.</summary>
public struct Currency(Currency.CurrencyType type, SecuredDouble value)
{
    public CurrencyType type = type;
    public SecuredDouble value = value;

    public enum CurrencyType
    {
        Gold = 0,
        Diamond = 1,
    }

    public readonly CurrencyType Type => type;

    public readonly SecuredDouble Value => value;

    public override readonly string ToString() => "{0} {1}".Fill(value, type);
}
