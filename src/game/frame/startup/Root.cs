using Hollowmere.Battle;
using Hollowmere.Economy;
using Hollowmere.Services;
using Hollowmere.UI;
using Hollowmere.Worldview;
using Ostrel;

namespace Hollowmere.Frame;

/// <summary>The root of the game scene: builds the model, then the views, and hands them out for the rest of the run.</summary>
public sealed class Root : Singleton<Root>
{
    int failedSaves;

    public WorldManager WorldManager { get; private set; } = null!;

    /// <summary>Why the latest save failed; null when it worked, or when none has been made.</summary>
    public Exception? SaveFailure { get; private set; }

    public World World { get; private set; } = null!;
    public WorldView WorldView { get; private set; } = null!;
    public InputController InputController { get; private set; } = null!;
    public TapProcessor TapProcessor { get; private set; } = null!;
    public BattleController BattleController { get; private set; } = null!;
    public ParticleSpawner ParticleSpawner { get; private set; } = null!;
    public UIController UIController { get; private set; } = null!;
    public CameraController CameraController { get; private set; } = null!;

    public void BootData()
    {
        WorldManager = new WorldManager();
        WorldManager.Wakeup();
        WorldManager.Load();
        WorldManager.Launch();
        World = WorldManager.Current;
        World.Operate();
    }

    public void BootView()
    {
        InputController = Node.RequireInChildren<InputController>();
        TapProcessor = Node.RequireInChildren<TapProcessor>();
        ParticleSpawner = Node.RequireInChildren<ParticleSpawner>();
        WorldView = Node.RequireInChildren<WorldView>();
        CameraController = Node.RequireInChildren<CameraController>();
        BattleController = Node.RequireInChildren<BattleController>();
        UIController = Node.RequireInChildren<UIController>(includeInactive: true);

        World.Parameters.Inject(TapProcessor);
        TapProcessor.Wakeup();

        UIController.Wakeup();
        UIController.Node.IsActive = true;

        (WorldView.World, World.View) = (World, WorldView);
        WorldView.Wakeup();
        WorldView.Show();

        World.Parameters.Inject(BattleController);
        (BattleController.World, BattleController.CameraController) = (World, CameraController);
        BattleController.Wakeup();

        CameraController.Wakeup();
        World.Resume(delayAds: false);
        World.LookingForBattle();
    }

    // The singleton's own step is left out: the first request for the instance finds this by its type.
    protected override void OnCreate()
    {
        BootData();
        BootView();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            SaveForPause(WorldManager.Pause);
            return;
        }
        WorldManager.Resume();

        // Not on the pause, when the player is looking elsewhere, and not again until a save has worked.
        if (failedSaves == 1 && SaveFailure is { } failure)
        {
            var advice = GlobalConfig.NotSavedMessageKey(FileTroubles.Of(failure));
            Utils.ShowSystemAlert(Text(GlobalConfig.NotSavedTitleKey), Text(advice), Text(GlobalConfig.NotSavedButtonKey));
        }
    }

    /// <summary>
    /// Tries once more to write what the latest pause could not, as that pause would have. Nothing has run since, so the pause
    /// goes on: a resume and a second pause would run the game in between. Gives why this try failed, or null when it worked
    /// or when there was nothing to write again.
    /// </summary>
    public Exception? SaveAgain()
    {
        if (SaveFailure is null)
            return null;
        SaveForPause(WorldManager.SaveAgain);

        // They live in the same folder, and a failed write leaves them waiting for the next.
        Prefs.Flush();
        return SaveFailure;
    }

    // What waits in the queue goes first: a reward that has come in belongs in this save, and coins and a spin that it
    // starts are settled below with the rest.
    void SaveForPause(Action save)
    {
        if (MainThreadExecutor.Exists)
            MainThreadExecutor.Instance.RunQueued();
        TopUIEffect.Instance.CreditFlyingRewards();
        var spinGivenBack = SettleSpins();
        failedSaves = TrySave(save) ? 0 : failedSaves + 1;

        // Only the file gives the spin back: a wheel that turns on pays its prize, and must not offer a spin beside it.
        if (spinGivenBack)
            Settings.HadFreeSpin = false;
    }

    // A spin cut short by quitting would lose its prize, and the free spin or video that paid for it. So would a bonus
    // that has been paid for a fight that has not begun.
    static bool SettleSpins()
    {
        var givesBack = SpinPopup.HasBonusAwaitingFight;
        foreach (var wheel in Scenes.FindAll<SpinPopup>(includeInactive: true))
            givesBack |= wheel.SettleForSave();
        if (givesBack)
            Settings.HadFreeSpin = true;
        return givesBack;
    }

    static string Text(string key) => T._(key) ?? key;

    // The storage has logged what went wrong, and has left the last save readable. Whatever the failure, the player
    // must hear of it, and a close must not report success.
    bool TrySave(Action save)
    {
        try
        {
            save();
            SaveFailure = null;
            return true;
        }
        catch (Exception problem)
        {
            SaveFailure = problem;
            return false;
        }
    }
}
