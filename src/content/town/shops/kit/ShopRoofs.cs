/*
 * Adds pitched, hipped, flat and barrelled roofs to a Model, and the domes, chimneys, dormers and
 * vents that go with them. The roofs take the Storey they cover and start from its Top, the middle
 * of its upper face. RidgeRoof and GableRoof differ by a quarter turn and share Pitched, which
 * lays two slopes and has Tile cover them. The smaller parts take a foot instead, so the caller
 * must find the point where they stand.
 */
using static Hollowmere.Content.Shapes;
using static Hollowmere.Content.ShopPaint;

namespace Hollowmere.Content;

/// <summary>Roofs and what stands on them. They are half of what the camera sees, so none is left plain.</summary>
static class ShopRoofs
{
    const float Eaves = 0.55f;
    const float Thickness = 0.35f;
    const float TileWidth = 1.7f;
    const float TileLength = 1.35f;

    /// <summary>
    /// Tile moves its start in this list by 3 for each row. As 3 and 7 share no factor, seven rows
    /// pass before a start comes round again.
    /// </summary>
    static readonly float[] TileTones = [1, 0.95f, 1.04f, 1, 0.92f, 1.02f, 0.97f];

    extension(Model m)
    {
        /// <summary>A tiled roof whose ridge runs along the street.</summary>
        public void RidgeRoof(Storey walls, Color tiles, Color trim, float rise)
        {
            using (m.At(walls.X, walls.Top.Y, walls.Top.Z))
                Pitched(m, walls, tiles, trim, rise);
        }

        /// <summary>A tiled roof that shows its gable to the street.</summary>
        public void GableRoof(Storey walls, Color tiles, Color trim, float rise)
        {
            // After the quarter turn the storey's width runs along its depth, so the two are
            // swapped. That also shifts the copy's Foot and Top, but Pitched reads only Paint,
            // Width and Depth.
            using (m.At(walls.X, walls.Top.Y, walls.Top.Z, yaw: 90))
                Pitched(m, walls with { Width = walls.Depth, Depth = walls.Width }, tiles, trim, rise);
        }

        /// <summary>Slopes on all four sides, each drawn in by the inset: a mansard when steep, a spire when they meet.</summary>
        public void HipRoof(Storey walls, Color tiles, Color trim, float rise, float inset)
        {
            const int Rows = 4;
            m.Course(walls, trim, walls.Height - Thickness / 2, Thickness, Eaves);
            var size = new Vector2(walls.Width, walls.Depth) + new Vector2(Eaves * 1.6f);
            for (var row = 0; row < Rows; row++)
            {
                var low = size - new Vector2(2 * inset * row / Rows);
                // The extra 0.2 makes the next row overhang by 0.1 on either side. With a width of
                // 8 and an inset of 2, row 0 goes from 8.88 to 7.68 and row 1 starts at 7.88. The
                // clamp ends a spire in a point.
                var high = Vector2.Max(low - new Vector2(2 * inset / Rows + 0.2f), Vector2.Zero);
                var foot = walls.Top + Vector3.Up * (Thickness / 2 + rise * row / Rows);
                m.Taper(tiles.Toned(row % 2 == 0 ? 0.9f : 1.04f), foot, new(low.X, rise / Rows, low.Y), high);
            }
        }

        /// <summary>A deck sunk behind a parapet.</summary>
        public void FlatRoof(Storey walls, Color deck, Color parapet)
        {
            const float Height = 0.55f, Wide = 0.7f;
            m.Floor(deck, walls.Top + Vector3.Up * Coat, walls.Width, walls.Depth);
            foreach (var side in Spaced(2, 1))
            {
                m.Box(parapet, walls.Top + new Vector3(0, 0, side * walls.Depth), new(walls.Width + Wide, Height, Wide));
                // Shorter by Wide, so that it fits between the two longer pieces, which take the
                // corners.
                m.Box(parapet, walls.Top + new Vector3(side * walls.Width, 0, 0), new(Wide, Height, walls.Depth - Wide));
            }
        }

        /// <summary>A ribbed half barrel that shows its round end to the street.</summary>
        public void VaultRoof(Storey walls, Color sheet, Color ribs, float rise, int bays = 4)
        {
            var half = walls.Width / 2;
            m.Extrude(sheet, walls.Top, walls.Depth, Curve(0.1f));
            m.Extrude(walls.Paint, walls.Top with { Z = walls.Front + 0.2f }, 0.4f + 6 * Coat, Curve(-0.25f));
            foreach (var z in Spaced(bays + 1, (walls.Depth - 0.25f) / bays))
                m.Extrude(ribs, walls.Top + Vector3.UnitZ * z, 0.35f, Curve(0.28f));

            // Eight points at angles from -90 to 90 make half an ellipse that starts and ends
            // level with the wall top. The end panel is drawn in by 0.25 and the ribs stand out by
            // 0.28, so a rim shows round the panel.
            Vector2[] Curve(float proud) =>
                [.. Spaced(8, 180f / 7).Select(angle => OnDial(angle, 1).AsVector2() * new Vector2(half + proud, rise + proud))];
        }

        public void Dome(Color color, Color other, Vector3 foot, float radius, float height)
        {
            m.Striped(color, other, foot, 12,
                [(radius, 0), (radius * 0.9f, height * 0.42f), (radius * 0.58f, height * 0.8f), (0, height)]);
            m.Lathe(Gold, foot + Vector3.Up * (height - 0.2f), 6, [(0.2f, 0), (0.5f, 0.55f), (0, 1.5f)]);
        }

        public void ChimneyStack(Color color, Vector3 foot, float height)
        {
            var top = foot + Vector3.Up * height;
            m.Box(color, foot, new(1.3f, height, 1.3f));
            m.Box(Cream, top, new(1.7f, 0.4f, 1.7f));
            m.Floor(Ink, top + Vector3.Up * (0.4f + Coat), 0.9f, 0.9f);
        }

        public void Dormer(Color wall, Color tiles, Vector3 foot)
        {
            using var place = m.At(foot.X, foot.Y, foot.Z);
            // The body runs from z = 0 back to 2.4, into the slope behind. The tiles start 0.1
            // further back, so the gable shows in front of them.
            m.Extrude(wall, new(0, 0, 1.2f), 2.4f, new(-1, 0), new(-1, 1.7f), new(0, 2.4f), new(1, 1.7f), new(1, 0));
            m.Extrude(tiles, new(0, 1.6f, 1.3f), 2.4f, new(-1.4f, 0), new(0, 1.1f), new(1.4f, 0));
            m.Arch(Glass, new(0, 0.4f, -Coat), 1.1f, 1.5f);
        }

        public void Skylight(Vector3 foot, float width, float depth)
        {
            m.Box(White, foot, new(width + 0.4f, 0.35f, depth + 0.4f));
            // The ridge is width - depth long: 2 for a skylight of 4 by 2, or a point if it is no
            // wider than deep.
            m.Taper(Glass, foot + Vector3.Up * 0.35f, new(width, 0.9f, depth), new(MathF.Max(width - depth, 0), 0));
        }

        public void RoofVent(Vector3 foot)
        {
            m.Box(Steel, foot, new(1.9f, 1, 1.9f));
            m.Cone(Slate, foot + Vector3.Up, 0.75f, 0.12f);
        }
    }

    static void Pitched(Model m, Storey walls, Color tiles, Color trim, float rise)
    {
        var half = walls.Depth / 2;
        // For a depth of 6 and a rise of 4, the slope is the 5 of a 3-4-5 triangle and length is
        // 5.55.
        var (width, length) = (walls.Width + 2 * Eaves, float.Hypot(half, rise) + Eaves);
        using (m.At(0, 0, 0, yaw: 90))
            m.Extrude(walls.Paint, default, walls.Width, new(-half, 0), new(0, rise), new(half, 0));
        foreach (var yaw in Spaced(2, 180))
        {
            // Spaced gives -90 and 90, so the slopes are turned by 0 and 180 degrees. The origin
            // of a slope is at the ridge, and -z runs down to the eaves.
            using var slope = m.At(0, rise + Thickness, 0, yaw + 90, -float.RadiansToDegrees(MathF.Atan2(rise, half)));
            m.Box(trim, new(0, -Thickness, -length / 2), new(width, Thickness, length));
            Tile(m, tiles, width - 0.8f, length, single: yaw > 0);
        }
        m.Box(tiles.Toned(0.82f), new(0, rise + 0.1f, 0), new(width + 0.1f, 0.5f, 0.6f));
    }

    /// <param name="single">Lays each row in one piece, for the slope that is turned away.</param>
    static void Tile(Model m, Color color, float width, float length, bool single)
    {
        const float Lip = 0.16f;
        // A length of 5.55 gives 4 rows, stretched to 1.39 each. The width must reach TileWidth,
        // or across is 0 and Joint divides by it.
        var (rows, across) = ((int)MathF.Round(length / TileLength), single ? 1 : (int)(width / TileWidth));
        for (var row = 0; row < rows; row++)
        {
            var (high, low) = (-length * row / rows, -length * (row + 1) / rows);
            m.Plate(color.Toned(0.75f), new(0, 0, low), width, Lip);
            // Odd rows move half a tile sideways and need one more to fill the width; the clamp in
            // Joint cuts the end ones to halves.
            for (var i = 0; i < across + row % 2; i++)
            {
                var (left, right) = (Joint(i - row % 2 / 2f), Joint(i + 1 - row % 2 / 2f));
                var tile = color.Toned(TileTones[(row * 3 + i) % TileTones.Length]);
                m.Face(tile, new(left, Lip, low), new(left, Coat, high), new(right, Coat, high), new(right, Lip, low));
            }
        }

        float Joint(float tile) => (Math.Clamp(tile / across, 0, 1) - 0.5f) * width;
    }
}
