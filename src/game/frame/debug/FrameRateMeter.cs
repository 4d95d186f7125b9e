namespace Hollowmere.Frame;

/// <summary>Writes the smoothed frame rate into a label, building a new text only when the whole number changes.</summary>
sealed class FrameRateMeter(string format)
{
    const float Smoothing = 0.1f;

    float frameSeconds;
    float shownRate;

    public void Update(Label label)
    {
        frameSeconds += (GameTime.RealDelta - frameSeconds) * Smoothing;
        var rate = MathF.Round(1 / frameSeconds, MidpointRounding.AwayFromZero);
        if (rate != shownRate && float.IsFinite(rate))
            (shownRate, label.Text) = (rate, format.Fill(rate));
    }
}
