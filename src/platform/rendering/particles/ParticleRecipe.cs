namespace Hollowmere.Platform;

/// <summary>How an emitter's particles look and move. Each particle draws its own value from every (min, max) pair.</summary>
public sealed record ParticleRecipe(Sprite Sprite)
{
    public int Count { get; init; } = 1;

    public float Delay { get; init; }

    /// <summary>The seconds over which the particles are born; 0 for one burst.</summary>
    public float Duration { get; init; }

    /// <summary>Whether the births repeat every <see cref="Duration"/>, which must then be above 0.</summary>
    public bool Loops { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>The angle between a particle's direction and the emitter's up.</summary>
    public (float Min, float Max) Spread { get; init; } = (0, 180);

    /// <summary>How far along its direction a particle starts.</summary>
    public float StartRadius { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The largest angle at which a particle starts, either way.</summary>
    public float Tilt { get; init; } = 180;

    /// <summary>The fastest turning, in degrees per second, either way.</summary>
    public float Spin { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the size over a life from 0 to 1.</summary>
    public Curve Growth { get; init; } = new(new Curve.Key(0, 1));

    /// <summary>Multiplies the alpha over a life from 0 to 1.</summary>
    public Curve Fade { get; init; } = new(new Curve.Key(0.6f, 1), new Curve.Key(1, 0));

    /// <summary>Whether particles lie level instead of facing the camera.</summary>
    public bool LiesFlat { get; init; }
}
