/*
 * Builds the things that figures hold, mostly as meshes made once, and the sceptre on demand in
 * the colours of its king. Things with a broad face go through Flat, which turns them about the
 * upright axis, and OnBothSides, which draws their details on front and back. Details lie about
 * 0.01 or 0.02 in front of the surface below, as faces in the same plane would flicker.
 */
namespace Hollowmere.Content;

/// <summary>What figures hold. Each stands upright in a fist at the origin, and strikes towards +z.</summary>
static class Weapons
{
    public static readonly Mesh Pan = Flat(twist: -40, model =>
    {
        const float Middle = 1.35f;
        model.Beam(Dyes.Brown, new(0, -0.25f, 0), new(0, 0.8f, 0), 0.24f);
        // The pitch turns the cylinder's axis to z, so its 0.18 of thickness runs from -0.09 to
        // 0.09. Its edge reaches down to 1.35 - 0.74 = 0.61, over the end of the handle at 0.8.
        // The back is visible as well, hence the underside.
        using (model.At(0, Middle, -0.09f, pitch: 90))
            model.Cylinder(Palette.Ink, default, 0.74f, 0.18f, 8, underside: true);
        OnBothSides(model, () =>
        {
            // Stacked at 0.1, 0.12 and 0.14, so that the smaller discs show on the larger.
            Disc(model, Dyes.Iron, new(0, Middle, 0.1f), 0.62f, 8);
            Disc(model, Dyes.Gleam, new(0.03f, Middle, 0.12f), 0.42f, 6);
            Disc(model, Dyes.Brass, new(0.06f, Middle, 0.14f), 0.2f, 5);
        });
    });

    public static readonly Mesh Hammer = Model.Build(model =>
    {
        model.Beam(Dyes.Wood, new(0, -0.3f, 0), new(0, 1.3f, 0), 0.26f);
        // Lays the head along z, so that one of its ends leads the blow. It reaches down to about
        // 1.02, and the handle, which ends at 1.3, is held inside it.
        using (model.At(0, 1.5f, 0, pitch: 90))
        {
            model.Lathe(Dyes.Iron, default, 6, [(0, -0.7f), (0.48f, -0.7f), (0.48f, -0.42f)]);
            model.Lathe(Dyes.Steel, default, 6, [(0.48f, -0.42f), (0.48f, 0.42f)]);
            model.Lathe(Dyes.Iron, default, 6, [(0.48f, 0.42f), (0.48f, 0.7f), (0, 0.7f)]);
        }
    });

    public static readonly Mesh Bat = Model.Build(model =>
    {
        model.SmoothLathe(Palette.Rivals, default, 6, [(0, -0.42f), (0.17f, -0.32f), (0.13f, 0.55f)]);
        // Starts at the radius and height at which the grip ended, so the two colours join.
        model.SmoothLathe(Dyes.Sand, default, 6, [(0.13f, 0.55f), (0.33f, 1.5f), (0.33f, 2.05f), (0, 2.25f)]);
    });

    /// <summary>About its middle, as it spins in flight.</summary>
    public static readonly Mesh Flowerpot = Model.Build(model =>
    {
        model.Lathe(Dyes.Clay, default, 6, [(0, -0.45f), (0.34f, -0.45f), (0.56f, 0.3f)]);
        // Closes the pot at its rim. From the outside in, the profile faces upwards.
        model.Lathe(Dyes.Brown, default, 6, [(0.56f, 0.3f), (0, 0.3f)]);
        model.Beam(Palette.Buy, new(0, 0.3f, 0), new(0, 0.95f, 0), 0.18f, 3);
        model.Ball(Dyes.Lemon, new(0, 1.02f, 0), new(0.22f), 4, 2);
        for (var petal = 0; petal < 5; petal++)
        {
            // Five petals at 72 degrees make a full circle. Each is drawn along +z, and the
            // negative pitch lifts its tip.
            using (model.At(0, 0.92f, 0, yaw: petal * 72, pitch: -15))
                model.Leaf(Dyes.Pink, default, new(-0.26f, 0, 0.42f), new(0, 0, 0.64f), new(0.26f, 0, 0.42f));
        }
    });

    /// <inheritdoc cref="Flowerpot"/>
    public static readonly Mesh Radio = Flat(twist: -80, model =>
    {
        model.Box(Dyes.Brass, new(0, -0.4f, 0), new(1.4f, 0.82f, 0.5f), underside: true);
        // Just above the top of the box, which is at -0.4 + 0.82 = 0.42.
        model.Floor(Palette.Ink, new(0, 0.43f, 0), 0.9f, 0.18f);
        model.Beam(Dyes.Steel, new(0.5f, 0.4f, 0), new(0.8f, 1.15f, 0), 0.12f, 3);
        // The box is 0.5 deep, so its faces are at 0.25 and the discs go at 0.26 and 0.28.
        OnBothSides(model, () =>
        {
            foreach (var x in (float[])[-0.36f, 0.36f])
            {
                Disc(model, Palette.Ink, new(x, 0, 0.26f), 0.3f, 6);
                Disc(model, Dyes.Steel, new(x, 0, 0.28f), 0.12f, 3);
            }
        });
    });

    public static readonly Mesh Lute = Flat(twist: -80, model =>
    {
        model.SmoothBall(Dyes.Amber, new(0, 0.45f, 0), new(0.6f, 0.7f, 0.24f), 6, 4);
        model.Beam(Dyes.Brown, new(0, 0.9f, 0), new(0, 1.8f, 0), 0.24f);
        model.Ball(Palette.Cream, new(0, 1.85f, 0), new(0.3f, 0.3f, 0.15f), 4, 2);
        // The disc uses the depth of the body, 0.24, as its distance. Change both together, or it
        // sinks in or floats.
        OnBothSides(model, () => Disc(model, Palette.Ink, new(0, 0.5f, 0.24f), 0.2f, 5));
    });

    public static readonly Mesh Tankard = Model.Build(model =>
    {
        model.Lathe(Dyes.Brass, new(0.1f, 0, 0.4f), 6, [(0, -0.35f), (0.48f, -0.35f), (0.48f, 0.7f)]);
        // The mug has no lid: its profile ends at the rim. The froth is wider than the mug and
        // covers the opening.
        model.SmoothBall(Dyes.Linen, new(0.1f, 0.76f, 0.4f), new(0.62f, 0.36f, 0.62f), 6, 3);
    });

    public static readonly Mesh Heart = Flat(twist: -80, model =>
    {
        // Only one half of the heart, with x from 0 down to -0.75. The half turn in OnBothSides
        // supplies the other, so the edge at x = 0 must stay straight for them to meet.
        Vector2[] lobe = [new(0, 0.1f), new(-0.75f, 0.95f), new(-0.6f, 1.4f), new(-0.25f, 1.45f), new(0, 1.2f)];
        OnBothSides(model, () =>
        {
            model.Extrude(Palette.Rivals, default, thickness: 0.36f, lobe);
            // Lies at -0.2, beyond half the thickness of 0.18. The second pass puts the same cross
            // on the opposite side.
            model.Plate(Dyes.Gleam, new(0, 0.55f, -0.2f), 0.18f, 0.54f);
            model.Plate(Dyes.Gleam, new(0, 0.73f, -0.2f), 0.54f, 0.18f);
        });
    });

    public static readonly Mesh Pennant = Model.Build(model =>
    {
        model.Beam(Dyes.Wood, new(0, -0.9f, 0), new(0, 2.7f, 0), 0.16f);
        model.Ball(Dyes.Brass, new(0, 2.8f, 0), new(0.2f), 4, 2);
        // Only the cloth is turned, which leaves it flying nearly towards +z. The pole is much the
        // same from any side and needs no turn.
        using (model.At(0, 2.15f, 0, yaw: -80))
        {
            model.Leaf(Palette.Gang, new(0, -0.5f, 0), new(0, 0.5f, 0), new(1.5f, 0, 0));
            model.Ball(Dyes.Gleam, new(0.45f, 0, 0), new(0.26f, 0.22f, 0.06f), 4, 2);
        }
    });

    public static Mesh Sceptre(Color metal, Color jewel) => Model.Build(model =>
    {
        model.SmoothLathe(metal, default, 5, [(0, -0.5f), (0.13f, -0.35f), (0.1f, 1.1f), (0.34f, 1.35f)]);
        // Rests in the cup that ends the shaft, and the cone above starts inside its top.
        model.Ball(jewel, new(0, 1.6f, 0), new(0.44f), 6, 3);
        model.Cone(metal, new(0, 1.9f, 0), 0.18f, 0.4f, 4);
    });

    /// <summary>The camera would see a flat thing edge on, as it is carried out to the side.</summary>
    static Mesh Flat(float twist, Action<Model> draw) => Model.Build(model =>
    {
        // Draw runs inside the twist, so it can treat +z as the front, and turns made within it
        // add to this one.
        using (model.At(0, 0, 0, yaw: twist))
            draw(model);
    });

    /// <summary>
    /// Calls draw twice, so it must do the same both times. It has to draw into this same model, or
    /// the half turn would not reach it.
    /// </summary>
    static void OnBothSides(Model model, Action draw)
    {
        draw();
        using (model.At(0, 0, 0, yaw: 180))
            draw();
    }

    /// <summary>Seen from +z.</summary>
    static void Disc(Model model, Color color, Vector3 centre, float radius, int sides)
    {
        // The profile alone would face up. The pitch of 90 turns it to +z, and from behind there
        // is nothing to see.
        using (model.At(centre.X, centre.Y, centre.Z, pitch: 90))
            model.Lathe(color, default, sides, [(radius, 0), (0, 0)]);
    }
}
