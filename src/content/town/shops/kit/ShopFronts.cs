/*
 * Adds the windows, doors, awnings, signs and small fittings of a shop front to a Model, out of
 * flat plates and simple solids. The caller first puts the origin on a wall, as OnFront and OnSide
 * do, and z then falls towards the viewer. Flat layers are set a small step of Coat apart, because
 * two in one plane would flicker. Where a method opens a scope with m.At, its depths count from
 * there and not from the wall.
 */
using static Hollowmere.Content.Shapes;
using static Hollowmere.Content.ShopPaint;

namespace Hollowmere.Content;

/// <summary>What is fitted to a wall. The wall is the plane z = 0, and each part is placed by the middle of its foot.</summary>
static class ShopFronts
{
    const float DoorHeight = 3.8f;
    const float Frame = 0.22f;

    extension(Model m)
    {
        public void Pane(float x, float y, float width, float height, Color frame, Color? glass = null, int lights = 2)
        {
            using var place = m.At(x, y, -2 * Coat);
            // The margin is added at the sides and top only, since the sill below covers the
            // bottom edge.
            m.Plate(frame, default, width + 2 * Frame, height + Frame);
            m.Plate(glass ?? Glass, new(0, 0, -Coat), width, height);
            var (left, glint) = (-width / 2, MathF.Min(width, height) * 0.8f);
            m.Face(Color.Lerp(glass ?? Glass, White, 0.35f),
                new(left, height - glint, -2 * Coat), new(left, height, -2 * Coat), new(left + glint, height, -2 * Coat));
            // 3 lights across a width of 3 put bars at -0.5 and 0.5, and 1 light puts none. Fewer
            // than 1 would ask for a negative count, so lights starts at 1.
            foreach (var bar in Spaced(lights - 1, width / lights))
                m.Plate(frame, new(bar, 0, -3 * Coat), 0.15f, height);
            m.Box(frame, new(0, -Frame, -0.1f), new(width + 3 * Frame, Frame, 0.4f));
        }

        public void ShutteredPane(float x, float y, Color shutters, Color? glass = null)
        {
            // Lies half a coat behind the pane's frame, which is 1.94 wide and so leaves 0.63 of
            // shutter on either side.
            m.Plate(shutters, new(x, y, -1.5f * Coat), 3.2f, 2.1f);
            m.Pane(x, y, 1.5f, 2, White, glass);
            m.Plate(White, new(x, y + 1, -5 * Coat), 1.5f, 0.15f);
        }

        public void ArchedPane(float x, float y, float width, float height, Color frame, Color? glass = null)
        {
            // Starting lower by Frame and growing by twice that keeps this arch's centre on the
            // glass's, so the rim is even all round.
            m.Arch(frame, new(x, y - Frame, -2 * Coat), width + 2 * Frame, height + 2 * Frame);
            m.Arch(glass ?? Glass, new(x, y, -3 * Coat), width, height);
            m.Plate(frame, new(x, y, -4 * Coat), 0.14f, height);
            m.Plate(frame, new(x, y + height - width / 2 - 0.14f, -4 * Coat), width, 0.14f);
        }

        // Placed by its centre, not its foot.
        public void RoundPane(float x, float y, float radius, Color frame, Color? glass = null)
        {
            m.Dot(frame, new(x, y, -4 * Coat), radius + Frame * 1.3f, 10);
            m.Dot(glass ?? Glass, new(x, y, -5 * Coat), radius, 10);
        }

        public void ShopDoor(float x, Color leaf, Color frame, Color? glass = null)
        {
            using var place = m.At(x, 0, -0.2f);
            // Frame, leaf and window are arches round one centre, 2.75 up: 4.1 - 1.35, 3.8 - 1.05
            // and 2.1 + 1.25 - 0.6.
            m.Arch(frame, default, 2.7f, DoorHeight + 0.3f);
            m.Arch(leaf, new(0, 0, -Coat), 2.1f, DoorHeight);
            m.Arch(glass ?? Sky, new(0, 2.1f, -2 * Coat), 1.2f, 1.25f);
            m.Dot(Gold, new(0.65f, 1.6f, -2 * Coat), 0.18f, 4);
            m.Box(Stone, new(0, 0, -0.3f), new(3, 0.25f, 1));
        }

        public void DoubleDoor(float x, Color leaf, Color frame, Color? glass = null, float y = 0)
        {
            using var place = m.At(x, y, -0.3f);
            m.Box(frame, new(0, 0, 0.15f), new(3.9f, DoorHeight + 0.3f, 0.3f));
            foreach (var side in Spaced(2, 1.7f))
            {
                m.Plate(leaf, new(side, 0, -Coat), 1.58f, DoorHeight);
                m.Plate(glass ?? Sky, new(side, 1.5f, -2 * Coat), 1, 1.9f);
            }
        }

        /// <summary>Striped cloth with a scalloped edge, hanging from the height given.</summary>
        public void StripedAwning(float x, float y, float width, Color one, Color other, float reach = 1.4f, float drop = 0.9f)
        {
            using var place = m.At(x, y, 0);
            // The | 1 makes the count odd, so both ends get the first colour, and at least 1, so
            // the next line can't divide by zero. A width of 7 gives 8, then 9 stripes.
            var stripes = (int)(width / 0.85f) | 1;
            var (half, hem) = (width / stripes / 2, -drop - 0.3f);
            foreach (var (i, middle) in Spaced(stripes, 2 * half).Index())
            {
                var (color, left, right) = (i % 2 == 0 ? one : other, middle - half, middle + half);
                m.Face(color, new(left, -drop, -reach), new(left, 0, 0), new(right, 0, 0), new(right, -drop, -reach));
                m.Face(color,
                    new(left, hem, -reach), new(left, -drop, -reach), new(right, -drop, -reach), new(right, hem, -reach),
                    new(middle + half / 2, hem - 0.22f, -reach), new(middle - half / 2, hem - 0.22f, -reach));
            }
            // Closes the end at -x, the side that OnSide decorates, in the colour of the outermost
            // stripes.
            m.Face(one, new(-width / 2, -drop, 0), new(-width / 2, 0, 0), new(-width / 2, -drop, -reach));
        }

        /// <summary>A framed board, as wide as its word needs.</summary>
        public void NameBoard(float x, float y, string word, Color board, Color letters, Color? frame = null, float size = 1.1f)
        {
            // A four-letter word is 4 * 0.98 - 0.36 = 3.56 units long, so at size 1.1 the board is
            // about 5.02 wide. The word may hold only characters that ShopLettering has strokes
            // for, as Word throws on others.
            var (width, height) = (ShopLettering.WidthOf(word) * size + 1.1f, size + 0.7f);
            using var place = m.At(x, y, -0.4f);
            m.Box(frame ?? letters, new(0, -0.14f, 0.2f), new(width + 0.3f, height + 0.28f, 0.4f));
            m.Plate(board, new(0, 0, -Coat), width, height);
            m.Word(word, letters, new(0, 0.35f, -2 * Coat), size);
        }

        /// <summary>A row of light bulbs.</summary>
        public void Bulbs(Vector3 middle, float length)
        {
            foreach (var x in Spaced((int)(length / 0.8f), 0.8f))
                m.Dot(Lamplight, middle + Vector3.UnitX * x, 0.24f, 4);
        }

        public void ClockFace(Vector3 centre, float radius)
        {
            // The scope's scale makes the lengths below fractions of the radius, Coat among them.
            using var place = m.At(centre.X, centre.Y, centre.Z, scale: radius);
            m.Dot(Model.Glowing(Cream), default, 1, 12);
            // Spaced gives -135, -45, 45 and 135, and the added 45 turns them to the quarters.
            foreach (var angle in Spaced(4, 90))
                m.Dot(Ink, OnDial(angle + 45, 0.8f) with { Z = -Coat }, 0.11f, 4);
            // 120 degrees is a third of the way round, so the short hand points to four o'clock.
            foreach (var hand in (ReadOnlySpan<Vector3>)[OnDial(0, 0.62f), OnDial(120, 0.45f)])
                m.Stroke(Ink, new(0, 0, -Coat), hand with { Z = -Coat }, 0.14f);
        }

        public void WallLantern(float x, float y)
        {
            m.Taper(Lamplight, new(x, y, -0.5f), new(0.4f, 0.7f, 0.4f), new(0.65f));
            m.Taper(Ink, new(x, y + 0.7f, -0.5f), new(0.8f, 0.4f, 0.8f), default);
        }

        public void WindowBox(float x, float y, float width, Color blooms)
        {
            // y is the rim of the box, which hangs 0.5 below it.
            m.Box(Timber, new(x, y - 0.5f, -0.45f), new(width, 0.5f, 0.7f));
            m.Taper(Leaf, new(x, y, -0.45f), new(width, 0.3f, 0.7f), new(width - 0.3f, 0.4f));
            foreach (var (i, along) in Spaced((int)(width / 0.65f), 0.65f).Index())
                m.Cone(i % 2 == 0 ? blooms : White, new(x + along, y + 0.3f, -0.5f), 0.34f, 0.25f, 5);
        }
    }
}
