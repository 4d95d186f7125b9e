namespace Hollowmere.Tests;

/// <summary>Where the letters of one colour show on the screen: each is cut to what its batch may paint.</summary>
static class PaintedLetters
{
    /// <summary>A colour that nothing in the game uses, to pick out the letters of one text.</summary>
    public static readonly Color Marker = new(0.2f, 0.6f, 0.4f);

    public static List<Rect> Of(Camera camera, Color color)
    {
        var painter = new Painter();
        painter.Paint(camera);
        var shown = new List<Rect>();
        foreach (var batch in painter.Batches)
        {
            var clip = new Rect(batch.Clip.Min * camera.PixelSize, batch.Clip.Max * camera.PixelSize);
            for (var i = batch.FirstIndex; i < batch.FirstIndex + batch.IndexCount; i += 3)
            {
                var corners = painter.Indices.Slice(i, 3).ToArray().Select(index => painter.Vertices[index]).ToArray();
                if (corners.Any(corner => corner.Kind != PaintKind.Glyph || corner.Color != color.Packed))
                    continue;
                var onScreen = corners.Select(corner => camera.WorldToScreen(corner.Position).XY).ToArray();
                var cut = new Rect(onScreen.Aggregate(Vector2.Min), onScreen.Aggregate(Vector2.Max)).Intersect(clip);
                if (cut.Width > 0 && cut.Height > 0)
                    shown.Add(cut);
            }
        }
        return shown;
    }

    /// <summary>There are letters, and they all lie in <paramref name="box"/>.</summary>
    public static void KeepTo(Rect box, List<Rect> letters, float tolerance)
    {
        Assert.NotEmpty(letters);
        var grown = box.Grown(tolerance);
        foreach (var letter in letters)
            Assert.True(grown.Contains(letter.Min) && grown.Contains(letter.Max), $"A letter at {letter} leaves {box}.");
    }

    /// <summary>How far a letter's quad reaches past its ink, in pixels: a fifth of an em.</summary>
    public static float Margin(Label label) =>
        0.2f * label.FittedSize * label.RectNode.ScreenRect.Height / label.RectNode.Size.Y;

    public static Rect Span(List<Rect> letters) =>
        new(letters.Select(letter => letter.Min).Aggregate(Vector2.Min), letters.Select(letter => letter.Max).Aggregate(Vector2.Max));
}
