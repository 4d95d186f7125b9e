using Hollowmere.Battle;
using Hollowmere.Economy;

namespace Hollowmere.Content;

/// <summary>The grid in the street before a business, and the places from which its fighters come.</summary>
public static class Battlefields
{
    const int SlotsPerSide = 25;

    /// <summary>Far enough down the street to be out of the close-up, from which the gang marches in.</summary>
    const float GangEntry = -31;

    /// <summary>From the frontage. The first two defenders start here, and citizens cry and guards stand here too.</summary>
    static readonly Vector3[] Doorstep = [new(-4, 0, -2.5f), new(2, 0, -2.5f)];

    /// <summary>The close-up looks at the grid's node. This far behind the slots, it has the shop below the top bar.</summary>
    static readonly Vector3 Focus = new(4, 0, 4);

    public static Node Build(BusinessData design, int block, int business)
    {
        var grid = new Grid { center = -Focus };
        var origin = TownPlan.Field(block, business);
        var door = new Node("Door").At(TownPlan.Frontage(block, business) - origin);
        var field = new Node("Battlefield").At(origin)
            .With(new BattleField { mainField = grid, spawnWinGangPosition = door })
            .Holding(new Node("Grid").At(Focus).With(grid), door);

        // A cell's first entry counts, so a boss keeps his perch whichever slot he has.
        foreach (var slot in BossSlots(design))
            SpawnAt(slot, Grid.EnemySite, TownPlan.Perch(block) - TownPlan.Field(block, TownPlan.BusinessesPerBlock - 1));
        foreach (var (slot, step) in Doorstep.Index())
            SpawnAt(slot, Grid.EnemySite, door.LocalPosition + step);
        for (var slot = 0; slot < SlotsPerSide; slot++)
        {
            grid.GetPositionInfo(slot, Grid.PlayerSite, out var place, out _);
            SpawnAt(slot, Grid.PlayerSite, (place - origin) with { X = GangEntry });
        }
        return field;

        void SpawnAt(int slot, int site, Vector3 point)
        {
            var marker = new Node("Spawn").At(point);
            field.Holding(marker);
            grid.altPositions.Add(new(grid.CellOf(slot, site)!.Value, marker));
        }
    }

    static IEnumerable<int> BossSlots(BusinessData design) => design.BusinessGangsters
        .SelectMany(group => Enumerable.Repeat(group.Type, group.Count.Value))
        .Index()
        .Where(slot => slot.Item is GangsterType.RedKing_Silver or GangsterType.RedKing_Gold)
        .Select(slot => slot.Index);
}
