using Hollowmere.Economy;
using Hollowmere.UI;

namespace Hollowmere.Content;

/// <summary>Makes the world designs from the JSON files in the data folder.</summary>
public static class DesignData
{
    const string RootFile = "worlds.json";
    const string WheelFile = "wheel.json";

    /// <summary>The designs that ship with the game. They hold a run's save storage, so every run loads its own.</summary>
    /// <exception cref="DesignDataException">A file is missing, malformed or holds an unusable value.</exception>
    public static WorldDataManager Load() => Load(Embedded.Read);

    public static SpinItemManager LoadWheel()
    {
        var wheel = new DesignReader(Embedded.Read).Read<SpinItemManager>(WheelFile);
        return wheel.Length == SpinPopup.Sectors
            ? wheel
            : throw new DataPlace(WheelFile).Fault($"must list {SpinPopup.Sectors} sectors");
    }

    /// <summary>Loads once on trial, so that a fault stops the start rather than a run that is already under way.</summary>
    public static Func<object> CheckedRecipe()
    {
        Load();
        LoadWheel();
        return Load;
    }

    public static WorldDataManager Load(Func<string, byte[]> readFile)
    {
        var reader = new DesignReader(readFile);
        var designs = reader.Read<WorldDataManager>(RootFile);
        new DesignLinker(reader).Link(designs);
        return designs;
    }
}
