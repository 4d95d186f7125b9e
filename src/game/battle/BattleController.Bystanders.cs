/*
 * Puts one or two figures on the defenders' side of a battlefield: citizens when a battle moves to
 * another business, guards once it is conquered. Both take their places from BystanderSpots. The
 * citizens are kept in CitizenViews so that CitizenCongratulate can reach them after a win, while
 * the guards are sent to their posts and not kept.
 */
using zaph.pooling;

namespace Hollowmere.Battle;

// The citizens of the business under attack, and the guards of those that are conquered.
public sealed partial class BattleController
{
    const int MostBystanders = 2;
    const float CitizenSetback = 2;
    const float CitizenTurn = 30;

    public Template<GuardView> guardPrefab = null!;
    public Template<CitizenView> citizenPrefab = null!;

    public List<CitizenView> CitizenViews { get; private set; } = [];

    public void SpawnCitizen(BattleField battleField)
    {
        CitizenViews = [];
        foreach (var (spot, facing) in BystanderSpots(battleField))
        {
            var citizen = citizenPrefab.Spawn(Node);
            citizen.Wakeup();
            citizen.Node.Rotation = Quaternion.Looking(facing) * Quaternion.Euler(0, Rng.Range(-CitizenTurn, CitizenTurn), 0);
            // Steps back against the facing: with a spot at z = 10 that faces +z, the citizen
            // stands at z = 8.
            citizen.Node.Position = spot - facing * CitizenSetback;
            citizen.DoCry();
            CitizenViews.Add(citizen);
        }
    }

    public void CitizenCongratulate(BattleField battleField) =>
        CitizenViews.ForEach(citizen => citizen.Congratulate(battleField.spawnWinGangPosition.Position));

    public void SpawnGuard(BattleField battleField)
    {
        foreach (var (post, facing) in BystanderSpots(battleField))
        {
            var guard = guardPrefab.Spawn(Node);
            guard.Wakeup();
            guard.Node.Rotation = Quaternion.Looking(facing);
            guard.Node.Position = battleField.spawnWinGangPosition.Position;
            guard.MoveTo(post);
        }
    }

    /// <summary>Where the first one or two defenders are spawned.</summary>
    static IEnumerable<(Vector3 Spot, Vector3 Facing)> BystanderSpots(BattleField battleField)
    {
        // The upper bound is exclusive, hence the + 1. As an iterator, this draws a new count at
        // each enumeration.
        var count = Rng.Range(1, MostBystanders + 1);
        for (var i = 0; i < count; i++)
        {
            battleField.mainField.GetAltPositionInfo(i, Grid.EnemySite, out var spot, out var facing);
            yield return (spot, facing);
        }
    }
}
