/*
 * Wires labels and an image to plain objects and checks what they show, what a repeated notice
 * costs and when a wrong channel is refused. A second test covers the line breaks of TextConcat.
 */
using Hollowmere.Content;
using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.Tests.Params;

namespace Hollowmere.Tests.Content;

public class WiringTests
{
    [Fact]
    public void Labels_and_bars_show_the_game_and_cost_nothing_while_it_stands_still()
    {
        using var game = TestGame.Start();
        var purse = new Purse { Gold = 1234.5678, Progress = 0.25f };
        var panel = Scenes.Add(new RectNode("panel").Holding(
            Text().Shows(purse, nameof(Purse.Gold)),
            Text().Says(Keys.Game.Settings),
            Text().Says(Keys.Game.Level, purse, nameof(Purse.Gold), "gold"),
            Text().Shows(new QualitySettingDataProvider(), "Current.Particles"),
            new RectNode("bar").With(new Image()).Fills(purse, nameof(Purse.Progress))));

        // The texts come in the order of the panel's children; the bar has no label, so five
        // children give four texts.
        Assert.Equal(["1.2k", "Settings", "Level 1.2k", "True"], panel.FindAllInChildren<Label>().Select(label => label.Text));
        Assert.Equal(0.25f, panel.RequireInChildren<Image>().FillAmount);
        // The purse still holds the values already shown, so telling of them again must not
        // allocate a byte.
        Assert.Equal(0, Allocations.Of(() => purse.Tell()));
        // The refusal comes from Shows itself, while wiring, and not from a later Tell.
        Assert.Throws<ArgumentException>(() => Text().Shows(purse, nameof(Purse.Gold), channels: ["gold", "glod"]));
    }

    [Fact]
    public void Appended_items_are_separated_only_from_earlier_ones()
    {
        using var run = new TestHost();
        var list = Text().Add(new TextConcat());

        list.Append("a");
        list.Append(2);
        Assert.Equal("a\n2", list.Text.Text);
        list.Clear("c");
        Assert.Equal("c", list.Text.Text);
    }

    static RectNode Text() => new RectNode("text").With(new Label(new TextStyle(Fonts.Heavy), 40));
}
