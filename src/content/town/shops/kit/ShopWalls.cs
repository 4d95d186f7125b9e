using static Hollowmere.Content.Shapes;
using static Hollowmere.Content.ShopPaint;

namespace Hollowmere.Content;

/// <summary>Walls and their facings.</summary>
static class ShopWalls
{
    const float PlinthHeight = 0.7f;
    const float PlankHeight = 0.75f;

    extension(Model m)
    {
        /// <summary>Builds the storey with a post at each corner that shows, and a plinth if it stands on the ground.</summary>
        public Storey Walls(Storey walls, Color trim)
        {
            m.Box(walls.Paint, walls.Foot, new(walls.Width, walls.Height, walls.Depth));
            if (walls.Y == 0)
                m.Course(walls, Stone.Toned(0.85f), 0, PlinthHeight, 0.14f);
            foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(-1, 1), (-1, -1), (1, -1)])
            {
                var corner = walls.Foot + new Vector3(x * (walls.Width / 2 - 0.2f), 0, z * (walls.Depth / 2 - 0.2f));
                m.Box(trim, corner, new(0.62f, walls.Height - Coat, 0.62f));
            }
            return walls;
        }

        /// <summary>A band that runs all the way round.</summary>
        public void Course(Storey walls, Color color, float y, float height = 0.35f, float proud = 0.2f) =>
            m.Box(color, walls.Foot + Vector3.Up * y, new(walls.Width + 2 * proud, height, walls.Depth + 2 * proud));

        /// <summary>Until the scope ends, the origin is the foot of the front wall's middle.</summary>
        public Model.Scope OnFront(Storey walls) => m.At(walls.X, walls.Y, walls.Front);

        /// <summary>The same for the side wall that shows, which then faces -z too.</summary>
        public Model.Scope OnSide(Storey walls) => m.At(walls.X - walls.Width / 2, walls.Y, walls.Foot.Z, yaw: 90);

        /// <summary>Decorates both walls that show, given the length of each.</summary>
        public void OnBoth(Storey walls, Action<float> decorate)
        {
            using (m.OnFront(walls))
                decorate(walls.Width);
            using (m.OnSide(walls))
                decorate(walls.Depth);
        }

        public void Planks(Storey walls) => m.OnBoth(walls, length =>
        {
            for (var y = PlankHeight; y + PlankHeight <= walls.Height; y += 2 * PlankHeight)
                m.Plate(walls.Paint.Toned(0.86f), new(0, y, -Coat / 2), length, PlankHeight);
        });

        /// <summary>A few odd bricks are enough to say what the wall is made of.</summary>
        public void Bricks(Storey walls) => m.OnBoth(walls, length =>
        {
            for (var row = 1; row < walls.Height / 0.6f - 1; row++)
            {
                var x = (row * 0.618f % 1 - 0.5f) * (length - 2);
                m.Plate(walls.Paint.Toned(row % 2 == 0 ? 0.86f : 1.12f), new(x, row * 0.6f, -Coat / 2), 1.2f, 0.45f);
            }
        });

        /// <summary>Dark beams and braces across the upper part of both walls.</summary>
        public void HalfTimber(Storey walls, float from) => m.OnBoth(walls, length =>
        {
            var (end, top) = (length / 2 - 0.5f, walls.Height - 0.3f);
            m.Plate(Timber, new(0, from, -Coat), length, 0.35f);
            foreach (var side in Spaced(2, 2))
                m.Stroke(Timber, new(side * end, from + 0.3f, -Coat), new(side * (end - 1.3f), top, -Coat), 0.32f);
        });

        public void Column(Color color, Color trim, Vector3 foot, float height, float radius = 0.55f)
        {
            var block = new Vector3(radius * 2.5f, 0.4f, radius * 2.5f);
            m.Box(color, foot, block);
            m.Lathe(color, foot, 8, [(radius, 0), (radius * 0.85f, height)]);
            m.Box(trim, foot + Vector3.Up * (height - block.Y), block);
        }

        /// <summary>A flight that climbs towards +z from the middle of its lowest edge.</summary>
        public void Steps(Color color, Vector3 foot, float width, float depth, int count)
        {
            const float Riser = 0.3f, Tread = 0.5f;
            for (var i = 0; i < count; i++)
            {
                var step = foot + new Vector3(0, i * Riser, (depth + i * Tread) / 2);
                m.Box(color.Toned(1 - 0.07f * (count - i)), step, new(width - i * Tread, Riser, depth - i * Tread));
            }
        }
    }
}
