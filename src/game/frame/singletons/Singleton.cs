namespace Hollowmere.Frame;

/// <summary>A component of which a run has one at a time.</summary>
public abstract class Singleton : Component
{
    /// <summary>Runs once, when this becomes the instance.</summary>
    public virtual void Wakeup() { }

    internal virtual void TakeOffice() => Wakeup();
}

/// <summary>The first <typeparamref name="T"/> to be created or asked for is the instance; others destroy their node.</summary>
public abstract class Singleton<T> : Singleton where T : Singleton<T>
{
    public static T Instance => Host.State<SingletonSlot<T>>().Require();

    protected override void OnCreate() => Host.State<SingletonSlot<T>>().Offer((T)this);
}
