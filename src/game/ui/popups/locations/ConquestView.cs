using Hollowmere.Economy;
using Hollowmere.Params;

namespace Hollowmere.UI;

/// <summary>Tells how much of a stretch of the street is conquered: the town, a block or one business.</summary>
public sealed class ConquestView(params Business[] businesses) : DataProviderComponent
{
    public int Taken => businesses.Count(business => business.Conquered);

    public string Tally => "{0}/{1}".Fill(Taken, businesses.Length);

    public float Progress => Taken / (float)businesses.Length;

    public bool IsComplete => Taken == businesses.Length;

    public bool IsLocked => !businesses[0].Block.Unlocked;

    public bool IsContested => !IsLocked && !IsComplete;

    public void TriggerChanged() => Announce();
}
