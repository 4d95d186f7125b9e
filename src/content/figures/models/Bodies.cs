/*
 * Builds the body shapes that costumes are put together from. Trunk, Skirt, Buckle and Robe draw
 * into a model that the caller is still building, so they can be stacked in one mesh, while Arm,
 * BrawnyArm and Leg return finished meshes. Lathe profiles are (radius, height) pairs with height
 * 0 at the joint.
 */
namespace Hollowmere.Content;

/// <summary>Trunks and limbs, each about its joint: a trunk rises from the hips, and a limb hangs.</summary>
static class Bodies
{
    public const float ArmLength = 0.72f;
    public const float LegLength = 0.66f;

    const int TrunkSides = 7;

    /// <param name="girth">A factor on the width.</param>
    public static void Trunk(this Model model, Color shirt, Color stripe, Color trousers, float girth = 1)
    {
        // Depth gets 0.88 of the girth, so the body is flatter from front to back: a girth of 1.25
        // gives factors of 1.25 and 1.1. Neighbouring profiles share an end point, which leaves no
        // gap between the colours.
        using (model.At(default, Quaternion.Identity, new Vector3(girth, 1, girth * 0.88f)))
        {
            model.SmoothLathe(trousers, default, TrunkSides, [(0, -0.25f), (0.6f, 0.06f)]);
            model.SmoothLathe(stripe, default, TrunkSides, [(0.6f, 0.06f), (0.63f, 0.28f)]);
            model.SmoothLathe(shirt, default, TrunkSides, [(0.63f, 0.28f), (0.52f, 0.78f), (0, 1.05f)]);
        }
    }

    public static void Skirt(this Model model, Color cloth) =>
        model.SmoothLathe(cloth, default, TrunkSides, [(0.8f, -0.25f), (0.58f, 0.14f)]);

    /// <summary>
    /// Drawn outside the scaling in Trunk, so it needs the same girth to stay on the belly: 1.4
    /// puts it at z 0.728.
    /// </summary>
    public static void Buckle(this Model model, float girth) =>
        model.Box(Dyes.Brass, new(0, 0.02f, girth * 0.52f), new(0.4f, 0.3f, 0.14f));

    /// <summary>
    /// Takes no girth. Its measures are absolute and do not follow a wider trunk.
    /// </summary>
    public static void Robe(this Model model, Color velvet)
    {
        model.SmoothLathe(Dyes.Linen, default, 8, [(0.7f, 0.52f), (0.88f, 0.7f), (0.45f, 0.98f)]);
        model.Leaf(velvet, new(-0.6f, 0.62f, -0.5f), new(0, 0.62f, -0.72f), new(0, -0.45f, -1.25f), new(-1.05f, -0.45f, -0.7f));
        model.Leaf(velvet, new(0.6f, 0.62f, -0.5f), new(0, 0.62f, -0.72f), new(0, -0.45f, -1.25f), new(1.05f, -0.45f, -0.7f));
    }

    public static Mesh Arm(Color sleeve, Color skin) => Model.Build(model =>
    {
        model.SmoothLathe(sleeve, default, 4, [(0.19f, -ArmLength + 0.12f), (0.24f, -0.05f), (0, 0.14f)]);
        model.SmoothBall(skin, new(0, -ArmLength, 0), new(0.27f), 5, 3);
    });

    public static Mesh BrawnyArm(Color cuff) => Model.Build(model =>
    {
        model.SmoothBall(Dyes.Skin, new(0, -0.15f, 0), new(0.34f, 0.42f, 0.34f), 6, 4);
        model.SmoothLathe(cuff, default, 6, [(0.3f, -0.68f), (0.3f, -0.48f), (0, -0.45f)]);
        model.SmoothBall(Dyes.Skin, new(0, -ArmLength - 0.12f, 0), new(0.35f), 6, 4);
    });

    public static Mesh Leg(Color trousers, Color shoe) => Model.Build(model =>
    {
        model.SmoothLathe(trousers, default, 4, [(0.2f, -LegLength + 0.15f), (0.29f, 0.05f)]);
        // A unit profile, scaled: its tip ends 1.15 * 0.3 = 0.345 above the sole, which hides the
        // trouser hem at 0.15.
        using (model.At(new Vector3(0, -LegLength, 0.1f), Quaternion.Identity, new Vector3(0.27f, 0.3f, 0.4f)))
            model.SmoothLathe(shoe, default, 6, [(0, 0), (1, 0.25f), (0, 1.15f)]);
    });
}
