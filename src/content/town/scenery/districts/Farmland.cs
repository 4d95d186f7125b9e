/*
 * Reuses the village's look for the land before the first block, where no shops will stand, so it
 * drops the gate, turns the lots to lawn and grazes sheep on them.
 */
using static Hollowmere.Content.Shapes;
using static Hollowmere.Content.StreetPlan;

namespace Hollowmere.Content;

/// <summary>Where the village runs out into orchards and pasture, before the first block.</summary>
sealed class Farmland : CobbleRow
{
    protected override Color Lots => Lawn;

    protected override Gate? Gate => null;

    protected override void FurnishQuay(StageSet stage)
    {
        base.FurnishQuay(stage);
        // Fences 12 long at steps of 12 join into one line at z 13.6, and the sheep start at 16,
        // behind it.
        foreach (var x in Spaced(30, End - 8, 12))
        {
            stage.Put(m => Furniture.Fence(m, Tones.White, 12), x, TownPlan.ShopLine + 0.6f);
            stage.Plant(Furniture.Sheep, x + stage.Between(-4, 0), stage.Between(16, 18));
            stage.Plant(Furniture.Sheep, x + stage.Between(2, 5), stage.Between(17, 20));
            stage.Plant(stage.Pick<Action<Model>>(Furniture.Haystack, Greenery.AppleTree), x - 3, 22.5f);
        }
    }
}
