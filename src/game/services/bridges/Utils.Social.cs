namespace Hollowmere.Services;

// Each profile has a link into the network's own app and a web page to fall back on.
public static partial class Utils
{
    public static string FacebookUri(string id) => "fb://profile/" + id;

    public static string FacebookPageUri(string id) => "fb://page/" + id;

    public static string FacebookFallbackUri(string id) => "https://www.facebook.com/" + id;

    public static string InstagramUri(string id) => "instagram://user?username=" + id;

    public static string InstagramFallbackUri(string id) => "https://www.instagram.com/" + id;

    public static string TwitterUri(string id) => "twitter://user?screen_name=" + id;

    public static string TwitterFallbackUri(string id) => "https://twitter.com/" + id;

    public static void OpenFacebook(string id) => Open(FacebookUri(id), FacebookFallbackUri(id));

    public static void OpenFacebookPage(string id) => Open(FacebookPageUri(id), FacebookFallbackUri(id));

    public static void OpenTwitter(string id) => Open(TwitterUri(id), TwitterFallbackUri(id));

    public static void OpenInstagram(string id) => Open(InstagramUri(id), InstagramFallbackUri(id));

    /// <summary>Social links are switched off, so this opens neither.</summary>
    public static void Open(string uri, string fallbackUri) { }
}
