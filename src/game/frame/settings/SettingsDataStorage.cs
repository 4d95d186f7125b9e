using Hollowmere.Params;
using Ostrel;

namespace Hollowmere.Frame;

/// <summary>The settings file. A value that would fail every read gives way to its default.</summary>
public sealed class SettingsDataStorage : BinaryDataStorage
{
    // Play earns no diamonds and the debug panel adds a hundred at a time, so a count beyond this is damage.
    const double MostDiamonds = 1e100;

    public SettingsDataStorage(string fileName) : base(fileName)
    {
        DiscardUnless(Settings.CURRENT_WORLD, value => value is null or string);
        DiscardUnless(Settings.DIAMOND, value => IsAmount(value) && value is SecuredDouble { Value: <= MostDiamonds });
        DiscardUnless(Settings.HAD_FREE_SPIN, value => value is bool);
        DiscardUnless(Settings.NO_SPIN_FIRST_TIME, value => value is bool);
    }
}
