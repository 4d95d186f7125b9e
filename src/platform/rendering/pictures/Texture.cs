using System.Buffers.Binary;
using StbImageSharp;
using StbImageWriteSharp;

namespace Hollowmere.Platform;

/// <summary>A picture in memory: red, green, blue and straight alpha bytes, top row first. Fixed once drawn.</summary>
/// <param name="makePixels">Called when the pixels are first needed, and again after <see cref="Unload"/>.</param>
public sealed class Texture(int width, int height, Func<byte[]> makePixels)
{
    const int LargestSide = 8192;

    Lazy<byte[]> pixels = new(makePixels);

    public Texture(int width, int height, byte[] pixels) : this(width, height, () => pixels) { }

    public Texture(int width, int height) : this(width, height, new byte[width * height * 4]) { }

    public int Width => width;

    public int Height => height;

    public byte[] Pixels => pixels.Value;

    public Color this[int x, int y]
    {
        get => Color.Unpack(BinaryPrimitives.ReadUInt32LittleEndian(Pixels.AsSpan((y * width + x) * 4)));
        set => BinaryPrimitives.WriteUInt32LittleEndian(Pixels.AsSpan((y * width + x) * 4), value.Packed);
    }

    /// <summary>Reads a PNG or JPEG file. Null when the bytes are no picture, or one of absurd size.</summary>
    public static Texture? Decode(byte[] file)
    {
        try
        {
            if (Info(file) is not { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide })
                return null;
            using var stream = new PictureStream(file);
            var image = ImageResult.FromStream(stream, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            return new Texture(image.Width, image.Height, image.Data);
        }
        catch (Exception)
        {
            // The library refuses a file with an exception of its own, but on a length that the file made up it also
            // meets overflows, null buffers and arrays too large to make. Running out of memory is one of these: the
            // sides are limited, so it is the file's claim that does not fit, and the failed allocation holds nothing.
            return null;
        }
    }

    /// <summary>For a file that is known to be sound. It stays packed until its pixels are needed.</summary>
    public static Texture Packed(byte[] file)
    {
        var info = Info(file) ?? throw new InvalidDataException("This is not a picture.");
        return new Texture(info.Width, info.Height,
            () => (Decode(file) ?? throw new InvalidDataException("This picture cannot be decoded.")).Pixels);
    }

    static ImageInfo? Info(byte[] file)
    {
        using var stream = new PictureStream(file);
        return ImageInfo.FromStream(stream);
    }

    /// <summary>Lets go of pixels that can be made again, for when the graphics driver has its own copy.</summary>
    public void Unload() => pixels = new(makePixels);

    public byte[] EncodePng()
    {
        using var file = new MemoryStream();
        new ImageWriter().WritePng(Pixels, width, height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, file);
        return file.ToArray();
    }
}
