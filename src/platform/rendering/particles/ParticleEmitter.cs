/*
 * Draws particles straight from a recipe, keeping no state per particle. OnEnable sets a new start
 * time and seed, OnUpdate watches for the end of a run, and Paint works out which particle numbers
 * can be alive and passes each to PaintParticle. There a Dice built from seed and number repeats
 * the same draws in every frame, so the order of the draws is part of how a particle looks.
 */
namespace Hollowmere.Platform;

/// <summary>
/// Plays its recipe each time it is enabled. A particle is a formula of its number and its age, so there is nothing to
/// simulate, and particles that nobody sees cost nothing.
/// </summary>
public sealed class ParticleEmitter(ParticleRecipe recipe) : PaintedRenderer
{
    double startTime;
    int seed;
    /// <summary>
    /// Found at the first update and then kept. One looping emitter among those found makes it
    /// infinite, and Stopped is then never raised.
    /// </summary>
    float? totalSeconds;

    /// <summary>The last particle of this emitter, and of those below it, has died.</summary>
    public event Action? Stopped;

    public bool IsPlaying { get; private set; }

    float Seconds => recipe.Loops ? float.PositiveInfinity : recipe.Delay + recipe.Duration + recipe.Lifetime.Max;

    protected internal override void OnUpdate()
    {
        totalSeconds ??= Node.FindAllInChildren<ParticleEmitter>().Max(emitter => emitter.Seconds);
        if (!IsPlaying || GameTime.Now - startTime < totalSeconds)
            return;
        // Cleared before the event, so a handler that enables the emitter again does not have its
        // new run switched off.
        IsPlaying = false;
        Stopped?.Invoke();
    }

    protected internal override void Paint(Painter painter)
    {
        if (!QualitySettings.Current.Particles)
            return;
        var time = GameTime.Now - startTime - recipe.Delay;
        var interval = recipe.Duration / recipe.Count;
        // A loop visits only numbers that can be alive. With an interval of 0.1, a longest life of
        // 1 and a time of 2.55, these are 15 to 25. A burst has an interval of 0, so all its
        // particles share one age.
        var (first, end) = recipe.Loops
            ? (Math.Max(0, (long)((time - recipe.Lifetime.Max) / interval)), (long)(time / interval) + 1)
            : (0, recipe.Count);
        var facing = recipe.LiesFlat ? Quaternion.Euler(90, 0, 0) : painter.Camera.Node.Rotation;
        // The product is taken in double because a float would lose the fraction once a loop has
        // reached high numbers.
        for (var number = first; number < end; number++)
            PaintParticle(painter, new Dice(seed, number), (float)(time - number * (double)interval), facing);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (startTime, seed, IsPlaying) = (GameTime.Now, Rng.Range(0, int.MaxValue), true);
    }

    void PaintParticle(Painter painter, Dice dice, float age, Quaternion facing)
    {
        // Below 0 the particle is not born yet, and from 1 on it is dead.
        var life = age / dice.Within(recipe.Lifetime);
        if (life is < 0 or >= 1)
            return;

        var direction = Quaternion.Euler(dice.Within(recipe.Spread), dice.Within((0, 360)), 0) * Vector3.Up;
        // The distance covered per unit of starting speed. With a drag of 2 it is 0.43 after one
        // second and never passes 0.5. No drag needs its own case, or this would divide by zero.
        var coasting = recipe.Drag > 0 ? (1 - MathF.Exp(-recipe.Drag * age)) / recipe.Drag : age;
        var offset = direction * (recipe.StartRadius + dice.Within(recipe.Speed) * coasting);
        var scale = Node.Scale.X;
        // The fall is subtracted after the node's transform, so it goes straight down however the
        // node is turned.
        var position = Node.TransformPoint(offset) - Vector3.Up * (scale * recipe.Gravity * age * age / 2);
        var angle = dice.Within((-recipe.Tilt, recipe.Tilt)) + dice.Within((-recipe.Spin, recipe.Spin)) * age;
        var size = dice.Within(recipe.Size) * recipe.Growth.Evaluate(life) * scale;
        var color = recipe.Colors[(int)(dice.Next() * recipe.Colors.Count)];

        // Size is the height, and the width follows the sprite's shape: 64 by 32 pixels at size 1
        // gives 2 by 1.
        var half = recipe.Sprite.Region.Size * (size / recipe.Sprite.Region.Height / 2);
        var turn = Matrix4x4.CreateFromQuaternion(facing * Quaternion.Euler(0, 0, angle));
        painter.Transform = turn with { Translation = position };
        painter.Sprite(recipe.Sprite, new Rect(-half, half), color.WithAlpha(color.A * recipe.Fade.Evaluate(life)));
    }

    /// <summary>The same random numbers for the same particle in every frame.</summary>
    struct Dice(int seed, long number)
    {
        ulong state = (ulong)seed << 32 ^ (ulong)number * 0xD1342543DE82EF95;

        /// <summary>From 0 up to, but never, 1.</summary>
        public float Next()
        {
            var bits = state += 0x9E3779B97F4A7C15;
            bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
            bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
            // 24 bits are what a float holds exactly, so the largest result stays below 1 and a
            // colour index below the count.
            return (bits >> 40) / (float)(1 << 24);
        }

        public float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Next());
    }
}
