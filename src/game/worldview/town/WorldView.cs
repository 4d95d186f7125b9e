/*
 * Finds the block and business views below it and wakes them, then shows them on request. Wakeup
 * has to come before Show, because until then both collections are empty and nothing would be
 * shown.
 */
using Hollowmere.Battle;
using Hollowmere.Economy;

namespace Hollowmere.Worldview;

/// <summary>Shows a world. The business views below it are paired with the battlefields below it by their order alone.</summary>
public sealed class WorldView : Component
{
    List<BlockView> _blockViews = [];

    public World World { get; set; } = null!;
    public BusinessView[] BusinessViews { get; private set; } = [];

    public void Wakeup()
    {
        _blockViews = Node.FindAllInChildren<BlockView>(includeInactive: true);
        BusinessViews = [.. Node.FindAllInChildren<BusinessView>(includeInactive: true)];
        var battleFields = Node.FindAllInChildren<BattleField>(includeInactive: true);

        _blockViews.ForEach(view => view.Wakeup());
        foreach (var (index, view) in BusinessViews.Index())
        {
            // Needs at least as many battlefields as business views: the third view takes index 2,
            // and a missing one throws.
            view.BattleField = battleFields[index];
            view.Wakeup();
        }
    }

    public void Show()
    {
        _blockViews.ForEach(view => view.Show());
        Array.ForEach(BusinessViews, view => view.Show());
    }
}
