/*
 * Turns gangsters into views on the field and assigns their slots. SpawnGangster makes a view for
 * either side and for the special fighters, and its callers add it to their lists. SpawnPlayerGang
 * and SpawnEnemyGang go on from the views already listed, so a repeated set-up adds only who is
 * missing. Reposition must follow them, and come before the march, because it sets the places that
 * the fighters head for.
 */
using Hollowmere.Economy;
using Hollowmere.Params;
using zaph.pooling;

namespace Hollowmere.Battle;

// Bringing the gang and the defenders onto the field.
public sealed partial class BattleController
{
    [InjectParameter(Names.GangsterCount)]
    public IParameter GangsterCount { get; set; } = null!;

    [InjectParameter(Names.GangsterTotalMaxHp)]
    public AbstractEvaluator GangsterTotalMaxHp { get; set; } = null!;

    [InjectParameter(Names.GangsterTotalRemainHp)]
    public AbstractEvaluator GangsterTotalRemainHp { get; set; } = null!;

    [InjectParameter(Names.GangsterTotalDps)]
    public AbstractEvaluator GangsterTotalDps { get; set; } = null!;

    [InjectParameter(Names.GangsterTotalDpsNoTap)]
    public AbstractEvaluator GangsterTotalDpsNoTap { get; set; } = null!;

    Gangster[] Members => World.UpgradableManager.GangsterCountUpgradable.Gangsters;
    /// <summary>
    /// Capped so that Members[i] stays within the array: a count of 12 with 10 members gives 10.
    /// </summary>
    int GangSize => Math.Min(GangsterCount.Value.AsInt(), Members.Length);

    public AbstractGangsterView SpawnGangster(
        int index, Grid spawnField, int site, Gangster g, List<AbstractGangsterView> friends, List<AbstractGangsterView> enemies)
    {
        var template = ResourcesProxy.Instance.gangsterPrefabDictionary[g.Type].Prefab;
        var view = template.Spawn(Node).RequireInChildren<AbstractGangsterView>();
        spawnField.GetAltPositionInfo(index, site, out var position, out _);
        view.Node.Position = view.SpawnPosition = position;
        (view.Gangster, view.BattleController) = (g, this);
        view.Wakeup(friends, enemies);
        return view;
    }

    /// <summary>Returns those who are new. A member once spawned stays for the rest of the run.</summary>
    public List<AbstractGangsterView> SpawnPlayerGang()
    {
        var recruits = new List<AbstractGangsterView>();
        // A view's index in the list is also its member's index. With 3 views and a gang of 5,
        // this spawns members 3 and 4.
        for (var i = PlayerGangViews.Count; i < GangSize; i++)
        {
            var view = SpawnGangster(i, BattleField.mainField, Grid.PlayerSite, Members[i], PlayerGangViews, EnemyGangViews);
            PlayerGangViews.Add(view);
            AllyGangViews.Add(view);
            recruits.Add(view);

            // Done along with the spawn, so each member joins the totals once, however many
            // battles follow.
            var stats = view.Gangster.Parameters;
            GangsterTotalMaxHp.AddParameter(stats.MaxHp);
            GangsterTotalRemainHp.AddParameter(stats.RemainHp);
            GangsterTotalDps.AddParameter(stats.DamagePerSecond);
            GangsterTotalDpsNoTap.AddParameter(stats.DamagePerSecondNoTap);
        }
        return recruits;
    }

    public void SpawnEnemyGang()
    {
        // No business means no defenders. For a repeated request the list is still full, and the
        // loop adds nobody.
        var (defenders, grid) = (Business?.Gangsters ?? [], BattleField.mainField);
        // The defenders' enemies are the allies, not just the gang, so that the special fighters
        // count among them.
        for (var i = EnemyGangViews.Count; i < defenders.Length; i++)
            EnemyGangViews.Add(SpawnGangster(i, grid, Grid.EnemySite, defenders[i], EnemyGangViews, AllyGangViews));
    }

    /// <summary>Gives each fighter its slot, and a grave there or off the map.</summary>
    public void Reposition(List<AbstractGangsterView> list, Grid mainField, int site, bool deadOutMap)
    {
        // The index is taken before the filter, so a disabled view leaves its slot empty: with the
        // second of three disabled, the others keep slots 0 and 2.
        foreach (var (index, view) in list.Index().Where(entry => !entry.Item.IsDisable))
        {
            mainField.GetPositionInfo(index, site, out var slot, out var facing);
            view.MainPosition = view.GravePosition = slot;
            view.MainForwardVector = view.GraveForwardVector = facing;
            if (deadOutMap)
                PickExit(view);
        }
    }

    public void OnGangsterCountChange(IParameter count)
    {
        // A lower count changes nothing either, since the gang does not shrink.
        if (Business is null || PlayerGangViews.Count >= GangSize)
            return;

        var recruits = SpawnPlayerGang();
        Reposition(PlayerGangViews, BattleField.mainField, Grid.PlayerSite, deadOutMap: false);
        if (IsBattleBegan)
            Fight(recruits);
        else
            recruits.ForEach(view => view.DoMarching());
    }

    void PickExit(AbstractGangsterView view) =>
        (view.GravePosition, view.GraveForwardVector) = (Rng.Pick(outMaps).Position, Vector3.Forward);

    /// <summary>
    /// With the list empty, SpawnEnemyGang starts again at the new business's first defender.
    /// </summary>
    void ClearEnemy()
    {
        EnemyGangViews.ForEach(view => view.Despawn());
        EnemyGangViews.Clear();
    }
}
