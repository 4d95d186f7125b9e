/*
 * Supplies the base class with a bonus taken from an OfflineData object and settles that object on
 * closing. Without data, the bonus and the time are zero and nothing is settled.
 */
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.Services;

namespace Hollowmere.UI;

/// <summary>Pays what the town earned while the player was away.</summary>
public sealed class OfflinePopup() : RewardPopup(Mediation.VideoHandler.Type.Offline)
{
    OfflineData? data;

    public override SecuredDouble Bonus => data?.Bonus.Round() ?? 0;

    public string TimeOffline => "While away for " + TimeUtils.FormatTimeOffline(data?.Time ?? 0);

    public void AddBonus(OfflineData more)
    {
        data?.Add(more);
        Announce();
    }

    protected override void OnBeginShow(object? data, bool animated)
    {
        this.data = data as OfflineData;
        // Comes after the assignment, because the base method announces and the bindings then read
        // Bonus and TimeOffline from the field.
        base.OnBeginShow(data, animated);
    }

    protected override void Redeem()
    {
        if (data is not null)
            WorldManager.Current.SettleOfflineBonus(data);
    }
}
