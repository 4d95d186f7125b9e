/*
 * Swaps scenes: Activate builds the new roots while the old scene still stands, destroys the old
 * ones, then links and wakes the new.
 */
namespace Hollowmere.Platform;

/// <summary>The state behind <see cref="Scenes"/>: the active scene, what outlives it, and what comes next.</summary>
sealed class Stage
{
    public Scene Kept { get; } = new("Kept");

    public Scene Active { get; private set; } = new("Empty");

    public SceneLoad? Pending { get; set; }

    public void ActivatePendingScene()
    {
        if (Pending is not { AllowActivation: true } load)
            return;
        Pending = null;
        Activate(load);
    }

    public void Activate(SceneLoad load)
    {
        Node[] roots = [.. load.BuildRoots()];
        // DestroyNow takes the root off this list, which moves the loop on.
        while (Active.RootList is [var root, ..])
            root.DestroyNow();

        Active = new Scene(load.Path);
        // Three passes, so that all roots are linked and flagged before components are created,
        // and all created before any is switched.
        foreach (var root in roots)
        {
            root.Attach(null, Active, keepWorldPose: false);
            root.RefreshActiveFlags();
        }
        foreach (var root in roots)
            root.CreateComponents();
        foreach (var root in roots)
            root.SwitchComponents();
        load.IsDone = true;
    }
}
