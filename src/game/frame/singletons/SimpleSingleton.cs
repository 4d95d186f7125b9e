namespace zaph;

/// <summary>A plain object of which a run has one, made when first asked for.</summary>
public abstract class SimpleSingleton<T> where T : class, new()
{
    public static T Instance => Host.State<T>();
}
