using Ostrel;

namespace Hollowmere.Frame;

/// <summary>The settings file. A value that would fail every read gives way to its default.</summary>
public sealed class SettingsDataStorage : BinaryDataStorage
{
    public SettingsDataStorage(string fileName) : base(fileName)
    {
        DiscardUnless(Settings.CURRENT_WORLD, value => value is null or string);
        DiscardUnless(Settings.DIAMOND, IsAmount);
        DiscardUnless(Settings.HAD_FREE_SPIN, value => value is bool);
        DiscardUnless(Settings.NO_SPIN_FIRST_TIME, value => value is bool);
    }
}
