/*
 * Gathers the interface's main parts and makes itself reachable through Instance. Wakeup has to
 * run before anything reads them: it finds the parts, wakes the main canvas and then registers
 * this object in the host's state. The toggles flip whether a component is enabled and leave its
 * node active.
 */
using Hollowmere.Worldview;

namespace Hollowmere.UI;

/// <summary>The root of the game scene's interface.</summary>
public sealed class UIController : Component
{
    /// <summary>Set once the interface has been woken.</summary>
    public static UIController Instance =>
        Host.State<State>().Instance ?? throw new InvalidOperationException("The interface has not been woken yet.");

    public Camera UICamera { get; private set; } = null!;
    public MainUI MainUi { get; private set; } = null!;
    public UIParticleSpawner UIParticleSpawner { get; private set; } = null!;

    public void Wakeup()
    {
        UICamera = Node.RequireInChildren<Camera>(includeInactive: true);
        MainUi = Node.RequireInChildren<MainUI>(includeInactive: true);
        UIParticleSpawner = Node.RequireInChildren<UIParticleSpawner>(includeInactive: true);
        MainUi.Wakeup();
        // Comes last, so on a first wakeup Instance still throws for code that runs inside
        // MainUi.Wakeup.
        Host.State<State>().Instance = this;
    }

    public void ToggleRight() => Flip(MainUi.Node.FindInChildren<RightUIPanel>()?.Node.Get<Canvas>());

    public void ToggleLeft() => Flip(MainUi.Node.FindInChildren<VideoGoldPanel>()?.Node.Get<Canvas>());

    public void ToggleFairy() => Flip(Node.FindInChildren<FlyContainer>());

    public void ToggleSpin() => Node.FindInChildren<BottomUI>()?.ToggleSpin();

    /// <summary>
    /// Null is ignored, so toggling a panel that was not found does nothing.
    /// </summary>
    internal static void Flip(Component? component) => component?.IsEnabled = !component.IsEnabled;

    sealed class State
    {
        public UIController? Instance;
    }
}
