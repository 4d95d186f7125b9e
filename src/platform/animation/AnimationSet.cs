namespace Hollowmere.Platform;

/// <summary>All that one kind of figure can play, lowest layer first. It is immutable, so animators share it.</summary>
public sealed class AnimationSet
{
    public AnimationSet(params IEnumerable<AnimationLayer> layers)
    {
        Layers = [.. layers];
        var states = Layers.SelectMany(layer => layer.States).ToList();
        var tracks = states.SelectMany(state => state.Clips).SelectMany(entry => entry.Clip.Tracks);
        Parts = [.. tracks.Select(track => track.Part).Distinct()];
        Parameters = [.. states.Select(state => state.Parameter).OfType<string>().Distinct()];
        States = [.. Layers.Select(layer => layer.States.Select(state => new IndexedState(state, Parts, Parameters)).ToArray())];

        // A misspelt name fails here, not in the middle of a fight.
        for (var layer = 0; layer < States.Length; layer++)
        {
            foreach (var next in Layers[layer].States.Select(state => state.Next).OfType<string>())
                Find(next, layer);
        }
    }

    internal AnimationLayer[] Layers { get; }

    internal string[] Parts { get; }

    internal string[] Parameters { get; }

    internal IndexedState[][] States { get; }

    internal IndexedState Find(string name, int layer)
    {
        foreach (var state in States[layer])
        {
            if (state.Definition.Name == name)
                return state;
        }
        throw new ArgumentException($"Layer {layer} has no state \"{name}\".", nameof(name));
    }
}
