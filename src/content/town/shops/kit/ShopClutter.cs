/*
 * Adds street props to a Model as extension methods, so shop builders call them like its own
 * shapes. A foot is the middle of a prop's underside, in whatever frame is current: the lot's, or
 * a wall's inside OnFront. Props that open a frame of their own close it on return, so the
 * caller's coordinates are unchanged.
 */
using static Hollowmere.Content.Shapes;
using static Hollowmere.Content.ShopPaint;

namespace Hollowmere.Content;

/// <summary>The small things that stand about at a door.</summary>
static class ShopClutter
{
    extension(Model m)
    {
        public void Cask(Vector3 foot, float scale = 1)
        {
            using var place = m.At(foot.X, foot.Y, foot.Z, scale: scale);
            m.Lathe(Timber.Toned(1.25f), default, 7, [(0.65f, 0), (0.85f, 0.7f)]);
            m.Lathe(Tar, default, 7, [(0.85f, 0.7f), (0.85f, 1)]);
            m.Lathe(Timber.Toned(1.25f), default, 7, [(0.85f, 1), (0.65f, 1.7f), (0, 1.7f)]);
        }

        public void CargoCrate(Vector3 foot, float size, float tone = 1)
        {
            // A Storey of size one whose faces match the Box below, made so that OnBoth can reach
            // the crate's front and side. The frame's scale then enlarges everything, even the
            // small offsets: at size 1.5, 0.01 becomes 0.015.
            var crate = new Storey(Wood.Toned(tone), 0, -0.5f, 1, 1, 1);
            using var place = m.At(foot.X, foot.Y, foot.Z, scale: size);
            m.Box(crate.Paint, default, Vector3.One);
            m.Floor(crate.Paint.Toned(0.88f), new(0, 1.01f, 0), 0.74f, 0.74f);
            m.OnBoth(crate, _ =>
            {
                m.Plate(Timber, new(0, 0.13f, -0.01f), 0.74f, 0.74f);
                // With x at -0.35 and then 0.35, the two strokes cross to make the brace.
                foreach (var x in Spaced(2, 0.7f))
                    m.Stroke(crate.Paint, new(x, 0.15f, -0.02f), new(-x, 0.85f, -0.02f), 0.15f);
            });
        }

        /// <summary>A low crate heaped with round wares.</summary>
        public void WareTray(Vector3 foot, Color wares)
        {
            m.Box(Wood, foot, new(2, 0.8f, 1.3f));
            foreach (var x in Spaced(3, 0.6f))
                m.Ball(wares, foot + new Vector3(x, 0.95f, 0), new(0.38f, 0.38f, 0.55f), 5, 3);
        }

        public void PottedShrub(Vector3 foot, Color pot, Color? leaves = null)
        {
            m.Taper(pot, foot, new(0.75f, 0.9f, 0.75f), new(1.1f));
            m.Ball(leaves ?? Leaf, foot + Vector3.Up * 1.5f, new(0.85f), 6, 3);
        }

        public void Topiary(Vector3 foot)
        {
            m.Taper(Gold, foot, new(0.8f, 0.8f, 0.8f), new(1.15f));
            m.Lathe(Pine, foot, 6, [(0.4f, 0.8f), (0.8f, 1.4f), (0, 3.7f)]);
        }

        public void Chalkboard(Vector3 foot)
        {
            m.Taper(Wood, foot, new(1.4f, 1.9f, 1), new(1.4f, 0.1f));
            // The board's front recedes 0.45 over a height of 1.9, about 13 degrees, so this pitch
            // lays the writing flat against it. Reshape the Taper and the angle must follow.
            using var face = m.At(foot.X, foot.Y, foot.Z - 0.54f, pitch: 13);
            m.Plate(Ink, new(0, 0.4f, 0), 1.1f, 1.35f);
            foreach (var y in Spaced(3, 0.36f))
                m.Plate(White, new(0, 1.02f + y, -Coat), 0.65f + y / 2, 0.12f);
        }

        public void Pickets(Vector3 middle, float length)
        {
            m.Plate(White.Toned(0.9f), middle + new Vector3(0, 0.8f, Coat), length, 0.25f);
            // The cast drops any fraction: lengths 4 and 4.9 both get 5 pickets, which span 3.8
            // between centres.
            foreach (var x in Spaced((int)length + 1, 0.95f))
                m.Taper(White, middle + Vector3.UnitX * x, new(0.55f, 1.7f, 0.15f), new(0.4f, 0));
        }

        /// <summary>A carpet from the lot's edge to a door, roped off on both sides.</summary>
        public void RedCarpet(float x, float length)
        {
            m.Floor(Cherry, new(x, 0.08f, length / 2), 3, length);
            foreach (var side in Spaced(2, 4))
            {
                // The posts stand 0.4 from the near end and 0.6 from the far one, so length must
                // exceed 1 to keep them in order. The rope sags to 0.65 of its height midway.
                Vector3 near = new(x + side, 0, 0.4f), far = near with { Z = length - 0.6f }, up = Vector3.Up * 1.3f;
                m.Pipe(Wine, 0.25f, near + up, (near + far) / 2 + up * 0.65f, far + up);
                foreach (var post in (ReadOnlySpan<Vector3>)[near, far])
                    m.Lathe(Gold, post, 4, [(0.25f, 0), (0.12f, 1.3f), (0.32f, 1.5f), (0, 1.8f)]);
            }
        }
    }
}
