namespace zaph;

/// <summary>Masks with bit n set for layer n. Layers count modulo 32.</summary>
public static class LayerMaskUtil
{
    public static bool ContainLayer(int mask, int layer) => (mask & 1 << layer) != 0;

    public static int AddLayer(int mask, int layer) => mask | 1 << layer;
}
