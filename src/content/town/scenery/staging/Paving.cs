/*
 * Lays patterns over one band of street, from Near to Far in z and from From to End in x, by
 * passing small shapes to StageSet.Inlay. Stones, Planks and Chequer lie one Coat above Level and
 * Repeat two, so motifs show on top of a pattern. Lengths, widths and steps must be positive, or
 * the loops along x never end.
 */
using static Hollowmere.Content.StreetPlan;

namespace Hollowmere.Content;

/// <summary>Patterns for a band of the street, kept faint so that the fight stands out.</summary>
readonly record struct Paving(StageSet Stage, Color Color, float Near, float Far, float Level, float From = Start)
{
    const float Joint = 0.14f;

    /// <summary>Courses of stones, of which only some differ enough from the ground to show.</summary>
    public void Stones(float length, float width, float share, float contrast, bool rounded = false)
    {
        var (stage, color) = (Stage, Color);
        var courses = (int)MathF.Round((Far - Near) / width);
        // Stretches the courses to fill the band: 5 deep at width 1.2 gives 4 courses of 1.25. A
        // band of half the width or less rounds to 0 courses and draws nothing.
        var size = new Vector2(length, (Far - Near) / courses);
        for (var course = 0; course < courses; course++)
        {
            // Odd courses start half a stone later, which staggers the joints. x is a stone's
            // centre, so the limit keeps it whole before End.
            for (var x = From + length * (course % 2 + 1) / 2; x <= End - length / 2; x += length)
            {
                if (!stage.Chance(share))
                    continue;
                // The choices leave out values near 0, so a stone that is drawn differs by at
                // least 0.6 of the contrast.
                var tone = color.Toned(1 + contrast * stage.Pick(-1, -0.6f, 0.6f, 1));
                var z = Near + (course + 0.5f) * size.Y;
                stage.Inlay(m => Stone(m, tone, size - new Vector2(Joint), rounded), x, z, Level + Coat);
            }
        }
    }

    /// <summary>Boards laid across the band, each in two lengths.</summary>
    public void Planks(float width)
    {
        var (stage, color) = (Stage, Color);
        for (var x = From + width / 2; x < End; x += width)
        {
            // The shorter board may be a fifth of the band, so the band must be deeper than 0.7 to
            // leave something after the Joint.
            var joint = Near + (Far - Near) * stage.Between(0.2f, 0.8f);
            foreach (var (from, to) in new[] { (Near, joint), (joint, Far) })
            {
                var tone = color.Toned(stage.Between(1.04f, 1.14f));
                stage.Inlay(m => m.Floor(tone, default, width - Joint, to - from - Joint), x, (from + to) / 2, Level + Coat);
            }
        }
    }

    /// <summary>Every other square of a board.</summary>
    public void Chequer(int rows, float contrast)
    {
        var (size, tone) = ((Far - Near) / rows, Color.Toned(1 + contrast));
        for (var row = 0; row < rows; row++)
        {
            // Starts half a square in on even rows and one and a half on odd ones; the ground
            // shows through as the other colour.
            for (var x = From + size * (row % 2 + 0.5f); x <= End - size / 2; x += 2 * size)
                Stage.Inlay(m => m.Floor(tone, default, size, size), x, Near + (row + 0.5f) * size, Level + Coat);
        }
    }

    /// <summary>One motif repeated along a line.</summary>
    public void Repeat(Action<Model> motif, float z, float step)
    {
        // Counts from the district's 0, not from From.
        for (var x = 0f; x < End - 2; x += step)
            Stage.Inlay(motif, x, z, Level + 2 * Coat);
    }

    static void Stone(Model m, Color color, Vector2 size, bool rounded)
    {
        if (!rounded)
        {
            m.Floor(color, default, size.X, size.Y);
            return;
        }
        using (m.Stretched(size.X * 0.54f, 1, size.Y * 0.54f))
            m.Disc(color, default, 1, 7);
    }
}
