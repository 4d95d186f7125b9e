/*
 * Varies Heights with lawn lots and no gate, then adds to the inherited quay furnishing a row of
 * yards behind the shop line.
 */
using static Hollowmere.Content.Shapes;
using static Hollowmere.Content.StreetPlan;

namespace Hollowmere.Content;

/// <summary>The formal gardens beyond the last gate.</summary>
sealed class Parkland : Heights
{
    protected override Color Lots => Lawn;

    protected override Gate? Gate => null;

    protected override void FurnishQuay(StageSet stage)
    {
        base.FurnishQuay(stage);
        foreach (var x in Spaced(4, End - 12, 17))
        {
            stage.Put(m => Yard(m, stage), x, TownPlan.ShopLine + 5.5f);
            // Half the step of 17, which puts each cherry midway between two yards.
            stage.Plant(Greenery.Cherry, x + 8.5f, TownPlan.ShopLine + 6);
        }
    }
}
