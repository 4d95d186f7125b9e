/*
 * Builds the node trees for hits, fireworks, coins, taps and the signs that figures carry. Flash,
 * Ripple, Burst, Confetti and Aura give basic recipes, which the effects adjust using "with"
 * expressions; Emitter, AmongMeshes and OnInterface then wrap a recipe in a node and settle how it
 * is layered. Each call makes new nodes, while the curves and the party colours are shared and
 * must not be changed. Spread is measured in degrees from the node's up, so 0 shoots straight up
 * and 90 flies level.
 */
namespace Hollowmere.Content;

/// <summary>
/// Particle effects, which play when their node is enabled. The emitter on the root reports when the whole effect has stopped.
/// </summary>
public static class Effects
{
    const int AboveCanvases = short.MaxValue;
    /// <summary>
    /// In seconds. It sets the rocket's speed, the life of its tail and the delay of its shell,
    /// which keeps the burst in step with the arrival.
    /// </summary>
    const float RocketFlight = 0.5f;
    const float RocketClimb = 15;

    /// <summary>
    /// The level direction along which a rocket's "across" is measured, about (0.71, 0, -0.71).
    /// </summary>
    static readonly Vector3 ViewRight = new Vector3(1, 0, -1).Normalized;

    /// <summary>
    /// Curve keys give a share of the particle's life, then the value there: this one starts at
    /// 0.35, is full at a quarter and ends at 0.7.
    /// </summary>
    static readonly Curve Pop = new(new(0, 0.35f, 6), new(0.25f, 1), new(1, 0.7f));
    static readonly Curve Swell = new(new(0, 0.15f, 2.4f), new(1, 1));
    static readonly Curve Dwindle = new(new(0, 0.6f), new(0.15f, 1), new(1, 0.15f, -1.5f));
    static readonly Curve FadeThroughout = new(new(0.15f, 1), new(1, 0));
    /// <summary>
    /// Stays full for four fifths of the life: a particle that lives 1.2 seconds starts to fade
    /// after 0.96.
    /// </summary>
    static readonly Curve FadeLate = new(new(0.8f, 1), new(1, 0));

    static readonly Color[] Party =
        [Palette.Gold, Dyes.Pink, Palette.Gang, Palette.Buy, Palette.Video, Palette.Fight, Color.White];

    /// <summary>Small and brief: a brawl shows dozens a second.</summary>
    public static Node Hit()
    {
        var pow = Flash(Icons.Pow, size: 2.1f, seconds: 0.2f) with { StartRadius = 0.4f, Colors = [Dyes.Lemon, Color.White] };
        // Burst takes upper limits and sets the lower ones at 70 percent, so these sparks fly at
        // 7.7 to 11 and live 0.245 to 0.35 seconds.
        var sparks = Burst(Icons.Spark, 4, speed: 11, size: 0.7f, seconds: 0.35f) with { Colors = [Palette.Gold, Color.White] };
        return Emitter(sparks).Holding(Emitter(pow));
    }

    public static Node AreaHit()
    {
        // The ring lies level and the dust leaves at 82 to 88 degrees, so both skim outwards,
        // while the grit is thrown up at 25 to 60 degrees and pulled down again.
        var wave = Ripple(size: 12, seconds: 0.45f) with { LiesFlat = true };
        var dust = Burst(Icons.Puff, 18, speed: 19, size: 2.1f, seconds: 0.7f) with
        {
            Spread = (82, 88),
            StartRadius = 1.2f,
            Colors = [Palette.Cream, Color.White],
        };
        var grit = Burst(Icons.Spark, 8, speed: 18, size: 0.8f, seconds: 0.6f) with
        {
            Spread = (25, 60),
            Gravity = 18,
            Colors = [Dyes.Lemon],
        };
        return Emitter(grit).Holding(AmongMeshes(wave).At(0, 0.15f, 0), AmongMeshes(dust).At(0, 0.7f, 0));
    }

    /// <summary>
    /// Starts at a shop's sign, which is near the top of the view, so the rockets rise from the street below and burst around it.
    /// It is over in about four seconds.
    /// </summary>
    public static Node ConquestFirework() =>
        Emitter(Confetti(70) with { Spread = (0, 110), Speed = (10, 32), Duration = 0.25f }).Holding(
            Emitter(Burst(Icons.Star, 10, speed: 32, size: 2, seconds: 1.2f) with { Spread = (30, 120), Gravity = 9 }),
            Rocket(across: -8, up: -2, delay: 0, Palette.Gold),
            Rocket(across: 8, up: 0, delay: 0.3f, Dyes.Pink),
            Rocket(across: -6, up: -10, delay: 0.65f, Palette.Lake),
            Rocket(across: 7, up: -9, delay: 0.9f, Palette.Fight),
            Rocket(across: 0, up: -3, delay: 1.3f, Dyes.Lemon, size: 1.5f));

    /// <summary>
    /// A coin that leaves at 13 against a gravity of 26 turns after about half a second, so a life
    /// of 0.7 to 0.9 seconds shows it falling again.
    /// </summary>
    public static Node Money() => Emitter(new(Icons.Coin)
    {
        Count = 8,
        Duration = 0.15f,
        Lifetime = (0.7f, 0.9f),
        Speed = (9, 13),
        Spread = (5, 28),
        Gravity = 26,
        Size = (0.9f, 1.2f),
        Spin = 240,
        Growth = Pop,
    });

    /// <summary>For the interface camera, which is 10 units high.</summary>
    public static Node Tap() => OnInterface(Ripple(size: 0.85f, seconds: 0.35f))
        .Holding(OnInterface(Burst(Icons.Twinkle, 11, speed: 3.4f, size: 0.24f, seconds: 0.45f) with
        {
            // Turned so that the level circle of directions lies in the screen.
            Spread = (90, 90),
            Colors = [Palette.Gold, Dyes.Lemon, Color.White],
        }).Turned(90, 0, 0));

    /// <summary>
    /// These signs loop and do not end by themselves; whoever holds the node decides how long they
    /// play.
    /// </summary>
    internal static Node Notes() => Aura(Icons.Note, Palette.Video, Palette.Gold, Color.White);

    internal static Node Hearts() => Aura(Icons.Heart, Dyes.Pink, Palette.Rivals);

    internal static Node Bubbles() => Aura(Icons.Bubble, Dyes.Lemon, Color.White);

    /// <summary>One jet, along the node's up.</summary>
    internal static Node Tears() => AmongMeshes(new(Icons.Tear)
    {
        Loops = true,
        Count = 7,
        Duration = 1,
        Lifetime = (0.5f, 0.6f),
        Speed = (3.5f, 4.5f),
        Spread = (0, 12),
        Gravity = 14,
        Size = (0.42f, 0.55f),
        Tilt = 20,
        Colors = [Palette.Lake, Dyes.Ice],
    });

    /// <summary>It stays where it is, so that a turning parent carries it round.</summary>
    internal static Node DizzyStar() =>
        AmongMeshes(new(Icons.Star) { Loops = true, Duration = 10, Lifetime = (10, 10), Size = (0.75f, 0.75f), Spin = 200 });

    /// <summary>
    /// The delay is when the rocket takes off; its shell opens RocketFlight later. The last one in
    /// the firework leaves at 1.3 and opens at 1.8 seconds, and its confetti lives up to 2.4 more,
    /// which makes about 4.2 in all.
    /// </summary>
    static Node Rocket(float across, float up, float delay, Color color, float size = 1)
    {
        var target = ViewRight * across + Vector3.Up * up;
        // The path leans by half of "across". For across 8 and up 0 it starts 4 to the right and
        // 15 below, and goes 4 further right and 15 up, about 15.5 units in half a second, so the
        // speed is about 31.
        var way = ViewRight * across / 2 + Vector3.Up * RocketClimb;
        var speed = way.Length() / RocketFlight;
        var tail = new ParticleRecipe(Icons.Twinkle)
        {
            Count = 9,
            Delay = delay,
            Duration = 0.14f,
            Lifetime = (RocketFlight - 0.08f, RocketFlight),
            Speed = (speed, speed),
            Spread = (0, 1.5f),
            Size = (0.9f, 1.5f),
            Fade = FadeLate,
            Colors = [color, Color.White],
        };
        var launch = Emitter(tail).At(target - way);
        // Particles leave along the node's up, but Looking points its forward along the path. The
        // quarter turn, which applies first, brings up onto forward.
        launch.LocalRotation = Quaternion.Looking(way) * Quaternion.Euler(90, 0, 0);

        ParticleRecipe[] shell =
        [
            Flash(Icons.Glow, size: 13, seconds: 0.45f) with { Fade = FadeThroughout, Colors = [color] },
            Ripple(size: 11, seconds: 0.45f) with { Colors = [Color.White.WithAlpha(0.5f)] },
            Burst(Icons.Twinkle, 44, speed: 24, size: 1.6f, seconds: 1.3f) with
            {
                Speed = (21, 24),
                Gravity = 3.5f,
                Colors = [color, color, Color.White],
            },
            Burst(Icons.Star, 6, speed: 16, size: 1.4f, seconds: 1.3f) with { Gravity = 5 },
            Confetti(16),
        ];
        // The shell's recipes all get the same delay here, which replaces any set above. Size
        // scales the shell alone; the launch keeps its size, since scaling it could upset the
        // speed worked out for its path.
        return new Node("Rocket").Holding(
            [launch, .. shell.Select(recipe => Emitter(recipe with { Delay = delay + RocketFlight }).At(target).Scaled(size))]);
    }

    static ParticleRecipe Flash(Sprite sprite, float size, float seconds) =>
        new(sprite) { Lifetime = (seconds, seconds), Size = (size, size), Growth = Pop };

    /// <summary>
    /// Swaps the growth of Flash for a steady widening and fades from early on, so the ring thins
    /// out as it spreads.
    /// </summary>
    static ParticleRecipe Ripple(float size, float seconds) =>
        Flash(Icons.Ring, size, seconds) with { Growth = Swell, Fade = FadeThroughout };

    static ParticleRecipe Confetti(int count) => new(Icons.Confetti)
    {
        Count = count,
        Lifetime = (1.7f, 2.4f),
        Speed = (6, 16),
        Drag = 2.6f,
        Gravity = 3.2f,
        Size = (0.6f, 0.9f),
        Spin = 600,
        Fade = FadeLate,
        Colors = Party,
    };

    /// <summary>Flies apart, slows down and shrinks away. Speed, size and time are upper limits.</summary>
    static ParticleRecipe Burst(Sprite sprite, int count, float speed, float size, float seconds) => new(sprite)
    {
        Count = count,
        Lifetime = (seconds * 0.7f, seconds),
        Speed = (speed * 0.7f, speed),
        Size = (size * 0.7f, size),
        Drag = 4,
        Spin = 200,
        Growth = Dwindle,
        Fade = FadeLate,
    };

    /// <summary>
    /// Negative gravity lets the signs drift upwards. Four leave in each one-second loop and live
    /// 1.2 to 1.6 seconds, so about five or six are in the air at once.
    /// </summary>
    static Node Aura(Sprite sprite, params Color[] colors) => Emitter(new(sprite)
    {
        Loops = true,
        Count = 4,
        Duration = 1,
        Lifetime = (1.2f, 1.6f),
        Speed = (1.6f, 2.4f),
        Spread = (20, 60),
        StartRadius = 1,
        Gravity = -1,
        Size = (0.85f, 1.2f),
        Tilt = 20,
        Spin = 25,
        Growth = Pop,
        Colors = colors,
    });

    static Node Emitter(ParticleRecipe recipe) => new Node(recipe.Sprite.Name).With(new ParticleEmitter(recipe));

    /// <summary>
    /// Meshes in front can cover these particles, which suits dust on the ground and signs close to
    /// a body.
    /// </summary>
    static Node AmongMeshes(ParticleRecipe recipe) =>
        new Node(recipe.Sprite.Name).With(new ParticleEmitter(recipe) { BehindMeshes = true });

    /// <summary>
    /// Both the layer and the order are needed: the layer puts the effect before the interface
    /// camera, the order puts it above the canvases.
    /// </summary>
    static Node OnInterface(ParticleRecipe recipe) =>
        new Node(recipe.Sprite.Name).OnLayer(Layers.Interface).With(new ParticleEmitter(recipe) { Order = AboveCanvases });
}
