/*
 * Loads the wheel's sectors as an asset and draws one at random in proportion to its weight.
 */
namespace Hollowmere.UI;

/// <summary>The wheel's sectors, clockwise from the top.</summary>
public sealed class SpinItemManager
{
    public const string PATH = "Spin/SpinItemManager";

    public SpinItemData[] datas = [];

    public static SpinItemManager Instance => Assets.Require<SpinItemManager>(PATH);

    public int Length => datas.Length;

    public SpinItemData this[int index] => datas[index];

    public int GetRandomItemIndex()
    {
        // Weights need not add up to 1. With 1, 3 and 1 the roll falls between 0 and 5, and 2.5
        // passes the first total of 1 but not the second of 4, giving index 1.
        var roll = Rng.Range(0, datas.Aggregate(0f, (sum, sector) => sum + sector.probability.AsFloat()));
        var total = 0f;
        for (var i = 0; i < datas.Length; i++)
        {
            total += datas[i].probability.AsFloat();
            if (total >= roll)
                return i;
        }
        return 0;
    }
}
