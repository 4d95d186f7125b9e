/*
 * Runs a per-frame routine, started on enable and stopped on disable, that adds up how long the
 * giant has been disabled and spawns him with his button once a randomly drawn absence has passed.
 * The count is a field and survives a disable, whereas the absence is drawn afresh whenever the
 * routine starts. A battle change reported through OnBattleChanged hides the button.
 */
using Hollowmere.Battle;
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Services;

namespace Hollowmere.UI;

/// <summary>Decides when the giant drops by to offer his help.</summary>
public sealed class BigBoyController : Component
{
    public required BigBoyUI button;
    public Action? onKingSpawned;

    float _countTime;
    Routine? _updateRoutine;

    /// <summary>Null until the battle controller has woken.</summary>
    public AbstractGangsterView? King => Battle.SpecialGangViews.Count > 0 ? Battle.Giant : null;

    public bool ShouldPromote => Battle.IsBattleBegan && King is { IsDisable: true };

    static BattleController Battle => Root.Instance.BattleController;

    public void SpawnKing()
    {
        Battle.SpawnKingGangster();
        button.Show();
        onKingSpawned?.Invoke();
    }

    public void HideButton() => button.Hide();

    public void OnBattleChanged() => HideButton();

    protected override void OnEnable() => _updateRoutine = StartRoutine(Promote());

    protected override void OnDisable() => _updateRoutine?.Stop();

    static float DrawAbsence() => Rng.Range(Constants.KingFrequencyMin, Constants.KingFrequencyMax);

    IEnumerator<Wait> Promote()
    {
        var absence = DrawAbsence();
        while (true)
        {
            // Time counts between battles too; the spawn below is what needs a begun battle.
            if (King is { IsDisable: true })
                _countTime += GameTime.Delta;
            if (ShouldPromote && _countTime > absence && WorldManager.Current.First.Conquered)
            {
                (_countTime, absence) = (0, DrawAbsence());
                // The count is already reset here, so with no video ready the giant waits out
                // another whole absence instead of trying again next frame.
                if (Mediation.IsRewardedAvailable)
                    SpawnKing();
            }
            yield return Wait.NextFrame;
        }
    }
}
