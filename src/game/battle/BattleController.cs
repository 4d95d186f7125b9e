using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Services;
using Hollowmere.Worldview;

namespace Hollowmere.Battle;

/// <summary>Runs every battle of the world: lines both sides up, starts the fight, and acts on its outcome.</summary>
public sealed partial class BattleController : Component
{
    const float CheckSeconds = 1;
    const float VictorySeconds = 3;
    const float GuardDelaySeconds = 5;
    const int RatePromptBusiness = 2;

    /// <summary>Points off the map, to which beaten defenders and departing special fighters walk.</summary>
    public List<Node> outMaps = [];

    Routine? setupRoutine;
    Routine? fightRoutine;
    bool fightsOnceLinedUp;

    public enum BattleState
    {
        End = 0,
        Setup = 1,
        Began = 2,
    }

    /// <summary>What tells of a new state. A win is announced after the camera's flight, but its conquest at once.</summary>
    public static IReadOnlyList<EventType> PhaseEvents { get; } = [EventType.BattleChange, EventType.BusinessConquered];

    public World World { get; set; } = null!;
    public CameraController CameraController { get; set; } = null!;

    /// <summary>That of the current or last battle.</summary>
    public Business? Business { get; private set; }
    public BattleState State { get; private set; }
    public bool IsBattleBegan => State == BattleState.Began;
    public bool IsBattleSetup => State == BattleState.Setup;
    public BattleField BattleField => (Business ?? World.CurrentBusiness).View.BattleField;

    public List<AbstractGangsterView> PlayerGangViews { get; } = [];
    /// <summary>The alcohol fighter, the heal fighter, the giant and the music fighter.</summary>
    public List<AbstractGangsterView> SpecialGangViews { get; } = [];
    /// <summary>The player's side: the gang and the special fighters.</summary>
    public List<AbstractGangsterView> AllyGangViews { get; } = [];
    public List<AbstractGangsterView> EnemyGangViews { get; } = [];

    public void Wakeup()
    {
        State = BattleState.End;
        foreach (var business in World.Businesses)
        {
            business.OnBattleRequestEvent += OnBattleRequest;
            if (business.Conquered)
                SpawnGuard(business.View.BattleField);
        }
        GangsterCount.Changed += OnGangsterCountChange;
        SpawnSpecialGang();
    }

    /// <summary>A repeated request keeps the defenders, their wounds and the citizens.</summary>
    public void OnBattleRequest(Business? business)
    {
        if (business is null)
            return;

        if (business != Business)
        {
            Business = business;
            ClearEnemy();
            SpawnCitizen(BattleField);
        }
        StopBattle();
        setupRoutine = StartRoutine(IEBattleSetup());
    }

    /// <summary>Starts the fight. The wheel can be closed at any time, also when there is nothing to fight for.</summary>
    public void OnBattleSpined()
    {
        if (IsBattleBegan || Business is not { Unlocked: true, Conquered: false })
            return;


        // A beaten gang would lose again on the spot, and the wheel's prize with it.
        fightsOnceLinedUp = IsLost(PlayerGangViews);
        if (fightsOnceLinedUp)
            return;
        StopBattle();
        fightRoutine = StartRoutine(IEBattleBegin(Business));
    }

    public void ConqueredCongratulate(BattleField battleField) => StartRoutine(IEConquredCongratulate(battleField));

    /// <summary>For developers: takes the current business one step towards its conquest.</summary>
    public void TestWin()
    {
        var business = World.CurrentBusiness;
        if (!business.Unlockable)
        {
            business.SetUnlockable();
        }
        else if (!business.Unlocked)
        {
            business.Unlock();
            business.Battle();
        }
        else if (!business.Conquered)
        {
            WinAtOnce(business);
        }
    }

    protected override void OnUpdate()
    {
        if (Mediation.IsAdShowing)
            return;

        var deltaTime = GameTime.Delta;
        Tick(PlayerGangViews, deltaTime);
        Tick(EnemyGangViews, deltaTime);
        Tick(SpecialGangViews, deltaTime);
    }

    static void Tick(List<AbstractGangsterView> views, float deltaTime)
    {
        for (var i = 0; i < views.Count; i++)
            views[i].Tick(deltaTime);
    }

    static void Announce(EventType phase)
    {
        EventDispatcher.Instance.Dispatch(phase);
        EventDispatcher.Instance.Dispatch(EventType.BattleChange);
    }

    static void Fight(List<AbstractGangsterView> views) =>
        views.FindAll(view => view.IsStanding).ForEach(view => view.DoPreBattle());

    static bool IsLost(List<AbstractGangsterView> side) => !side.Exists(static view => view.IsOpponent);

    static bool IsInPlace(List<AbstractGangsterView> side) =>
        side.TrueForAll(static view => !view.IsStanding || view.Node.IsAt(view.MainPosition));

    bool GangInGravePosition() =>
        PlayerGangViews.TrueForAll(static view => !view.IsDead || view.IsDisable || view.Node.IsAt(view.GravePosition));

    // A set-up and a fight never run side by side: each would overwrite the state that the other has set.
    void StopBattle()
    {
        setupRoutine?.Stop();
        fightRoutine?.Stop();
    }

    IEnumerator<Wait> IEBattleSetup()
    {
        State = BattleState.End;
        SpawnPlayerGang();
        SpawnEnemyGang();
        Reposition(PlayerGangViews, BattleField.mainField, Grid.PlayerSite, deadOutMap: false);
        Reposition(EnemyGangViews, BattleField.mainField, Grid.EnemySite, deadOutMap: true);
        MarchIn();

        while (!IsInPlace(PlayerGangViews) || !IsInPlace(EnemyGangViews))
            yield return Wait.Seconds(CheckSeconds);
        State = BattleState.Setup;
        Announce(EventType.BattleSetup);
        if (fightsOnceLinedUp)
            OnBattleSpined();
    }

    void MarchIn()
    {
        foreach (var member in PlayerGangViews.FindAll(view => !view.IsDisable))
        {
            member.Gangster.Recover();
            member.DoMarching();
        }
        foreach (var defender in EnemyGangViews.FindAll(view => view.IsStanding))
        {
            if (defender.Gangster.Parameters.HpRatio.Value > 0)
            {
                defender.DoMarching();
                continue;
            }
            defender.DoDie();
            defender.Node.IsActive = false;
        }
    }

    IEnumerator<Wait> IEBattleBegin(Business business)
    {
        State = BattleState.Began;
        Announce(EventType.BattleBegan);
        Analytics.LevelStart(World.Level);
        Fight(PlayerGangViews);
        Fight(EnemyGangViews);
        Fight(SpecialGangViews);
        if (!World.Parameters.IsAutoFight)
            CameraController.BattleMode(CameraController.MoveSeconds);

        do
            yield return Wait.Seconds(CheckSeconds);
        while (!IsLost(EnemyGangViews) && !IsLost(AllyGangViews));

        if (IsLost(EnemyGangViews))
        {
            Conquer(business);
            yield return Wait.Seconds(VictorySeconds);
            World.LookingForBattle();
        }
        else
        {
            Win(EnemyGangViews);
            Analytics.LevelFail(World.Level);
            Announce(EventType.BattleLost);
            while (!GangInGravePosition())
                yield return Wait.Seconds(CheckSeconds);
            business.Battle();
        }
    }

    // A bare conquest would leave this controller on a conquered business, where no fight can begin, and the shop grey. So the
    // battle under way ends as a won one does, short of the report and the rate prompt, which belong to fights that were fought.
    void WinAtOnce(Business business)
    {
        StopBattle();
        fightsOnceLinedUp = false;
        if (business == Business)
        {
            foreach (var defender in EnemyGangViews.FindAll(view => view.IsStanding))
            {
                defender.DoDie();
                defender.Node.IsActive = false;
            }
        }
        Win(PlayerGangViews);
        Seize(business);
        fightRoutine = StartRoutine(IEMoveOnLater());
    }

    IEnumerator<Wait> IEMoveOnLater()
    {
        yield return Wait.Seconds(VictorySeconds);
        World.LookingForBattle();
    }

    void Win(List<AbstractGangsterView> winners)
    {
        DeSpawnSpecialGang();
        winners.FindAll(view => view.IsStanding).ForEach(view => view.DoCongratulate());
        State = BattleState.End;
    }

    void Conquer(Business business)
    {
        Win(PlayerGangViews);
        Analytics.LevelComplete(World.Level);
        Seize(business);
        if (business is { Block.Index: 0, Index: RatePromptBusiness })
            GlobalConfig.Instance.ForceShowRatePopup();
    }

    /// <summary>Conquers the business, and celebrates once the camera has flown to it.</summary>
    void Seize(Business business)
    {
        business.Conquer();

        var view = business.View;
        CameraController.FocusTo(
            view.Node.Position, view.CameraRotation, CameraController.MoveSeconds, () => ConqueredCongratulate(view.BattleField));
    }

    IEnumerator<Wait> IEConquredCongratulate(BattleField battleField)
    {
        var view = World.Businesses.First(business => business.View.BattleField == battleField).View;
        Announce(EventType.BattleWin);
        yield return Wait.For(view.PlayConqueredEffect());
        CitizenCongratulate(battleField);
        yield return Wait.Seconds(GuardDelaySeconds);
        SpawnGuard(battleField);
    }
}
