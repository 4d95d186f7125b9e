namespace Hollowmere.Services;

/// <summary>What a store would call the game's products.</summary>
public static class ProductIDs
{
    public const string GemPack1 = "gem_pack_1";
    public const string GemPack2 = "gem_pack_2";
    public const string GemPack3 = "gem_pack_3";
    public const string GemPack4 = "gem_pack_4";
    public const string GemPack5 = "gem_pack_5";
    public const string StarterPack = "starter_pack";
}
