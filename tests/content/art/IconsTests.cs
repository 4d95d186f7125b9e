/*
 * Holds the drawings on disk against the sprites that Icons exposes, so a drawing added, renamed
 * or deleted without its property fails the test.
 */
using System.Runtime.CompilerServices;
using Hollowmere.Content;

namespace Hollowmere.Tests.Content;

public class IconsTests
{
    [Fact]
    public void Every_drawing_is_baked_into_the_atlas_and_has_a_property_of_its_name()
    {
        var drawings = Directory.GetFiles(DrawingsFolder(), "*.svg", SearchOption.AllDirectories);
        var sprites = typeof(Icons).GetProperties().ToDictionary(each => each.Name, each => (Sprite)each.GetValue(null)!);

        Assert.Equal(drawings.Select(Path.GetFileNameWithoutExtension).Order(), sprites.Values.Select(each => each.Name).Order());
        foreach (var (property, sprite) in sprites)
        {
            // Hyphens go and case is ignored: a drawing called coin-bag would need a property
            // CoinBag.
            Assert.Equal(property, sprite.Name.Replace("-", ""), ignoreCase: true);
            Assert.True(sprite.Crop().Pixels.Any(value => value != 0), $"{sprite} is blank.");
        }
    }

    /// <summary>
    /// The compiler fills in the path of this source file, so the test needs the source tree where
    /// it stood at build time.
    /// </summary>
    static string DrawingsFolder([CallerFilePath] string thisFile = "") =>
        Path.Combine(Path.GetDirectoryName(thisFile)!, "../../../src/content/art/icons");
}
