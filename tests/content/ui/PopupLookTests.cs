/*
 * Opens the popups one after another at three window sizes and looks at each label in them.
 * FaultOf names the first thing wrong with a label, and Inspect gathers these faults with the
 * label's text and path. The list is asserted empty only at the end, so one run reports the faults
 * of all popups together.
 */
using Hollowmere.Economy;
using Hollowmere.Tests.Economy;
using Hollowmere.Tests.UI;
using Hollowmere.UI;
using static Hollowmere.Tests.UI.PopupPlay;

namespace Hollowmere.Tests.Content;

public class PopupLookTests
{
    const float SmallestText = 24;
    const double LongNumber = 888.8e9;

    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(405, 720, true)]
    [InlineData(810, 1080, true)]
    public void Every_text_of_every_popup_fits_is_legible_and_lies_on_screen(int width, int height, bool lateInTheGame)
    {
        using var game = Begin();
        Display.Current.Resize(width, height);
        // The world has to be advanced before the first popup opens, as the popups are read just
        // once each.
        if (lateInTheGame)
            PlayOn(game.World);
        var faults = new List<string>();

        foreach (var popup in Popups.popups)
            Inspect(() => Popups.Show(popup!, true, new OfflineData(3540, 3540, LongNumber), false, true));
        foreach (var business in game.World.Businesses.Where(business => business.Conquered))
            Inspect(() => Popups.ShowBusinessPopup(business));
        // The tab is chosen inside the opening action, so that the labels are read after the
        // switch.
        Inspect(() =>
        {
            Popups.ShowUpgradePopup();
            ((UpgradePopup)Top!).SelectTab(UpgradePopup.BusinessTab);
        });

        Assert.Empty(faults);

        void Inspect(Action show)
        {
            game.Open(show);
            faults.AddRange(from label in Top!.Node.FindAllInChildren<Label>()
                            let fault = FaultOf(label)
                            where fault is not null
                            select $"\"{label.Text}\" {fault} ({label.Node.Path})");
            Popups.Container.DismissAllPopups();
        }
    }

    static string? FaultOf(Label label)
    {
        if (label.Overflows)
            return "overflows";
        if (label.FittedSize < SmallestText)
            return "is too small";
        if (!Encloses(new Rect(Vector2.Zero, Display.Current.Size), label.RectNode.ScreenRect))
            return "is off screen";

        // A text that takes its own size never overflows, but it can outgrow its button or its card.
        var plate = label.Node.FindInParents<Panel>()!.RectNode;
        // A text under a ClipRect may pass its plate's edge, but it has already had to lie on
        // screen. It needs a Panel above it all the same, as the plate is looked up first.
        var mayStickOut = label.Node.FindInParents<ClipRect>() is not null;
        return mayStickOut || Encloses(plate.ScreenRect, label.RectNode.ScreenRect) ? null : "leaves its plate";
    }

    /// <summary>
    /// Two opposite corners are enough, since the rectangles lie square to the axes.
    /// </summary>
    static bool Encloses(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    static void PlayOn(World world)
    {
        // The last business is left as it was, so it gets neither the conquest nor the level.
        foreach (var business in world.Businesses[..^1])
        {
            business.Conquer();
            business.RaiseTo(88);
        }
        world.UpgradableManager.upgradablesInPopup.ForEach(upgrade => upgrade.RaiseTo(20));
        foreach (var booster in world.BoosterManager.Boosters[..^8])
            world.Boost(booster.Key);
        world.PowerUpManager.CostReducer.Activate();
        // Each turn adds just the experience the present level asks for. The loop ends only
        // because LevelUp raises the level.
        while (world.Level.Value < 60)
        {
            world.AddXp(world.GetRequiredXpForLevel(world.Level));
            world.LevelUp();
        }
    }
}
