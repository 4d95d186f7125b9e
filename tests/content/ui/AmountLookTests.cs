using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.UI;
using Hollowmere.Worldview;
using static Hollowmere.Tests.UI.HudPlay;
using static Hollowmere.Tests.UI.PopupPlay;

namespace Hollowmere.Tests.Content;

/// <summary>Amounts sit in rows that grow with them, on buttons, cards, wells and signs that do not.</summary>
public class AmountLookTests
{
    /// <summary>How far, in pixels, two rectangles may meet where a column draws its lines closer together.</summary>
    const float Touching = 5;

    /// <summary>The seconds in which a shop of the small towns earns its takings.</summary>
    const double Cycle = 5;

    /// <summary>A shop that earns <paramref name="amount"/> a cycle once won, beside one that costs it, and a gang that costs it too.</summary>
    static Town PricedAt(double amount) => new(() =>
    {
        var (won, next) = (Towns.Shop("lemonade-cart", Towns.Defenders(1, 30, 1)), Towns.Shop("bakery", Towns.Defenders(1, 30, 1)));
        (won.baseProductivity, won.baseCost, won.costFactor, next.unlockCost) = (amount / Cycle, amount, 1, amount);
        var world = Towns.World(Towns.Block("cobble-row", won, next));
        var upgrades = world.upgradableDataManager;
        (upgrades.gangsterCountUpgradableData.baseCost, upgrades.gangsterDamageUpgradableData.baseCost) = (amount, amount);
        return [world];
    });

    // The first is a long amount as short as the format writes it, and so is three times as much, 999.9Ce.
    [Theory]
    [InlineData(333.3e66, false)]
    [InlineData(1e69, true)]
    [InlineData(1e300, true)]
    [InlineData(double.MaxValue, true)]
    public void Every_kind_of_amount_keeps_to_its_plate_and_clear_of_its_neighbours(double amount, bool cut)
    {
        using var game = Begin(PricedAt(amount));
        game.WinFirstFight();
        game.PressWhenShown("Next");
        game.RunUntil(() => game.CanPress("Unlock"));
        var (text, tripled) = (new SecuredDouble(amount).ToShortString(), new SecuredDouble(amount * 3).ToShortString());
        var (hud, town) = (UIController.Instance.UICamera, Root.Instance.CameraController.Camera);
        var shops = Scenes.FindAll<BusinessView>();

        Check(Scenes.FindNode("Damage Card")!, text, hud);
        Check(Scenes.FindNode("Unlock")!, text, hud);
        Check(shops[1].Node.FindNode("Price")!, text, town);

        // The popup also brings the first shop, and its sign, into view.
        var income = game.World.First.EffectiveIncome.ToShortString();
        game.Open(() => Popups.ShowBusinessPopup(game.World.First));
        Check(Top!.Node.FindNode("Level")!, income, hud);
        Check(Top.Node.FindNode("Upgrade")!, "$" + text, hud);
        Popups.Container.DismissAllPopups();
        game.Run(0.5);
        Check(shops[0].Node.FindNode("Collect")!, income, town);
        game.Press("Collect");
        game.RunFrames();
        Check(shops[0].Node.FindNode("Cycle")!, income, town);

        game.Open(() => Popups.ShowOfflinePopup(new OfflineData(3540, 3540, amount)));
        Check(Top!.Node.FindNode("GoldAmount")!, text, hud);
        // Three times the largest amount is no amount, and says so in a few words.
        if (double.IsFinite(amount * 3))
            Check(Top.Node.FindNode("Triple")!, tripled, hud);

        void Check(Node place, string shown, Camera camera)
        {
            var label = place.FindAllInChildren<Label>().Single(label => label.IsRunning && label.Text == shown);
            var color = label.Color;
            label.Color = PaintedLetters.Marker;
            var letters = PaintedLetters.Of(camera, PaintedLetters.Marker);
            label.Color = color;

            var plate = label.Node.FindInParents<Panel>()!.RectNode;
            var tolerance = cut ? 1 : PaintedLetters.Margin(label);
            Assert.Equal(cut, label.Overflows);
            PaintedLetters.KeepTo(plate.ScreenRect, letters, tolerance);
            PaintedLetters.KeepTo(label.RectNode.ScreenRect, letters, tolerance);
            foreach (var neighbour in Neighbours(label, plate))
            {
                var shared = label.RectNode.ScreenRect.Intersect(neighbour.ScreenRect);
                Assert.True(Math.Min(shared.Width, shared.Height) <= Touching, $"{shown} covers {neighbour.Path}");
            }
            if (cut)
                Assert.Equal(label.RectNode.ScreenRect.Min.X, PaintedLetters.Span(letters).Min.X, 1);
            else
                Assert.InRange(label.PreferredWidth, 0, label.RectNode.Size.X + 0.5f);
        }
    }

    /// <summary>What else shows on the plate between the amount and the plate: icons and other texts.</summary>
    static List<RectNode> Neighbours(Label label, RectNode plate)
    {
        var neighbours = new List<RectNode>();
        for (var node = label.Node; node != plate && node.Parent is { } parent; node = parent)
        {
            neighbours.AddRange(from sibling in parent.Children.OfType<RectNode>()
                                where sibling != node && sibling.IsActive && sibling.Get<Panel>() is null
                                where sibling.Get<Image>() is not null || sibling.Get<Label>() is not null
                                select sibling);
        }
        return neighbours;
    }
}
