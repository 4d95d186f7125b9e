using Hollowmere.Battle;
using Hollowmere.Frame;
using Hollowmere.Services;

namespace Hollowmere.UI;

/// <summary>Offers to send the waiting giant into the fight for a video. The offer ends with the battle.</summary>
public sealed class BigBoyPopup() : BoundPopup("default", "progress", "upgrade")
{
    static BattleController Battle => Root.Instance.BattleController;

    public void Summon()
    {
        if (!Mediation.EnsureVideoOrAlert())
            return;
        Dismiss(animated: true);
        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.VeskKing, SendGiantIn);
    }

    public void NoThanks()
    {
        Dismiss(animated: true);
        Battle.DeSpawnKingGangster();
        HideSummonButton();
        Mediation.TriggerInterstitialEvent();
    }

    // Not a listener on the node, which would be deaf while another popup covers this one.
    protected override void OnBeginShow(object? data, bool animated)
    {
        foreach (var type in BattleController.PhaseEvents)
            EventDispatcher.Instance.AddListener(type, OnBattleChanged, 0);
    }

    protected override void OnBeginDismiss(bool animated, float duration)
    {
        foreach (var type in BattleController.PhaseEvents)
            EventDispatcher.Instance.RemoveListener(type, OnBattleChanged);
    }

    static void SendGiantIn()
    {
        Battle.Giant.DoPreBattle();
        HideSummonButton();
    }

    static void HideSummonButton() => UIController.Instance.MainUi.BigBoyController.HideButton();

    void OnBattleChanged(EventType type, object? data)
    {
        if (!Battle.IsBattleBegan)
            Dismiss(animated: true);
    }
}
