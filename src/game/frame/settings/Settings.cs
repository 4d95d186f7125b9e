/*
 * Holds what outlasts a single world: the current world, diamonds and spin flags live in
 * DataStorage, while the version and launch count live in Prefs. Initialize runs at startup and
 * moves the last stored version into Run before recording the present one; GameFirstLaunch and
 * GameUpdated depend on that. Diamond changes made through AddDiamond and SpendDiamond also
 * dispatch an event. Run holds the per-run state that the other parts of Settings share, such as
 * the cryptor and the vibration switch.
 */
using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.Services;

namespace Ostrel;

/// <summary>What the game remembers apart from its worlds: the settings file, and the device's preferences.</summary>
public static partial class Settings
{
    public const string FileName = "settings.dat";

    public const string CURRENT_WORLD = "__current_world__";
    public const string DIAMOND = "__diamond__";
    public const string HAD_FREE_SPIN = "__had_free_spin__";
    public const string NO_SPIN_FIRST_TIME = "__no_spin_first_time__";

    public const string KeyCurrentVersion = "__current_version__";
    public const string KeyGameLaunchCount = "__launch_count__";

    const int NoVersion = -1;

    /// <summary>Loaded on first use.</summary>
    public static SettingsDataStorage DataStorage => Run.Storage ??= new SettingsDataStorage(FileName);

    public static string? CurrentWorld
    {
        get => DataStorage.GetString(CURRENT_WORLD, null);
        set => DataStorage.SetString(CURRENT_WORLD, value);
    }

    /// <summary>Writing this is silent: play goes through <see cref="AddDiamond"/> and <see cref="SpendDiamond"/>.</summary>
    public static SecuredDouble Diamond
    {
        get => DataStorage.GetSecuredDouble(DIAMOND, 0);
        set => DataStorage.SetSecuredDouble(DIAMOND, value);
    }

    /// <summary>
    /// Defaults to true, so with no stored value the free spin counts as already had.
    /// </summary>
    public static bool HadFreeSpin
    {
        get => DataStorage.GetBool(HAD_FREE_SPIN, true);
        set => DataStorage.SetBool(HAD_FREE_SPIN, value);
    }

    public static bool NoSpinFirstTime
    {
        get => DataStorage.GetBool(NO_SPIN_FIRST_TIME, true);
        set => DataStorage.SetBool(NO_SPIN_FIRST_TIME, value);
    }

    /// <summary>The version code of the launch before this one, or -1.</summary>
    public static int PreviousVersion => Run.PreviousVersion;

    public static int CurrentVersion
    {
        get => Prefs.GetInt(KeyCurrentVersion, NoVersion);
        private set => Prefs.SetInt(KeyCurrentVersion, value);
    }

    public static int LaunchCount
    {
        get => Prefs.GetInt(KeyGameLaunchCount);
        private set => Prefs.SetInt(KeyGameLaunchCount, value);
    }

    /// <summary>
    /// Also true before Initialize has run, because Run.PreviousVersion starts at NoVersion.
    /// </summary>
    public static bool GameFirstLaunch => PreviousVersion < 0;

    /// <summary>
    /// A stored 41 with a present version of 42 gives true; -1, meaning no earlier launch, gives
    /// false, and so does 0.
    /// </summary>
    public static bool GameUpdated => PreviousVersion > 0 && PreviousVersion != CurrentVersion;

    public static int VersionCode => Utils.GetAppVersionCode();

    public static string VersionName => Utils.GetAppVersionName();

    public static string VersionString => "{0}-{1}".Fill(VersionName, VersionCode);

    public static bool IsDebugMode => false;

    public static bool China => false;

    static State Run => Host.State<State>();

    /// <summary>Counts a launch.</summary>
    public static void Initialize()
    {
        // The old version must be read before the next line overwrites it, or every launch would
        // look like a repeat of the same version.
        Run.PreviousVersion = CurrentVersion;
        CurrentVersion = VersionCode;
        LaunchCount++;
        Prefs.Flush();
    }

    /// <summary>
    /// Zero and negative amounts are ignored, so this can't lower the balance. The check comes
    /// before Round, so a fraction that rounds to 0 still dispatches DiamondChanged.
    /// </summary>
    public static void AddDiamond(SecuredDouble amount)
    {
        if (amount.Value > 0)
            ChangeDiamond(Diamond + amount.Round());
    }

    /// <summary>The caller checks the balance.</summary>
    public static void SpendDiamond(SecuredDouble amount)
    {
        if (amount.Value > 0)
            ChangeDiamond(Diamond - amount.Round());
    }

    /// <summary>Writes the settings file. The platform writes the preferences by itself.</summary>
    public static void Save() => DataStorage.Save();

    /// <summary>
    /// The balance is stored before the event goes out, so a listener that reads Diamond sees the
    /// new value. Writing the settings file is left to Save.
    /// </summary>
    static void ChangeDiamond(SecuredDouble balance)
    {
        Diamond = balance;
        EventDispatcher.Instance.Dispatch(EventType.DiamondChanged);
    }

    /// <summary>
    /// One instance per run, obtained through Host. Null in Storage, VibrateEnabled or Cryptor
    /// means not loaded yet, and the property that uses it fills it on first access.
    /// </summary>
    sealed class State
    {
        public SettingsDataStorage? Storage;
        public int PreviousVersion = NoVersion;
        public bool? VibrateEnabled;
        public AbstractCryptor? Cryptor;
    }
}
