/*
 * Draws the head itself on the unit ball: skin or mask, then hair, nose and whiskers. Skull or
 * MaskedSkull comes with something from here or from Hats that closes the top. Latitudes are in
 * degrees, and whiskers take coats or radii that keep them above the face.
 */
using static Hollowmere.Content.HeadKit;

namespace Hollowmere.Content;

/// <summary>Skulls, hair and whiskers. A skull ends at the hat line, so each needs a hat or a crop on top.</summary>
static class Heads
{
    const float MaskLine = -10;

    extension(Model model)
    {
        public void Skull(Color skin, Color hair)
        {
            model.Zone(skin, 1, -90, -45, MaskLine, HatLine);
            // Five patches of 36 degrees cover the back from 90 to 270. Sides must divide 180
            // evenly for the last one to end there.
            for (var round = 90; round < 270; round += 360 / Sides)
            {
                var next = round + 360 / Sides;
                model.Patch(hair, 1.5f, (round, HatLine), (next, HatLine), (next, MaskLine), (round, MaskLine));
            }
        }

        public void MaskedSkull()
        {
            // Both zones use MaskLine, so skin and mask meet without a gap.
            model.Zone(Dyes.Skin, 1, -90, -45, MaskLine);
            model.Zone(Palette.Ink, 1, MaskLine, HatLine);
        }

        public void Crop(Color hair) => model.Zone(hair, 1.08f, HatLine - 4, 55, 90);

        public void Bun(Color hair, float round, float up) => model.SmoothBall(hair, On(round, up, 1.2f), new(0.4f), 6, 3);

        public void Nose() => model.SmoothBall(Dyes.Blush, On(0, -8), new(0.17f), 6, 3);

        public void Moustache(Color hair)
        {
            // Two patches a side, because the whole outline is not convex. The pieces touch, at
            // the same coat.
            model.Pair(hair, 5, (0, -11), (14, -9), (27, -17), (17, -26), (0, -20));
            model.Pair(hair, 5, (24, -15), (43, -9), (33, -24), (17, -26));
        }

        public void Beard(Color hair)
        {
            model.SmoothBall(hair, On(0, -62, 0.86f), new(0.74f, 0.5f, 0.52f), 8, 4);
            foreach (var side in (int[])[-1, 1])
                model.SmoothBall(hair, On(side * 56, -28, 0.84f), new(0.34f, 0.5f, 0.38f), 6, 3);
            // A pitch of 155 turns the cone nearly upside down, with its tip slightly forwards.
            using (model.At(0, -0.95f, 0.55f, pitch: 155))
                model.Cone(hair, default, 0.38f, 0.6f, 5);
        }
    }
}
