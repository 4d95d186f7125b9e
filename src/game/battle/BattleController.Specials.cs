/*
 * Keeps four special fighters ready on the player's side and calls them into a battle.
 * SpawnSpecialGang has to run before anything else here, since Special finds a view by its type's
 * place in SpecialTypes. The alcohol, heal and music fighters enter through SpawnSpecialGangster
 * and share one timer, whereas the giant jumps in and out without one. DeSpawnSpecialGang sends
 * off whoever is still there when a battle ends, and resets the spin multipliers.
 */
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.Battle;

// The wheel's three fighters and the giant. They are made once, and switched on when they are called for.
public sealed partial class BattleController
{
    const int SpecialIndex = 9999;
    const float GiantSetback = 5;

    /// <summary>
    /// The order matters: SpecialGangViews is filled in it, and Special relies on both having the
    /// same indices.
    /// </summary>
    static readonly GangsterType[] SpecialTypes =
        [GangsterType.BlueAlcohol, GangsterType.BlueHeal, GangsterType.BlueKing, GangsterType.BlueMusic];

    Routine? specialRoutine;

    public KingSpecialGangsterView Giant => (KingSpecialGangsterView)Special(GangsterType.BlueKing);

    public void SpawnSpecialGang()
    {
        foreach (var type in SpecialTypes)
        {
            var gangster = new Gangster(World.GangsterDataDictionary[type].Data, SpecialIndex);
            gangster.Wakeup();
            // Slot 0 is only provisional for all four, as Place moves each one when it is called
            // in.
            var view = SpawnGangster(0, BattleField.mainField, Grid.PlayerSite, gangster, AllyGangViews, EnemyGangViews);
            view.DoDisable();
            SpecialGangViews.Add(view);
            AllyGangViews.Add(view);
        }
    }

    public void SpawnAlcoholGangster() => SpawnSpecialGangster(Special(GangsterType.BlueAlcohol));

    public void SpawnHealGangster() => SpawnSpecialGangster(Special(GangsterType.BlueHeal));

    public void SpawnMusicGangster() => SpawnSpecialGangster(Special(GangsterType.BlueMusic));

    /// <summary>Only the latest special leaves by the clock. An earlier one stays until the battle ends.</summary>
    public void SpawnSpecialGangster(AbstractGangsterView view)
    {
        if (Business is null)
            return;

        BattleField.mainField.GetMidLeftFieldInfo(Grid.PlayerSite, out var position, out var facing);
        Place(view, position, facing);
        PickExit(view);
        view.DoPreBattle();
        // Stopping the old timer also cancels its buff reset, which would otherwise cut short the
        // new fighter's stay with the multipliers back at 1.
        specialRoutine?.Stop();
        specialRoutine = StartRoutine(SendAwayLater(view));
    }

    public void DeSpawnSpecialGang()
    {
        foreach (var view in SpecialGangViews.FindAll(view => !view.IsDisable))
        {
            if (view is KingSpecialGangsterView giant)
                giant.DoJumpUp();
            else
                view.DoDie();
        }
        ResetSpecialBuff();
    }

    public void ResetSpecialBuff()
    {
        World.Parameters.SpinDamageMultiplier.Value = 1;
        World.Parameters.SpinHpMultiplier.Value = 1;
        World.Parameters.SpinSpeedMultiplier.Value = 1;
    }

    /// <summary>Drops the giant in, with blows sized to this battle. He waits there to be summoned.</summary>
    public void SpawnKingGangster()
    {
        if (Business is null)
            return;

        var seconds = Rng.Range(Constants.KingTotalDamageDurationMin, Constants.KingTotalDamageDurationMax);
        var share = Rng.Range(Constants.KingTotalDamageBusinessHpMin, Constants.KingTotalDamageBusinessHpMax);
        // The larger of two totals, split over his jumps. Say the gang deals 50 a second for 10
        // seconds, and the business has 2000 health at a share of 0.3: the larger of 500 and 600,
        // over 3 jumps, makes 200 a blow.
        Giant.TotalDamagePerAttack =
            SecuredDouble.Max(GangsterTotalDps.Value * seconds, Business.TotalHp * share) / Constants.KingJumpCount;

        var grid = BattleField.mainField;
        grid.GetTopLeftFieldInfo(Grid.PlayerSite, out var corner, out var facing);
        // The facing is negated, so he looks the opposite way to the one the grid gives for the
        // player's side.
        Place(Giant, corner + grid.Node.Forward * GiantSetback, -facing);
        Giant.DoJump();
    }

    public void DeSpawnKingGangster()
    {
        if (!Giant.IsDisable)
            Giant.DoJumpUp();
    }

    static void Place(AbstractGangsterView view, Vector3 position, Vector3 facing)
    {
        // One who was still walking off must forget the way.
        view.NavigationAgent.IsEnabled = false;
        view.Node.Position = view.SpawnPosition = view.MainPosition = position;
        view.MainForwardVector = facing;
    }

    /// <summary>
    /// A type that is not in SpecialTypes gives index -1, and the list throws.
    /// </summary>
    AbstractGangsterView Special(GangsterType type) => SpecialGangViews[Array.IndexOf(SpecialTypes, type)];

    IEnumerator<Wait> SendAwayLater(AbstractGangsterView view)
    {
        yield return Wait.Seconds(Rng.Range(Constants.SpecialTroopDurationMin, Constants.SpecialTroopDurationMax));
        // He may have been sent off during the wait, and must not die a second time.
        if (!view.IsDisable)
            view.DoDie();
        ResetSpecialBuff();
    }
}
