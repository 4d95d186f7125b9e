namespace Hollowmere.Platform;

/// <summary>
/// Plays an <see cref="AnimationSet"/> on the named nodes below it, whose pose at its creation is their rest pose. Parts that
/// the figure lacks are skipped. Disabling it puts everything back as it began, so a pooled figure returns as new.
/// </summary>
public sealed class Animator : Component
{
    const float TopSpeed = 1000;

    readonly AnimationSet set;
    readonly LayerPlayer[] layers;
    readonly float[] parameters;
    readonly float[] parameterVelocities;
    Rig? rig;

    public Animator(AnimationSet set)
    {
        this.set = set;
        parameters = new float[set.Parameters.Length];
        parameterVelocities = new float[parameters.Length];
        layers = [.. set.Layers.Select((_, index) => new LayerPlayer(this, set, index, parameters))];
        Reset();
    }

    /// <summary>A factor on the time of all clips and cross-fades.</summary>
    public float Speed { get; set => field = value > 0 ? Math.Min(value, TopSpeed) : 0; }

    /// <summary>The name of the state that the layer plays or is fading to.</summary>
    public string StateOf(int layer) => layers[layer].State.Definition.Name;

    /// <summary>Starts a state from its beginning, also when it is playing. The state it replaces fires no more events.</summary>
    public void Play(string state, int layer = 0) => CrossFade(state, 0, layer);

    /// <summary>As <see cref="Play"/>, but the pose passes over gradually.</summary>
    public void CrossFade(string state, float seconds, int layer = 0) => layers[layer].Enter(set.Find(state, layer), seconds);

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = Blend.Clamp01(weight);

    public float GetFloat(string name) => parameters[PlaceOf(name)];

    public void SetFloat(string name, float value)
    {
        var place = PlaceOf(name);
        (parameters[place], parameterVelocities[place]) = (value, 0);
    }

    /// <summary>Moves a parameter one step of <paramref name="deltaTime"/> towards <paramref name="value"/>.</summary>
    public void SetFloat(string name, float value, float dampTime, float deltaTime)
    {
        var place = PlaceOf(name);
        parameters[place] = Blend.Damp(parameters[place], value, ref parameterVelocities[place], dampTime, deltaTime);
    }

    /// <summary>Moves the parts to the present pose. That happens by itself only before an event and in drawn frames.</summary>
    public void ApplyPose()
    {
        Span<PartPose> pose = stackalloc PartPose[set.Parts.Length];
        Span<PartPose> scratch = stackalloc PartPose[set.Parts.Length];
        pose.Fill(PartPose.Neutral);
        foreach (var layer in layers)
            layer.MixInto(pose, scratch);
        rig?.Show(pose);
    }

    internal void Advance(float seconds)
    {
        for (var i = 0; i < layers.Length && IsRunning; i++)
            layers[i].Advance(seconds, Speed);
    }

    internal void Deliver(string name)
    {
        ApplyPose();
        ConsoleLog.Guard((Node, name), static call =>
            call.Node.RequireInParents<IAnimationEventReceiver>().OnAnimationEvent(call.name));
    }

    protected override void OnCreate() => rig = new Rig(Node, set.Parts);

    protected override void OnEnable() => Host.State<AnimationRunner>().Animators.Add(this);

    protected override void OnDisable()
    {
        Host.State<AnimationRunner>().Animators.Remove(this);
        Reset();
        if (IsDestroyed || Node.IsDestroyed)
            return;
        ApplyPose();

        // Whoever was told that an action began must hear that it is over.
        foreach (var layer in layers)
            layer.CallHook();
    }

    void Reset()
    {
        Speed = 1;
        Array.Clear(parameters);
        Array.Clear(parameterVelocities);
        foreach (var layer in layers)
            layer.Reset();
    }

    int PlaceOf(string parameter) => Array.IndexOf(set.Parameters, parameter) is >= 0 and var place
        ? place
        : throw new ArgumentException($"No state of {this} blends by \"{parameter}\".", nameof(parameter));
}
