namespace Hollowmere.Services;

/// <summary>Shares a message and a picture.</summary>
public static class Twitter
{
    static readonly JavaClass Java = new("com.quendal.ostrel.twitter.Twitter");

    public enum ServiceType
    {
        Twitter = 0,
        Weibo = 1,
    }

    /// <summary>The device's chooser lets the player pick the service, and places itself.</summary>
    public static void Tweet(ServiceType serviceType, string message, string imagePath, float x, float y) =>
        Java.Call("chooser", message, imagePath);
}
