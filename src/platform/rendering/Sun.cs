namespace Hollowmere.Platform;

/// <summary>The one light. It shines along its node's forward.</summary>
public sealed class Sun : Component
{
    public static Sun? Current => Host.State<State>().Shining;

    /// <summary>What a face turned straight to the sun gains over the shade.</summary>
    public Color Light { get; set; } = new(0.42f, 0.36f, 0.22f);

    /// <summary>The light on a shaded face that looks up.</summary>
    public Color Sky { get; set; } = new(0.69f, 0.72f, 0.83f);

    /// <summary>The light on a shaded face that looks down.</summary>
    public Color Ground { get; set; } = new(0.84f, 0.79f, 0.80f);

    protected override void OnEnable() => Host.State<State>().Shining = this;

    protected override void OnDisable()
    {
        if (Current == this)
            Host.State<State>().Shining = null;
    }

    sealed class State
    {
        public Sun? Shining;
    }
}
