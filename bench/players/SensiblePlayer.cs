/*
 * Drives a game by taking one move after another until a condition holds or time runs out.
 * PlayUntil calls Move, which answers an open popup or else tries its actions in a fixed order;
 * true means that one acted, and ends the move. Errands and Hand do the pressing, and Hand's
 * FramePassed event feeds tappingOwed and checks the caller's condition even in the middle of a
 * move.
 */
using Hollowmere.Economy;
using Hollowmere.Services;
using Hollowmere.UI;
using Ostrel;

namespace Hollowmere.Bench;

/// <summary>
/// Plays as an attentive person would, through the input queue alone. Every move is chosen afresh from what the game shows, so
/// it can take over a game in any state. A restarted game needs a new player.
/// </summary>
sealed class SensiblePlayer
{
    const double GlanceSeconds = 0.5;
    const double TappingShare = 1 / 3.0;
    const double TapBurstSeconds = 4;

    /// <summary>Between two rounds of collecting, and between two of shopping.</summary>
    const double RestSeconds = 3;

    /// <summary>Takings of fewer seconds of the town's income are not worth the way.</summary>
    const double SmallestTakings = 0.5;

    static readonly string[] VideoOffers = ["Gold Video", "Damage Offer", "Speed Offer", "Giant Offer"];

    readonly TestGame game;
    readonly bool watchesVideos;
    readonly Hand hand;
    readonly Errands errands;
    readonly Adviser adviser;
    readonly FlyContainer? fairy = Scenes.Find<FlyContainer>();
    double tappingOwed;
    double nextCollecting;
    double nextShopping;
    Business? lastSpunFor;

    public SensiblePlayer(TestGame game, bool watchesVideos = false)
    {
        (this.game, this.watchesVideos) = (game, watchesVideos);
        hand = new Hand(game);
        errands = new Errands(game, hand);
        adviser = new Adviser(game.World);
        // A third of fight time is owed as tapping, so 12 seconds of battle add 4. TapAlong pays
        // it off.
        hand.FramePassed += () => tappingOwed += game.Battle.IsBattleBegan ? game.FrameSeconds * TappingShare : 0;
    }

    /// <summary>How long it has played, ads included.</summary>
    public double Seconds => hand.Seconds;

    bool WantsVideo => watchesVideos && Mediation.IsRewardedAvailable;

    /// <summary>Asks after every frame, and stops after the move in which the answer was yes. False if time ran out.</summary>
    public bool PlayUntil(Func<bool> done, double limitSeconds)
    {
        var (isDone, end) = (done(), Seconds + limitSeconds);
        // Latches, so a condition that held for a single frame within a move still ends the play.
        void Check() => isDone = isDone || done();

        hand.FramePassed += Check;
        while (!isDone && Seconds < end)
        {
            // With no move to make, only this wait brings the clock nearer to the limit.
            if (!Move())
                hand.Wait(GlanceSeconds);
        }
        hand.FramePassed -= Check;
        return isDone;
    }

    public void Play(double seconds) => PlayUntil(() => false, seconds);

    /// <summary>
    /// An action gets its turn only when those before it return false, and none does while a popup
    /// is open.
    /// </summary>
    bool Move() => Errands.OpenPopup is { } popup
        ? Answer(popup)
        : LevelUp() || Attack() || TakeVideo() || TapAlong() || Collect() || Shop();

    /// <summary>
    /// Arms are tried from the top. A popup that is no longer open gives false, so PlayUntil waits
    /// a glance; a shop is left only when the best offer is too dear or sold elsewhere.
    /// </summary>
    bool Answer(Popup popup) => popup switch
    {
        { IsOpen: false } => false,
        SpinPopup => errands.PressInPopup("FreeSpin") || Choose("VideoSpin", "JustFight"),
        RewardPopup => Choose("Triple", "Collect"),
        FairyPopup => Choose("Video", "NoThanks"),
        BigBoyPopup => Choose("Summon", "NoThanks"),
        _ when Affordable() is { } item && errands.IsAtCounterFor(item) => errands.Buy(item),
        _ => Leave(),
    };

    bool Choose(string video, string plain) => (WantsVideo && errands.PressInPopup(video)) || errands.PressInPopup(plain);

    bool Leave()
    {
        if (!errands.PressInPopup("Close"))
            hand.Back();
        // Without this rest, Shop could go straight back to the counter just left.
        nextShopping = Seconds + RestSeconds;
        return true;
    }

    bool LevelUp() => game.World.CanUpLevel && errands.PressInHud("Level Up");

    bool Attack()
    {
        var target = game.World.CurrentBusiness;
        if (!target.Unlockable)
            return errands.PressInHud("Next") || errands.PressInHud("Zoom");
        if (!game.Battle.IsBattleSetup)
            return false;
        // While gold falls short of the unlock cost this gives false, which lets collecting and
        // shopping go on.
        return target.Unlocked
            ? errands.PressInHud("Fight")
            : game.World.Gold >= target.UnlockCost && errands.PressInHud("Unlock");
    }

    bool TakeVideo() => WantsVideo && (CatchFairy() || VideoOffers.Any(errands.PressInHud) || Spin());

    bool CatchFairy()
    {
        if (fairy?.cam.WorldToScreen(fairy.Node.Position + Vector3.UnitY / 2).XY is not { } point || !Hand.IsClear(point))
            return false;
        hand.Tap(point);
        return true;
    }

    // Auto-fight skips the wheel that comes before a fight.
    bool Spin()
    {
        if (!game.World.Parameters.IsAutoFight || lastSpunFor == game.World.CurrentBusiness || !errands.PressInHud("Spin"))
            return false;
        lastSpunFor = game.World.CurrentBusiness;
        return true;
    }

    bool TapAlong()
    {
        // A burst starts at 2 seconds owed. In full it pays off about 4 and earns 4/3 meanwhile,
        // leaving about -0.7, so the next comes some 8 seconds of fighting later: 4 seconds in 12.
        if (tappingOwed < TapBurstSeconds / 2 || !game.Battle.IsBattleBegan || Hand.BareSpot() is not { } spot)
            return false;
        for (var end = Seconds + TapBurstSeconds; Seconds < end && game.Battle.IsBattleBegan && Errands.OpenPopup is null;)
        {
            hand.Tap(spot);
            tappingOwed -= Hand.TapSeconds;
        }
        return true;
    }

    bool Collect()
    {
        if (Seconds < nextCollecting)
            return false;
        var least = adviser.Income * SmallestTakings;
        var shop = game.World.Businesses.LastOrDefault(
            shop => shop is { Conquered: true, AutoCollect: false, CollectRatio.Value: >= 1 } && shop.EffectiveIncome >= least);
        if (shop is null || !errands.Collect(shop))
            return false;
        // A shop that is still full gets no rest, and may be tried again at the next move.
        if (shop.CollectRatio < 1)
            nextCollecting = Seconds + RestSeconds;
        return true;
    }

    bool Shop() => Seconds >= nextShopping && Affordable() is { } item && errands.Buy(item);

    /// <summary>
    /// If gold falls short of the best offer the answer is null, not something cheaper, so the
    /// player saves up.
    /// </summary>
    object? Affordable() => adviser.Best() is { } offer && game.World.Gold >= offer.Price ? offer.Item : null;
}
