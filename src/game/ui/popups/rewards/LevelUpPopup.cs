using Hollowmere.Economy;
using Hollowmere.Params;
using Hollowmere.Services;

namespace Hollowmere.UI;

/// <summary>Pays the bonus for the level that the player leaves, and raises the level as it closes.</summary>
public sealed class LevelUpPopup() : RewardPopup(Mediation.VideoHandler.Type.LevelUp)
{
    SecuredDouble bonus;

    public override SecuredDouble Bonus => bonus;

    public string LevelName => "Level {0}".Fill(WorldManager.Current.Level.Value);

    public int NextLevel => WorldManager.Current.Level.Value + 1;

    protected override void OnBeginShow(object? data, bool animated)
    {
        bonus = WorldManager.Current.GetLevelUpBonus(WorldManager.Current.Level);
        base.OnBeginShow(data, animated);
    }

    protected override void Redeem() => WorldManager.Current.LevelUp();
}
