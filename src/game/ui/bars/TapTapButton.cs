/*
 * Counts clicks in a window that opens with the first click and does not slide, and runs onClick
 * when the count reaches rate.
 */
using Hollowmere.Frame;

namespace Hollowmere.UI;

/// <summary>A hidden trigger that takes several clicks within a second.</summary>
public sealed class TapTapButton : Component, IPointerTarget
{
    const double SeriesSeconds = 1;

    public int rate = 5;
    public Action? onClick;

    int count;
    double stamp;

    public void OnPointerClick()
    {
        var now = TimeUtils.CurrentSeconds;
        if (now - stamp > SeriesSeconds)
            (count, stamp) = (0, now);
        if (++count < rate)
            return;

        onClick?.Invoke();
        // Makes the next click look late, so it starts a new series.
        stamp = 0;
    }
}
