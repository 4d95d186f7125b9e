using Hollowmere.Params;

namespace Hollowmere.UI;

/// <summary>Tells a multiplier that the wheel has raised from one at rest.</summary>
static class SpinBonus
{
    const float Threshold = 1.1f;

    extension(IParameter multiplier)
    {
        public bool IsSpinBonus => multiplier.Value > Threshold;
    }
}
