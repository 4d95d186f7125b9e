namespace Hollowmere.Platform;

/// <summary>The tweens of nodes and colours. Those of one axis leave the other axes to whoever else moves them.</summary>
public static class TweenStarters
{
    extension(Node node)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 to, float seconds) =>
            new(node, () => node.Position, value => node.Position = value, to, seconds, Vector3.Lerp);

        public ValueTween<Vector3> TweenLocalPosition(Vector3 to, float seconds) =>
            node.TweenLocalPosition(to, seconds, Vector3.Lerp);

        public ValueTween<float> TweenY(float to, float seconds) =>
            new(node, () => node.Position.Y, y => node.Position = node.Position with { Y = y }, to, seconds, float.Lerp);

        public ValueTween<float> TweenLocalY(float to, float seconds) => new(
            node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y },
            to, seconds, float.Lerp);

        /// <summary>Of the local scale.</summary>
        public ValueTween<Vector3> TweenScale(float to, float seconds) =>
            new(node, () => node.LocalScale, value => node.LocalScale = value, new Vector3(to), seconds, Vector3.Lerp);

        /// <summary>Turns the shortest way to the local <paramref name="angles"/>.</summary>
        public ValueTween<Quaternion> TweenRotation(Vector3 angles, float seconds) => new(
            node, () => node.LocalRotation, value => node.LocalRotation = value, Quaternion.Euler(angles), seconds,
            static (from, to, t) => Quaternion.Normalize(Quaternion.Slerp(from, to, t)));

        /// <summary>Leaps to a point in arcs that rise <paramref name="power"/> above the straight way there.</summary>
        public Tween TweenJump(Vector3 to, float power, int jumps, float seconds) => new ValueTween<Vector3>(
            node, () => node.Position, value => node.Position = value, to, seconds, (from, end, t) =>
            {
                var arc = Blend.Clamp01(t) * jumps % 1;
                return Vector3.Lerp(from, end, t) + Vector3.Up * (power * 4 * arc * (1 - arc));
            });

        /// <summary>Follows a path in the world from where the node is, without turning it.</summary>
        public Tween TweenPath(float seconds, params PathSegment[] segments) => new PathTween(node, segments, seconds);

        /// <summary>
        /// Jolts the node about its place <paramref name="vibrato"/> times a second, ever more gently. Each jolt goes the
        /// opposite way to the last, give or take <paramref name="randomness"/> degrees, across the way the node faces.
        /// </summary>
        public Tween TweenShake(float seconds, float strength, int vibrato, float randomness)
        {
            var jolts = Math.Max(2, (int)(vibrato * seconds));
            var offsets = new Vector3[jolts + 1];
            var angle = Rng.Range(0f, 360f);
            for (var i = 1; i < jolts; i++)
            {
                angle += 180 + Rng.Range(-randomness, randomness);
                var direction = node.LocalRotation * Quaternion.Euler(0, 0, angle) * Vector3.Right;
                offsets[i] = direction * (strength * (jolts - i) / (jolts - 1));
            }
            return node.TweenLocalPosition(default, seconds, (home, _, t) =>
            {
                var jolt = Math.Clamp((int)(t * jolts), 0, jolts - 1);
                return home + Blend.Lerp(offsets[jolt], offsets[jolt + 1], t * jolts - jolt);
            }).WithEase(Ease.Linear);
        }

        ValueTween<Vector3> TweenLocalPosition(Vector3 to, float seconds, Func<Vector3, Vector3, float, Vector3> mix) =>
            new(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds, mix);
    }

    extension(RectNode rect)
    {
        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 to, float seconds) =>
            new(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, seconds, Vector2.Lerp);

        public ValueTween<float> TweenAnchoredX(float to, float seconds) => rect.TweenAnchoredAxis(0, to, seconds);

        public ValueTween<float> TweenAnchoredY(float to, float seconds) => rect.TweenAnchoredAxis(1, to, seconds);

        ValueTween<float> TweenAnchoredAxis(int axis, float to, float seconds) => new(
            rect, () => rect.AnchoredPosition[axis],
            value => rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, value), to, seconds, float.Lerp);
    }

    extension(ITinted tinted)
    {
        public ValueTween<float> TweenAlpha(float to, float seconds) =>
            new(tinted, () => tinted.Color.A, alpha => tinted.Color = tinted.Color.WithAlpha(alpha), to, seconds, float.Lerp);
    }
}
