/*
 * Draws the expressions as thin patches of paint on the head, in degrees round from the nose and
 * up from the equator. Small parts such as eyes, cheeks and mouths each return the model, so that
 * a face is one chain of calls inside Build. The coat number settles what covers what: the higher
 * one lies further out, whatever the order of the calls. Patches must be convex, so bent or
 * crossed shapes are made of several.
 */
using static Hollowmere.Content.HeadKit;

namespace Hollowmere.Content;

/// <summary>Expressions. They are meshes of their own, so that one head can wear several.</summary>
static class Faces
{
    /// <summary>
    /// The middle of the right eye. Both mirrors it to -22 for the left one.
    /// </summary>
    const float EyeRound = 22;
    const float EyeUp = 3;

    public static readonly Mesh Cheery = Build(model => model.OpenEyes().Cheeks().Grin());
    public static readonly Mesh Cocky = Build(model => model.OpenEyes().Frown().Cheeks().Smirk());
    public static readonly Mesh Fierce = Build(model => model.OpenEyes().Frown().Cheeks().Teeth());
    public static readonly Mesh Beaming = Build(model => model.ShutEyes(arch: 8).Cheeks().Grin());
    public static readonly Mesh Singing = Build(model => model.ShutEyes(arch: 8).Cheeks().Gape());
    public static readonly Mesh Wailing = Build(model => model.ShutEyes(arch: -6).Cheeks().Gape());
    public static readonly Mesh Dazed = Build(model => model.CrossedEyes(Palette.Ink).Gape());
    public static readonly Mesh Cool = Build(model => model.Shades().Smirk());
    public static readonly Mesh Sly = Build(model => model.Glare().Smirk());
    public static readonly Mesh Snarling = Build(model => model.Glare().Teeth());
    public static readonly Mesh DazedInMask = Build(model => model.CrossedEyes(Dyes.Gleam).Gape());

    extension(Model model)
    {
        // The glint needs coat 2 to show over the ink at coat 1. With four corners it is a small
        // diamond.
        Model OpenEyes() => model
            .Both(Palette.Ink, 1, Oval(EyeRound, EyeUp, 8.5f, 11))
            .Both(Dyes.Gleam, 2, Oval(EyeRound - 1, EyeUp + 4, 3.5f, 3.5f, corners: 4));

        // Two strokes meet in the middle of the eye, overlapping by 2 degrees so that the bend has
        // no gap. The middle lies at EyeUp + arch / 2 and the ends at EyeUp - arch / 2: an arch of
        // 8 gives 7 and -1, a smiling bow, and -6 gives 0 and 6, which sags.
        Model ShutEyes(float arch) => model
            .Both(Palette.Ink, 1, Stroke(EyeRound - 11, EyeUp - arch / 2, EyeRound + 1, EyeUp + arch / 2, 6))
            .Both(Palette.Ink, 1, Stroke(EyeRound - 1, EyeUp + arch / 2, EyeRound + 11, EyeUp - arch / 2, 6));

        // The colour is a parameter because ink would vanish on a mask.
        Model CrossedEyes(Color color) => model
            .Both(color, 1, Stroke(EyeRound - 9, EyeUp - 9, EyeRound + 9, EyeUp + 9, 6))
            .Both(color, 1, Stroke(EyeRound - 9, EyeUp + 9, EyeRound + 9, EyeUp - 9, 6));

        // Slanted whites, which stand out on a mask and do the work of brows.
        Model Glare() => model
            .Both(Dyes.Gleam, 1, (8, 4), (36, 14), (37, 1), (28, -6), (13, -5))
            .Both(Palette.Ink, 2, Oval(EyeRound - 1, 2, 5.5f, 6.5f, corners: 5));

        // The bar runs from -4 to 8, and its mirror image from -8 to 4, so together they bridge
        // the nose and reach both lenses.
        Model Shades() => model
            .Both(Palette.Ink, 2, (4, 13), (40, 13), (37, -3), (28, -9), (11, -7))
            .Both(Palette.Ink, 2, Stroke(-4, 10, 8, 10, 6))
            .Both(Dyes.Ice, 3, Stroke(18, -1, 28, 9, 3));

        Model Frown() => model.Both(Palette.Ink, 2, Stroke(9, 13, 34, 21, 5));

        // Half a coat keeps the blush below whatever else is painted near it.
        Model Cheeks() => model.Both(Dyes.Blush, 0.5f, Oval(41, -13, 9, 6, corners: 5));

        Model Grin() => model
            .One(Palette.Ink, 1, (-18, -15), (18, -15), (14, -28), (0, -35), (-14, -28))
            .One(Dyes.Gleam, 2, (-14, -17), (14, -17), (12, -23), (-12, -23));

        // Drawn once and not mirrored, since a smirk is lopsided: one corner is at -18 and the
        // other at -23.
        Model Smirk() => model.One(Palette.Ink, 1, (-14, -23), (20, -18), (11, -28), (-3, -30));

        // The dark wedges at coat 4 lie over the white and, once mirrored, split it into three
        // teeth.
        Model Teeth() => model
            .One(Palette.Ink, 1, (-18, -17), (18, -17), (21, -34), (-21, -34))
            .One(Dyes.Gleam, 2, (-15, -20), (15, -20), (17, -31), (-17, -31))
            .Both(Palette.Ink, 4, (4, -19), (7, -19), (6, -33));

        Model Gape() => model
            .One(Palette.Ink, 1, Oval(0, -26, 14, 12))
            .One(Palette.Rivals, 2, Oval(0, -31, 9, 5, corners: 4));

        // Patch and Pair return nothing. One and Both wrap them to hand the model back for the
        // next call in the chain.
        Model One(Color color, float coat, params (float Round, float Up)[] outline)
        {
            model.Patch(color, coat, outline);
            return model;
        }

        Model Both(Color color, float coat, params (float Round, float Up)[] outline)
        {
            model.Pair(color, coat, outline);
            return model;
        }
    }
}
