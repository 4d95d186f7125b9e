/*
 * Routes spawns and despawns to the PoolSession of a template, with the shared state kept in Host.
 * Reading that state runs Init on first use, so the pool works without setup, but settings count
 * only if Init receives them before anything else touches the pool, or with force. A spawn finds
 * its session by template or by profile name; a despawn finds it through the PrefabHandler that
 * PoolSession attached when it built the node.
 */
namespace zaph.pooling;

/// <summary>The run's object pool: one <see cref="PoolSession"/> for each template.</summary>
public static class PoolingMaster
{
    const string ContainerName = "Pooling Master";
    const string Tag = nameof(PoolingMaster) + ">";

    public delegate void SpawnListener(Node instance);

    public delegate void DispawnListener(Node instance);

    public static event SpawnListener? onSpawn
    {
        add => Pools.onSpawn += value;
        remove => Pools.onSpawn -= value;
    }

    public static event DispawnListener? onDispawn
    {
        add => Pools.onDispawn += value;
        remove => Pools.onDispawn -= value;
    }

    public static PoolingMasterSetting? Settings => Pools.settings;

    internal static Node Container => Pools.container;

    static State Pools
    {
        get
        {
            Init(null, force: false);
            return Host.State<State>();
        }
    }

    /// <summary>With <paramref name="force"/>, earlier pools and listeners are forgotten.</summary>
    public static void Init(PoolingMasterSetting? settings, bool force)
    {
        var state = Host.State<State>();
        if (state.isInitialized && !force)
            return;

        (state.isInitialized, state.settings, state.onSpawn, state.onDispawn) = (true, settings, null, null);
        state.container = Scenes.Add(new Node(ContainerName));
        state.sessionDict.Clear();
        state.nameSessionDict.Clear();
        // The initialized flag must be set by now, because AddProfile reads Pools and so enters
        // Init again. The container must exist too, since preloading parks instances under it.
        foreach (var profile in settings?.PrefabProfiles ?? [])
            AddProfile(profile.Prefab, profile);
    }

    /// <summary>Does nothing for a template that has a pool.</summary>
    public static void AddProfile(Template template, PrefabProfile? profile = null)
    {
        var pools = Pools;
        if (pools.sessionDict.ContainsKey(template))
            return;

        var session = pools.sessionDict[template] = new PoolSession(profile ?? PrefabProfile.Build(template));
        // If two profiles share a name, the later one takes it over; the earlier pool can still be
        // reached by its template.
        if (!string.IsNullOrEmpty(profile?.name))
            pools.nameSessionDict[profile.name] = session;
        session.Preload();
    }

    public static Node Spawn(Template template, Node? parent = null, bool worldPositionStays = false)
    {
        var pools = Pools;
        if (!pools.sessionDict.ContainsKey(template))
        {
            // A template without a profile still spawns: it gets a default one here, and the error
            // only reports the missing setup.
            AddProfile(template);
            ConsoleLog.Error("Pooling Master: {0} is not set up profile".Fill(template.Name));
        }

        var instance = pools.sessionDict[template].Spawn(parent, worldPositionStays);
        pools.onSpawn?.Invoke(instance);
        return instance;
    }

    /// <summary>Null for a name that no profile has.</summary>
    public static Node? Spawn(string name, Node? parent = null, bool worldPositionStays = false)
    {
        if (Pools.nameSessionDict.TryGetValue(name, out var session))
            return session.Spawn(parent, worldPositionStays);

        CLog.Err($"{Tag}Could not found profile by {name}");
        return null;
    }

    /// <summary>An instance that already waits is left alone, or two users would be handed the same one.</summary>
    public static void Despawn(Node instance)
    {
        var handler = instance.Get<PrefabHandler>();
        if (instance.IsDestroyed || handler is { IsWaiting: true })
            return;

        var pools = Pools;
        // Handlers run before the node is deactivated and reparented, so they still see it where
        // it was in use.
        for (var i = 0; i < instance.Components.Count; i++)
            (instance.Components[i] as IDespawnHandler)?.OnDespawn();

        // A node without a template from a PrefabHandler belongs to no pool and is destroyed. A
        // full pool also turns instances away: with PoolSize 2, AllowGrow off and two waiting, a
        // third is not kept.
        if (handler?.Prefab is not { } template)
        {
            instance.Destroy();
            CLog.Warn($"{Tag}Destroyed gameobject {instance.Name} because of missing original prefab");
        }
        else if (!pools.sessionDict.TryGetValue(template, out var session))
            CLog.Err($"{Tag}Could not found session for instance of {template} prefab!");
        else if (session.IsAvailable())
            session.Despawn(instance);
        else
            handler.DestroyByPoolingMaster();

        // Runs whichever branch was taken, so a listener may receive a node that was just
        // destroyed rather than parked.
        pools.onDispawn?.Invoke(instance);
    }

    /// <summary>Waits in game time. Any earlier despawn calls it off.</summary>
    public static void Despawn(Node instance, float delay) => instance.Require<PrefabHandler>().Despawn(delay);

    sealed class State
    {
        public readonly Dictionary<Template, PoolSession> sessionDict = [];
        public readonly Dictionary<string, PoolSession> nameSessionDict = [];
        public bool isInitialized;
        public PoolingMasterSetting? settings;
        public Node container = null!;
        public SpawnListener? onSpawn;
        public DispawnListener? onDispawn;
    }
}
