namespace zaph;

/// <summary>One layer. It starts as layer 0 and can only be set to one from 1 to 31.</summary>
public sealed class SingleLayer
{
    public int LayerIndex { get; set => field = value is >= 1 and <= 31 ? value : field; }

    public static SingleLayer From(int index) => new() { LayerIndex = index };
}
