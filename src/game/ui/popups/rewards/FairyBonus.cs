using Hollowmere.Params;

namespace Hollowmere.UI;

/// <summary>A gift for a fairy that draws from several. The one in the game always brings gold.</summary>
public sealed class FairyBonus
{
    public float weight = 1;
    public FairyBonusType type;
    public SecuredDouble value;
    public SecuredDouble duration;
}
