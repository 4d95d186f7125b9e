using Hollowmere.UI;
using static Hollowmere.Content.Widgets;

namespace Hollowmere.Content;

/// <summary>The tutorial's three hints: a hand that points, and a gang member who says why. Presses pass through both.</summary>
static class TutorialHints
{
    const int Order = 20;
    const float HandSize = 170;

    /// <summary>Speech cards stand just above the battle button, where they hide nothing of the fight.</summary>
    const float CardY = BattleButtons.CentreY + BattleButtons.Height / 2 + 44;

    public static RectNode Build(Camera camera, FightButton battle)
    {
        // The step is current from the first frame, but there is nothing to press until the gang has marched in.
        var fightHint = Hint("Hud/Hint Fight", Hand(Anchor.Bottom, 150, BattleButtons.CentreY - 16))
            .ActiveWhen(battle, nameof(FightButton.ShowFight));
        BaseTutorial[] steps =
        [
            new TutorialFight { index = 0, name = "Fight", content = Overlay(fightHint) },
            new TutorialTapToSpeedUp
            {
                index = 1,
                name = "Tap to speed up",
                content = Overlay(Hint("Hud/Hint Tap", Hand(Anchor.Middle, 240, -130, seconds: 0.35f))),
            },
            new TutorialUpgradeBuilding
            {
                index = 2,
                name = "Upgrade building",
                content = Overlay(Hint("Hud/Hint Upgrade", Hand(Anchor.Middle, -50, 140))),
            },
        ];
        return InterfaceLook.Screen("Tutorial", camera, Order)
            .With(new CanvasGroup { BlocksPointer = false }, new TutorialManager { tutorials = steps })
            .Holding(steps.Select(step => new RectNode(step.name + " Step").Filling().With(step).Holding(step.content)));
    }

    static RectNode Overlay(RectNode hint) => new RectNode(nameof(Overlay)).Filling().Holding(hint);

    static RectNode Hint(string key, RectNode hand) => new RectNode(nameof(Hint)).Filling().Holding(
        Card("Speech", radius: 44).Sized(780, 156).Pinned(Anchor.Bottom, 0, CardY).Holding(
            Icon(Icons.BlueMelee, 190).Centred(Anchor.Left, 92, 24),
            Caption(42).Says(key).Fitted(new Edges(200, 12, 30, 12)).Aligned(Anchor.Left)),
        hand);

    /// <summary>Its fingertip rests on the point, and draws back from it.</summary>
    static RectNode Hand(Vector2 anchor, float x, float y, float seconds = 0.8f)
    {
        var hand = Icon(Icons.Hand, HandSize).Named(nameof(Hand));
        hand.Pivot = new Vector2(0.42f, 0.95f);
        return hand.Centred(anchor, x, y).Turned(0, 0, 28).Bobbing(new Vector2(18, -34), seconds);
    }
}
