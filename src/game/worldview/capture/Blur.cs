/*
 * Copies the three public fields into the material values of the node's sprite each time it is
 * enabled; later field changes show only after another Apply.
 */
namespace Hollowmere.Worldview;

/// <summary>Tints and blurs the sprite on its node.</summary>
public sealed class Blur : Component
{
    public Color color = Color.White;
    public float width;
    public float strength;

    public void Apply()
    {
        var values = Node.Require<SpriteRenderer>().Values;
        values.Set(MaterialKey.Tint, color);
        values.Set(MaterialKey.Width, width);
        values.Set(MaterialKey.Strength, strength);
    }

    protected override void OnEnable() => Apply();
}
