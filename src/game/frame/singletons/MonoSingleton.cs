namespace zaph;

/// <summary>A component that makes its own node when first asked for, and outlives scene loads.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    public static T Instance => Living ?? Appoint(Scenes.Find<T>() ?? new Node(typeof(T).Name).Add(new T()));

    static T? Living => Host.State<State>()._instance is { IsDestroyed: false } instance ? instance : null;

    protected override void OnCreate()
    {
        if (Living is null)
            Appoint((T)this);
        else if (Living != this)
            Node.Destroy();
    }

    static T Appoint(T instance)
    {
        Host.State<State>()._instance = instance;
        Scenes.Keep(instance.Node);
        return instance;
    }

    sealed class State
    {
        public T? _instance;
    }
}
