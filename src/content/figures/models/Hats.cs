/*
 * Draws headgear on the unit ball of a head, before HeadKit.Build scales and tilts it onto the
 * neck. Soft hats are stacks of lathe profiles, (radius, height) pairs in which each band starts
 * where the last one ended, while the cap and the bandana are zones of a slightly larger ball.
 * Badges, dots and studs are patches whose coat must lift them clear of the cloth. A hat has to
 * reach below the hat line, where the skull ends, or a gap would show.
 */
using static Hollowmere.Content.HeadKit;

namespace Hollowmere.Content;

/// <summary>Headgear, which tells the sides and the trades apart where colour alone would not.</summary>
static class Hats
{
    /// <summary>The height of the hat line.</summary>
    const float Rim = 0.4f;

    /// <summary>
    /// Clears the hair that Skull paints, which lies at 1 + 1.5 * 0.018 = 1.027.
    /// </summary>
    const float Snug = 1.07f;

    extension(Model model)
    {
        public void Cap(Color cloth, Color peak, bool backwards = false)
        {
            // Starts 4 degrees below the edge of the skull to overlap it, and runs to 90 to close
            // the top.
            model.Zone(cloth, Snug, HatLine - 4, 45, 68, 90);
            model.Cone(Dyes.Linen, new(0, 1.03f, 0), 0.2f, 0.14f, 5);
            // Coat 6 lies at a radius of 1.108, just outside the cloth at 1.07.
            model.Patch(Dyes.Gleam, 6, Oval(0, 41, 13, 10, corners: 5));
            // The half turn carries the peak to the back, where a larger rise makes it stick up.
            using (model.At(0, Rim, 0, yaw: backwards ? 180 : 0))
                model.Peak(peak, rise: backwards ? 0.4f : 0.16f);
        }

        public void Beanie(Color wool, Color turnUp)
        {
            model.SmoothLathe(turnUp, default, Sides, [(1.02f, Rim - 0.04f), (0.95f, 0.7f)]);
            model.SmoothLathe(wool, default, Sides, [(0.95f, 0.7f), (0.6f, 1.07f), (0, 1.22f)]);
            model.SmoothBall(Dyes.Linen, new(0, 1.36f, 0), new(0.3f), 5, 3);
        }

        public void Earphones(Color color)
        {
            foreach (var side in (int[])[-1, 1])
            {
                // The roll lays the axis of the lathe along x, pointing outwards on either side.
                // Starting at 0.85, the shell is sunk into the head.
                using (model.At(side * 0.85f, 0.05f, 0, roll: side * -90))
                    model.SmoothLathe(color, default, 5, [(0.46f, 0), (0.38f, 0.34f), (0, 0.42f)]);
            }
        }

        /// <summary>From a bucket hat to a boater, by the width of its brim and the height of its top.</summary>
        public void BrimmedHat(Color felt, Color band, float brim, float top)
        {
            model.SmoothLathe(felt, default, Sides, [(brim, Rim), (0.88f, 0.56f)]);
            model.SmoothLathe(band, default, Sides, [(0.88f, 0.56f), (0.83f, 0.8f)]);
            // The top must stay above 0.8, where the band ends, or the crown would fold down into
            // it.
            model.SmoothLathe(felt, default, Sides, [(0.83f, 0.8f), (0.68f, top), (0, top + 0.06f)]);
        }

        public void Feather(Color color) =>
            model.Leaf(color, new(0.55f, 0.8f, 0.45f), new(0.45f, 1.6f, 0.35f), new(1.05f, 2.15f, 0.75f), new(1.1f, 1.3f, 0.8f));

        public void Beret(Color felt, Color band)
        {
            model.SmoothLathe(band, default, Sides, [(0.98f, Rim), (0.95f, 0.6f)]);
            model.SmoothLathe(felt, default, Sides, [(0.95f, 0.6f), (1.22f, 0.8f), (0.8f, 1.12f), (0, 1.2f)]);
        }

        public void NurseCap(Color cross)
        {
            model.Taper(Dyes.Linen, new(0, 0.62f, 0.32f), new(1.25f, 0.75f, 0.95f), new(1.55f, 0.95f));
            // The half turn makes the plates face forwards, 0.015 in front of the box, whose face
            // is at 0.32 + 0.95 / 2 = 0.795. Coinciding faces would flicker.
            using (model.At(0, 1, 0.81f, yaw: 180))
            {
                // The bars start half their own height below 0, at -0.28 and -0.1, so both are
                // centred and make a cross.
                model.Plate(cross, new(0, -0.28f, 0), 0.2f, 0.56f);
                model.Plate(cross, new(0, -0.1f, 0), 0.56f, 0.2f);
            }
            model.Floor(cross, new(0, 1.38f, 0.32f), 0.22f, 0.66f);
            model.Floor(cross, new(0, 1.38f, 0.32f), 0.66f, 0.22f);
        }

        public void PeakedCap(Color cloth)
        {
            model.SmoothLathe(Dyes.Linen, default, Sides, [(0.98f, Rim), (0.95f, 0.68f)]);
            model.SmoothLathe(cloth, default, Sides, [(0.95f, 0.68f), (1.15f, 1.02f), (0, 1.2f)]);
            // The cloth flares away from the ball here, so the badge needs a high coat: 17 gives a
            // radius of 1.306.
            model.Patch(Dyes.Brass, 17, Oval(0, 39, 10, 9, corners: 5));
            using (model.At(0, Rim, 0, scale: 0.88f))
                model.Peak(Dyes.Navy, rise: 0.05f);
        }

        public void Bandana()
        {
            model.Zone(Palette.Rivals, 1.05f, HatLine - 6, 45, 68, 90);
            for (var dot = 0; dot < 8; dot++)
            {
                // Dots alternate between a low and a high row. A degree round gets shorter towards
                // the top, so the high ones are wider in degrees to look alike: 7 * cos 38 and 12
                // * cos 62 both come to about 5.5, which is also the half height.
                var (up, halfWidth) = dot % 2 == 0 ? (38, 7) : (62, 12);
                model.Patch(Palette.Cream, 3.5f, Oval(dot * 45, up, halfWidth, 5.5f, corners: 4));
            }

            // Tied over the ear that the camera sees.
            var knot = On(-125, HatLine);
            model.Ball(Dyes.Wine, knot * 1.08f, new(0.22f), 4, 2);
            // One tail spreads above the knot and the next one below it. Both start at radius 1,
            // under the cloth.
            model.Leaf(Palette.Rivals, knot, On(-120, 44, 1.45f), On(-138, 42, 1.85f), On(-142, 26, 1.45f));
            model.Leaf(Palette.Rivals, knot, On(-124, 6, 1.4f), On(-142, 2, 1.8f), On(-144, 20, 1.45f));
        }

        public void Crown(Color metal, Color jewel)
        {
            const int Points = 6;
            // The profile turns in at the rim and down again, so the open crown has an inner wall.
            model.Lathe(metal, default, Points, [(0.78f, 0.72f), (0.86f, 1.15f), (0.78f, 1.15f), (0.7f, 0.8f)]);
            for (var point = 0; point < Points; point++)
            {
                using (model.At(0, 0, 0, yaw: point * 360 / Points))
                {
                    // Each point stands on one of the six flat sides: with a radius of 0.86, half
                    // a side is 0.86 * sin 30 = 0.43 and lies 0.86 * cos 30 = 0.74 from the axis.
                    // Another number of points needs other values.
                    model.Leaf(metal, new(-0.43f, 1.15f, 0.74f), new(0.43f, 1.15f, 0.74f), new(0, 1.75f, 0.92f));
                    model.Ball(metal, new(0, 1.78f, 0.92f), new(0.15f), 4, 2);
                    model.Ball(jewel, new(0, 1.08f, 0.75f), new(0.19f, 0.22f, 0.1f), 4, 2);
                }
            }
        }

        public void HornedHelmet()
        {
            model.SmoothLathe(Dyes.Navy, default, Sides, [(1.04f, Rim - 0.06f), (1, 0.62f), (0.9f, 0.62f)]);
            model.SmoothLathe(Palette.Gang, default, Sides, [(0.94f, 0.6f), (0.78f, 0.92f), (0.45f, 1.15f), (0, 1.24f)]);
            model.Cone(Dyes.Steel, new(0, 1.18f, 0), 0.2f, 0.3f, 5);
            for (var stud = 0; stud < Sides; stud++)
                model.Patch(Dyes.Gleam, 6.5f, Oval(stud * 360 / Sides, HatLine, 4.5f, 4, corners: 4));
            foreach (var side in (int[])[-1, 1])
            {
                using (model.At(side * 0.75f, 0.7f, 0, roll: side * -65))
                    model.SmoothLathe(Palette.Cream, default, 6, [(0.27f, 0), (0.26f, 0.6f), (0, 0.78f)]);
                // The upright half of the horn starts inside the first, about 0.55 along it, which
                // hides the joint: 0.75 + 0.55 * sin 65 = 1.25.
                using (model.At(side * 1.25f, 0.92f, 0, roll: side * -8))
                    model.SmoothLathe(Palette.Cream, default, 6, [(0.26f, 0), (0.19f, 0.4f), (0, 0.9f)]);
            }
        }

        // Drawn towards +z from the origin. The caller sets height, direction and scale with At.
        void Peak(Color color, float rise) =>
            model.Leaf(color, new(-0.8f, 0, 0.55f), new(-0.68f, rise * 0.7f, 1.3f), new(0, rise, 1.6f),
                new(0.68f, rise * 0.7f, 1.3f), new(0.8f, 0, 0.55f));
    }
}
