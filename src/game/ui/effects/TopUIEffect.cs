/*
 * Scatters coins or diamonds from a point, flies them to an anchor and runs a callback when the
 * last one spawned lands. The Add methods first enter the reward in the owed list through Owe, and
 * their callback settles that entry. CreditFlyingRewards settles all entries early, after which
 * the landings pay nothing. The anchors are placed at the end of the starting frame and again
 * after each resize.
 */
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.Worldview;
using Ostrel;
using zaph.pooling;

namespace Hollowmere.UI;

/// <summary>Flies rewards into their counters, and credits them when they land.</summary>
public sealed class TopUIEffect : Singleton<TopUIEffect>
{
    const int Coins = 12;
    const int BonusCoins = 15;
    const float CoinScatter = 0.7f;
    const float CoinScatterSeconds = 0.4f;
    const float ShortestCoinHover = 0.05f;
    const float CoinHoverSpread = 0.2f;
    const float DiamondScatter = 180;
    const float DiamondScatterSeconds = 0.5f;
    const float ShowerSeconds = 0.8f;
    const float ShowerFadeSeconds = 0.4f;

    public required Camera uiCamera;
    public required Template goldPrefab;
    public required Template diamondPrefab;
    public required Node goldAnchor;
    public required Node diamondAnchor;

    /// <summary>
    /// Rewards announced but not yet paid, oldest first. Each entry captures its own value, so two
    /// equal amounts remain separate entries.
    /// </summary>
    readonly List<Action> owed = [];

    public void AddGoldEffect(Vector3 position, bool isBonus, SecuredDouble value) =>
        ShowGoldCollectEffect(position, isBonus, Owe(() => WorldManager.Current.AddGold(value)));

    public void AddGoldEffectCenter(bool isBonus, SecuredDouble value) =>
        AddGoldEffect(CameraExchange.Instance.MainToUI(uiCamera.Node.Position), isBonus, value);

    public void AddDiamondEffect(Vector3 position, SecuredDouble value) =>
        SpawnCollectDiamondEffect(position, Owe(() => Settings.AddDiamond(value)));

    /// <summary>Pays what is still in the air, so that a save holds it. The pieces fly on, and land empty.</summary>
    public void CreditFlyingRewards()
    {
        // Settle removes the entry before paying it, so the list shrinks with each pass and the
        // loop ends.
        while (owed is [var credit, ..])
            Settle(credit);
    }

    /// <summary>
    /// A callback passed straight to this method is not in the owed list, so CreditFlyingRewards
    /// does not bring it forward. Null gives the show alone.
    /// </summary>
    public void ShowGoldCollectEffect(Vector3 position, bool isBonus, Action? onCompleted)
    {
        var count = isBonus ? BonusCoins : Coins;
        // More coins fly more slowly: 12 take 0.94 seconds and 15 take 1.15.
        var secondsHome = 0.1f + 0.07f * count;
        for (var i = 0; i < count; i++)
        {
            var (coin, isLast) = (Spawn(goldPrefab, goldAnchor, position), i == count - 1);
            // Each coin scatters, hovers for 0.05 to 0.25 seconds and flies home. The hover is
            // random, so the last coin spawned, which pays, need not be the last to land.
            Scatter(coin, CoinScatter, CoinScatterSeconds).OnComplete(() => FlyHome(coin, secondsHome)
                .WithDelay(ShortestCoinHover + Rng.Range(0, CoinHoverSpread))
                .OnComplete(() => Land(coin, isLast)));
        }

        void Land(Node coin, bool isLast)
        {
            coin.Despawn();
            if (!isLast)
                return;

            onCompleted?.Invoke();
            SoundManager.Instance?.PlayCoindSound();
        }
    }

    public void SpawnCollectDiamondEffect(Vector3 position, Action? onCompleted)
    {
        var count = Rng.Range(3, 5);
        // Three diamonds take 0.8 seconds to fly home, and each further one adds 0.1.
        var secondsHome = 0.5f + 0.1f * count;
        for (var i = 0; i < count; i++)
        {
            var (diamond, isLast) = (Spawn(diamondPrefab, diamondAnchor, position), i == count - 1);
            Scatter(diamond, DiamondScatter, DiamondScatterSeconds)
                .OnComplete(() => FlyHome(diamond, secondsHome).OnComplete(() => Land(diamond, isLast)));
        }

        void Land(Node diamond, bool isLast)
        {
            if (isLast)
            {
                // Only the last diamond spawned runs the callback, so a reward is paid once
                // however many pieces fly.
                onCompleted?.Invoke();
                SoundManager.Instance?.PlayGemSound();
            }
            diamond.Destroy();
        }
    }

    /// <summary>Only for show: nothing lands, so <paramref name="onCompleted"/> never runs.</summary>
    public void SpawnIAPDiamondEffect(Vector3 position, Action? onCompleted)
    {
        for (var left = Rng.Range(5, 8); left > 0; left--)
        {
            var diamond = Spawn(diamondPrefab, diamondAnchor, position);
            Scatter(diamond, DiamondScatter, ShowerSeconds)
                .OnComplete(() => diamond.Require<Image>().TweenAlpha(0, ShowerFadeSeconds).OnComplete(diamond.Destroy));
        }
    }

    protected override void OnStart()
    {
        // The top bar has not been laid out any sooner.
        this.WaitForEndOfFrame(PlaceAnchors);
        Display.Current.Resized += PlaceAnchors;
    }

    protected override void OnDestroy() => Display.Current.Resized -= PlaceAnchors;

    /// <summary>
    /// The piece becomes a child of its anchor, which FlyHome relies on. The template's root has to
    /// be a RectNode, or the cast throws.
    /// </summary>
    static RectNode Spawn(Template template, Node anchor, Vector3 position)
    {
        var piece = (RectNode)template.Spawn(anchor);
        piece.AnchorMin = piece.AnchorMax = piece.Pivot = Anchor.Middle;
        piece.Position = position;
        return piece;
    }

    /// <summary>
    /// The goal is worked out from where the piece is now, so it has to be placed before this call.
    /// </summary>
    static Tween Scatter(Node piece, float distance, float seconds) =>
        piece.TweenPosition(piece.Position + new Vector3(Rng.Direction * distance, 0), seconds).WithEase(Ease.OutQuad);

    /// <summary>
    /// Local zero is the anchor the piece was spawned under, so the flight still ends there if the
    /// anchor moves on the way.
    /// </summary>
    static Tween FlyHome(Node piece, float seconds) => piece.TweenLocalPosition(Vector3.Zero, seconds).WithEase(Ease.InQuad);

    void PlaceAnchors()
    {
        goldAnchor.Position = HeaderUI.Instance.goldAnchor.Position;
        // Copying a world position can bring a depth with it, which is cleared here.
        goldAnchor.LocalPosition = goldAnchor.LocalPosition with { Z = 0 };
        diamondAnchor.Position = Vector3.Zero;
    }

    /// <summary>
    /// Returns the callback for the landing; the credit itself stays in the list until Settle takes
    /// it out.
    /// </summary>
    Action Owe(Action credit)
    {
        owed.Add(credit);
        return () => Settle(credit);
    }

    void Settle(Action credit)
    {
        // Removal decides who pays: whichever comes first, the landing or CreditFlyingRewards,
        // finds the entry, and the other finds nothing.
        if (owed.Remove(credit))
            credit();
    }
}
