namespace Hollowmere.Frame;

/// <summary>A singleton whose node outlives scene loads.</summary>
public abstract class PersistentSingleton : Singleton
{
    internal sealed override void TakeOffice()
    {
        Scenes.Keep(Node);
        Wakeup();
    }
}

/// <summary>As <see cref="Singleton{T}"/>, but the instance outlives scene loads.</summary>
public abstract class PersistentSingleton<T> : PersistentSingleton where T : PersistentSingleton<T>
{
    public static T Instance => Host.State<SingletonSlot<T>>().Require();

    protected override void OnCreate() => Host.State<SingletonSlot<T>>().Offer((T)this);
}
