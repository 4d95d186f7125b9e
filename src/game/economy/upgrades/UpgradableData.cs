/*
 * Carries the id an upgrade is saved under, the parameter its value goes to, and the level cap
 * that also clamps loaded levels.
 */
using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>What the designs of all levelled purchases share.</summary>
public class UpgradableData
{
    public string id = "";
    public string name = "";
    public ParameterSelector parameter = new();
    public Sprite? icon;
    public SecuredInt maxLevel = 100;

    public string Id => id;
    public string Name => name;
    public ParameterSelector Parameter => parameter;
    public Sprite? Icon => icon;
    public SecuredInt MaxLevel => maxLevel;
}
