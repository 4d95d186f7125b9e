/*
 * Builds the battle button's place in the bottom bar, with fight, unlock, next and the victory
 * card filling the same rectangle. The FightButton component comes from the caller; it receives
 * the buttons, handles their presses and listens to the battle events registered on the root. Its
 * ShowFight and ShowUnlock drive two of the buttons through bindings, while next has no binding
 * here and is only handed over as nextBtn. The victory card depends on the world instead.
 */
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.UI;
using Hollowmere.Worldview;
using static Hollowmere.Content.Widgets;

namespace Hollowmere.Content;

/// <summary>Fight, unlock and next. They share one place, where at most one of them shows.</summary>
static class BattleButtons
{
    public const float Height = 156;
    /// <summary>
    /// The middle of the button, measured from the foot of the screen: 250 + 156 / 2 = 328.
    /// </summary>
    public const float CentreY = BottomBar.ButtonsY + Height / 2;

    const float Width = 424;

    public static RectNode Build(WorldProvider world, FightButton battle)
    {
        var fight = Button("Fight", Palette.Fight, battle.OnFightClicked, Icon(Icons.Fight, 112), Number(72).Says("Hud/Fight"));
        var next = Button("Next", Palette.Fight, battle.OnNextClicked, Number(72).Says("Hud/Next"), Icon(Icons.Next, 92));
        var unlock = Unlock(battle);
        battle.fightBtn = fight.Require<RippleButton>();
        battle.nextBtn = next.Require<RippleButton>();
        battle.unlockBtn = unlock.Require<RippleButton>();

        // The buttons start inactive, so the bindings that show them hang here.
        return new RectNode(nameof(BattleButtons)).Sized(Width, Height).Centred(Anchor.Bottom, 0, CentreY).With(battle)
            .Binds(battle, nameof(FightButton.ShowFight), fight, nameof(Node.IsActive))
            .Binds(battle, nameof(FightButton.ShowUnlock), unlock, nameof(Node.IsActive))
            .On(EventType.BattleSetup, battle.OnBattleSetup)
            .On(EventType.BattleWin, battle.OnBattleWin)
            .On(EventType.CameraModeChanged, battle.OnCameraModeChanged)
            .On(EventType.BusinessUnlockable, battle.OnBusinessUnlockable)
            .On([EventType.BattleChange, EventType.BusinessUnlocked], battle.TriggerChanged)
            .OnParameter(Names.GangsterAutoFight, battle.OnAutoFightChanged)
            .RefreshedOn(EventType.BusinessConquered)
            .Holding(fight.Filling(), unlock.Filling(), next.Filling(), Victory(world));
    }

    static RectNode Unlock(FightButton battle)
    {
        // Resolves to "CurrentBusiness.UnlockCost", so the price follows whichever business is
        // current. Gold can change without any battle event, hence the separate refresh that keeps
        // the greying up to date.
        const string CostPath = $"{nameof(FightButton.CurrentBusiness)}.{nameof(Business.UnlockCost)}";
        var words = Column(-8, Number(46).Says("Hud/Unlock"), Amount(Icons.Coin, 50).Shows(battle, CostPath));
        return Button("Unlock", Palette.Buy, battle.OnUnlockClicked, Icon(Icons.Unlock, 104), words)
            .GreyUnless(battle, nameof(FightButton.EnoughUnlockGold)).RefreshedOn(EventType.GoldChanged);
    }

    /// <summary>
    /// The inset of 40 leaves the card 116 high. The crown, also 116, is centred 22 above the
    /// card's top edge and so hangs 36 down into it, which the 36 in the words' insets matches.
    /// </summary>
    static RectNode Victory(WorldProvider world) => Card("Victory").Filling(new Edges(0, 0, 0, 40)).Tinted(Palette.Gold)
        .ActiveWhen(world, nameof(World.Conquered)).Holding(
            Icon(Icons.Crown, 116).Centred(Anchor.Top, 0, 22).Wiggling(),
            Number(44).Says("Hud/Town Conquered").Fitted(new Edges(20, 10, 20, 36)));
}
