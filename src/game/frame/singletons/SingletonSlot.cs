namespace Hollowmere.Frame;

/// <summary>Holds a run's instance of one singleton type. A destroyed instance leaves the slot free.</summary>
sealed class SingletonSlot<T> where T : Singleton
{
    T? instance;

    public T Require() => instance is { IsDestroyed: false }
        ? instance
        : Appoint(Scenes.Find<T>() ?? throw new InvalidOperationException($"No scene holds an active {typeof(T).Name}."));

    public void Offer(T candidate)
    {
        if (instance is null or { IsDestroyed: true })
            Appoint(candidate);
        else if (instance != candidate)
            candidate.Node.Destroy();
    }

    T Appoint(T candidate)
    {
        instance = candidate;
        candidate.TakeOffice();
        return candidate;
    }
}
