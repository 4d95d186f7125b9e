namespace Hollowmere.Platform;

/// <summary>The layouts that something has disturbed since the last frame.</summary>
sealed class LayoutQueue
{
    /// <summary>A change climbs one level of nesting a pass. Layouts that fight each other must not hang the frame.</summary>
    const int MostPasses = 12;

    public ActiveSet<Canvas> ScreenCanvases { get; } = new();

    public ActiveSet<ILayout> Stale { get; } = new();

    public void Settle()
    {
        foreach (var canvas in ScreenCanvases)
            canvas.FitCamera();
        for (var pass = 0; pass < MostPasses && Stale.Count > 0; pass++)
        {
            foreach (var layout in Stale)
            {
                if (layout is Component { IsRunning: true })
                    ConsoleLog.Guard(layout, static stale => stale.Rebuild());

                // Only now, because rebuilding disturbs a layout itself.
                Stale.Remove(layout);
            }
        }
    }
}
