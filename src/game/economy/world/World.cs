using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.Worldview;
using Ostrel;

namespace Hollowmere.Economy;

/// <summary>The state of one world: its blocks and businesses, its gang, its bonuses and its life cycle.</summary>
public sealed partial class World : ILinked<World>
{
    readonly WorldData data;

    public World(WorldData data)
    {
        this.data = data;
        data.GangsterDataDictionary.Init();
        UpgradableManager = new UpgradableManager(data.UpgradableDataManager) { World = this };
        PowerUpManager = new PowerUpManager(data.PowerUpDataManager) { World = this };
        BoosterManager = new BoosterManager(data.BoosterDataManager) { World = this };

        Blocks = [.. data.Blocks.Select(block => new Block(block, this))];
        ILinked<Block>.Chain(Blocks);
        Businesses = [.. Blocks.SelectMany(block => block.Businesses)];
        ILinked<Business>.Chain(Businesses);
    }

    /// <summary>Carries the name of a <see cref="WorldProvider"/> channel. The rules announce on the bus instead.</summary>
#pragma warning disable CS0067 // Providers subscribe to it, but no rule of the world raises it.
    public event Action<World, string>? OnChangedEvent;
#pragma warning restore CS0067

    public event Action<World>? OnUnlockedEvent;

    public event Action<World>? OnConqueredEvent;

    public enum State
    {
        Shutdown = 0,
        Launch = 1,
        Operating = 2,
    }

    public State CurrentState { get; private set; }

    /// <summary>Made by <see cref="Wakeup"/>.</summary>
    public Parameters Parameters { get; private set; } = null!;

    /// <summary>Only the world that is played has one.</summary>
    public WorldView? View { get; set; }
    public UpgradableManager UpgradableManager { get; }

    public PowerUpManager PowerUpManager { get; }

    public BoosterManager BoosterManager { get; }

    public Block[] Blocks { get; }

    /// <summary>The businesses of all blocks, in the order of conquest.</summary>
    public Business[] Businesses { get; }

    public int Index { get; set; }

    public World? Next { get; set; }

    public World? Previous { get; set; }

    public bool IsFirstWorld => Index == 0;

    public bool Unlocked { get; private set; }

    public bool Conquered { get; private set; }

    public Business First => Businesses[0];

    /// <summary>The business being fought for, or the last one once all are conquered.</summary>
    public Business CurrentBusiness => Array.Find(Businesses, static business => !business.Conquered) ?? Businesses[^1];

    public GangsterDataDictionary GangsterDataDictionary => data.GangsterDataDictionary;

    WorldDataStorage Storage => data.DataStorage;

    bool AllBlocksConquered => Array.TrueForAll(Blocks, static block => block.Conquered);

    public void Wakeup()
    {
        CurrentState = State.Shutdown;
        Parameters = new Parameters { World = this };
        UpgradableManager.Wakeup();
        PowerUpManager.Wakeup();
        BoosterManager.Wakeup();
        foreach (var block in Blocks)
        {
            block.Wakeup();
            block.OnConqueredEvent += OnBlockConquered;
        }
        foreach (var business in Businesses)
        {
            business.OnBonusGoldEvent += OnBusinessBonusGold;
            business.OnBonusXpEvent += OnBusinessBonusXp;
            business.OnCollectEvent += OnBusinessCollect;
            Parameters.Inject(business.Parameters);
        }
    }

    public void Load()
    {
        UpgradableManager.Load(Storage);
        PowerUpManager.Load(Storage);
        BoosterManager.Load(Storage);
        foreach (var block in Blocks)
            block.Load(Storage);
        foreach (var business in Businesses)
        {
            if (business.Conquered)
                business.Next?.SetUnlockable();
        }
        leftoverOffer = Storage.UnpaidOffline;
        Conquered = AllBlocksConquered;
        Unlocked = IsFirstWorld || Previous is { Conquered: true };
    }

    public void Launch()
    {
        BoosterManager.Launch();
        foreach (var block in Blocks)
            block.Launch();
        CurrentState = State.Launch;
    }

    public void Operate() => CurrentState = State.Operating;

    /// <summary>Before its launch a world writes nothing: it would replace the player's progress with blanks.</summary>
    public void Save() => Save(TimeUtils.CurrentSeconds);

    /// <summary>
    /// Tries a failed save once more, as of when it was first tried: the player has been away since then, and the offline
    /// time counts from there.
    /// </summary>
    public void SaveAgain() => Save(Storage.LastActiveTime);

    public void Pause() => Save();

    // The time goes in first, so that a save that fails part of the way still holds it for a second try.
    void Save(double lastActiveTime)
    {
        if (CurrentState is not (State.Launch or State.Operating))
            return;
        Storage.LastActiveTime = lastActiveTime;
        UpgradableManager.Save(Storage);
        PowerUpManager.Save(Storage);
        BoosterManager.Save(Storage);
        foreach (var block in Blocks)
            block.Save(Storage);
        Storage.UnpaidOffline = SumOfUnpaidOffers();
        Storage.Save();
        Settings.Save();
    }

    /// <param name="delayAds">Whether an ad that has only just ended rules out the offline bonus.</param>
    public void Resume(bool delayAds)
    {
        PowerUpManager.ResumeAndPenaltyPowerUps(TimeSinceLastActive < 0 || PowerUpManager.ClockWentBack);
        CheckOfflineBonus(delayAds);
    }

    public void Shutdown()
    {
        Save();
        CurrentState = State.Shutdown;
    }

    public void LookingForBattle()
    {
        if (CurrentBusiness is { Conquered: false } business)
            business.Battle();
    }

    public void Unlock()
    {
        if (Unlocked)
            return;
        Unlocked = true;
        OnUnlockedEvent?.Invoke(this);
    }

    void OnBlockConquered(Block block)
    {
        if (Conquered || !AllBlocksConquered)
            return;
        Conquered = true;
        OnConqueredEvent?.Invoke(this);
    }

    void OnBusinessBonusGold(Business business, SecuredDouble gold, Vector3 position, bool critical)
    {
        AddGold(gold);
        Root.Instance.ParticleSpawner.SpawnMoneyParticle(position, gold, critical);
    }

    void OnBusinessBonusXp(Business business, SecuredDouble xp) => AddXp(xp);

    void OnBusinessCollect(Business business, SecuredDouble gold) => AddGold(gold);
}
