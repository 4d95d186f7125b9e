using Hollowmere.Frame;

namespace Hollowmere.Bench;

/// <summary>What the sensible player must be able to do with a game, whatever has been done to it before.</summary>
static class Recovery
{
    const double SecondsToClose = 60;
    const double SecondsToFight = 900;

    public static void CloseEverything(TestGame game)
    {
        // The sensible player knows nothing of the debug overlay, whose second page closes to its first.
        for (var page = 0; page < 2 && game.CanPress($"{nameof(DebugCanvas)}/Close"); page++)
            game.Press($"{nameof(DebugCanvas)}/Close");
        Trial.Require(DebugCanvas.Instance is not { IsRunning: true }, "The debug overlay does not close.");
        var isClear = new SensiblePlayer(game)
            .PlayUntil(() => Errands.OpenPopup is null && game.CanPress("Upgrades"), SecondsToClose);
        Trial.Require(isClear, $"{Errands.OpenPopup?.Node.Name ?? "Something"} stays in the way.");
    }

    public static void FinishFight(TestGame game, Trial trial)
    {
        var hasBegun = false;
        Fight(game, trial, "fights finished", until: () => (hasBegun |= game.Battle.IsBattleBegan) && !game.Battle.IsBattleBegan);
    }

    public static void LandBlow(TestGame game, Trial trial)
    {
        var (target, hp) = (game.World.CurrentBusiness, game.World.CurrentBusiness.RemainHp);
        Fight(game, trial, "fights begun", until: () => target.Conquered || target.RemainHp < hp);
    }

    static void Fight(TestGame game, Trial trial, string outcome, Func<bool> until)
    {
        if (game.World.Conquered)
            return;
        var isDone = new SensiblePlayer(game).PlayUntil(() =>
        {
            CoverUnlock(game);
            return until();
        }, SecondsToFight);
        Trial.Require(isDone, $"The fight for {game.World.CurrentBusiness.Name} gets no further than {game.Battle.State}.");
        trial.Count(outcome);
    }

    // Saving up could take an hour, and being poor is not being stuck.
    static void CoverUnlock(TestGame game)
    {
        var cost = game.World.CurrentBusiness.UnlockCost;
        if (game.Battle.IsBattleSetup && !game.World.CurrentBusiness.Unlocked && game.World.Gold < cost)
        {
            Scenes.Find<Ledger>()?.Open("gifts", cost);
            game.World.AddGold(cost);
        }
    }
}
