namespace Hollowmere.Services;

/// <summary>The app's folders, and pictures as files.</summary>
public static class FileUtils
{
    const int CopyBufferBytes = 32768;
    const int BlankTextureSide = 2;

    /// <summary>Far above a screen capture, the largest picture that the game writes.</summary>
    const int MaxPictureBytes = 64 << 20;

    static readonly JavaClass Java = new("com.quendal.ostrel.utils.FileUtils");

    public static string GetDocumentDirectory() => Host.State<State>().documentDirectory ??= Java.AskText("getDocumentDirectory");

    public static string GetTemporaryDirectory() =>
        Host.State<State>().temporaryDirectory ??= Java.AskText("getTemporaryDirectory");

    public static string GetDocumentPath(string name) => Path.Combine(GetDocumentDirectory(), name);

    public static string GetTemporaryPath(string name) => Path.Combine(GetTemporaryDirectory(), name);

    public static byte[] GetTextureBytes(Texture texture) => texture.EncodePng();

    public static byte[] GetSpriteBytes(Sprite sprite) => GetTextureBytes(sprite.Crop());

    public static void TextureToFile(Texture texture, string path) =>
        Host.Current.Files.WriteBytes(path, GetTextureBytes(texture));

    public static void SpriteToFile(Sprite sprite, string path) => Host.Current.Files.WriteBytes(path, GetSpriteBytes(sprite));

    /// <summary>Null when there is no such file, and a tiny blank texture when the file is no picture.</summary>
    public static Texture? FileToTexture(string path)
    {
        var files = Host.Current.Files;
        if (!files.Exists(path))
            return null;
        return Texture.Decode(files.ReadBytes(path, MaxPictureBytes)) ?? new Texture(BlankTextureSide, BlankTextureSide);
    }

    public static void CopyStream(Stream src, Stream dst) => src.CopyTo(dst, CopyBufferBytes);

    /// <summary>The support library cannot tell, so this is always 0.</summary>
    public static long GetFreeDiskSpace() => 0;

    sealed class State
    {
        public string? documentDirectory;
        public string? temporaryDirectory;
    }
}
