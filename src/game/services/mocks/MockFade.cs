/*
 * Makes a canvas group transparent at once, then returns the routine that raises its alpha to
 * exactly 1.
 */
using Hollowmere.Frame;

namespace Hollowmere.Services;

/// <summary>How the mock panels appear.</summary>
static class MockFade
{
    public const float UsualSeconds = 0.2f;

    public static IEnumerator<Wait> In(CanvasGroup group, float seconds)
    {
        group.Alpha = 0;
        return CoroutineUtils.Progress(alpha => group.Alpha = alpha, seconds, realtime: true, () => group.Alpha = 1);
    }
}
