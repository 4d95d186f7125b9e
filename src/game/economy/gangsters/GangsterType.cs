namespace Hollowmere.Economy;

/// <summary>The kinds of fighter. Blue is the player's side and red the defenders'.</summary>
public enum GangsterType
{
    BlueMelee = 0,
    BlueMelee_Hammer = 1,
    BlueMelee_Bat = 2,
    BlueRanged_Pot = 3,
    BlueRanged_Radio = 4,
    RedMelee = 5,
    RedMelee_Hammer = 6,
    RedMelee_Bat = 7,
    RedRanged_Pot = 8,
    RedRanged_Radio = 9,
    RedKing_Gold = 10,
    BlueKing = 11,
    BlueMusic = 12,
    BlueAlcohol = 13,
    BlueHeal = 14,
    RedKing_Silver = 15,
}
