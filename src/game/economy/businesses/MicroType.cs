namespace Hollowmere.Economy;

/// <summary>What a level milestone improves.</summary>
public enum MicroType
{
    Speed = 0,
    Money = 1,
}
