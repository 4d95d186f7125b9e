using System.Globalization;
using Hollowmere.Frame;

namespace Hollowmere.Tests.Frame;

public class CultureTests
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void A_fight_shows_logs_and_saves_the_same_whatever_the_machine_culture(string culture)
    {
        var expected = Play(CultureInfo.InvariantCulture);
        var actual = Play(new CultureInfo(culture));

        // Line by line, so that a failure shows the one line that a culture changed.
        Assert.Equal(expected.Log, actual.Log);
        Assert.Equal(expected.Texts, actual.Texts);
        Assert.Equal(expected.Files, actual.Files);
    }

    // The host sets its own culture when it starts, so the machine's is put back in place after that.
    static (string[] Log, string[] Texts, string[] Files) Play(CultureInfo culture)
    {
        var machine = CultureInfo.CurrentCulture;
        try
        {
            using var game = TestGame.Start(Towns.OneWeakShop);
            CultureInfo.CurrentCulture = culture;
            game.World.AddGold(1234.5);
            game.RunUntil(EventType.BattleSetup);
            game.Press("Fight");
            game.RunUntil(EventType.BattleWin);
            game.StayAway(90.25);

            var lines = game.Log.Infos.Concat(game.Log.Warnings).Concat(game.Log.Errors)
                .Where(line => !line.StartsWith("[Thread", StringComparison.Ordinal));
            var texts = Scenes.FindAll<Label>(includeInactive: true).Select(label => label.Text);
            var files = game.Device.Files.Contents.OrderBy(file => file.Key, StringComparer.Ordinal)
                .Select(file => $"{file.Key}: {Convert.ToHexString(file.Value)}");
            return ([.. lines], [.. texts], [.. files]);
        }
        finally
        {
            CultureInfo.CurrentCulture = machine;
        }
    }
}
