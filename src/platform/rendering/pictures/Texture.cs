using System.Buffers.Binary;
using StbImageSharp;
using StbImageWriteSharp;

namespace Hollowmere.Platform;

/// <summary>A picture in memory: red, green, blue and straight alpha bytes, top row first. Fixed once it has been drawn.</summary>
public sealed class Texture(int width, int height, byte[] pixels)
{
    const int LargestSide = 8192;

    public Texture(int width, int height) : this(width, height, new byte[width * height * 4]) { }

    public int Width => width;

    public int Height => height;

    public byte[] Pixels => pixels;

    public Color this[int x, int y]
    {
        get => Color.Unpack(BinaryPrimitives.ReadUInt32LittleEndian(pixels.AsSpan((y * width + x) * 4)));
        set => BinaryPrimitives.WriteUInt32LittleEndian(pixels.AsSpan((y * width + x) * 4), value.Packed);
    }

    /// <summary>Reads a PNG or JPEG file. Null when the bytes are no picture, or one of absurd size.</summary>
    public static Texture? Decode(byte[] file)
    {
        try
        {
            if (ImageInfo.FromStream(new MemoryStream(file)) is not { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide })
                return null;
            var image = ImageResult.FromMemory(file, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            return new Texture(image.Width, image.Height, image.Data);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    public byte[] EncodePng()
    {
        using var file = new MemoryStream();
        new ImageWriter().WritePng(pixels, width, height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, file);
        return file.ToArray();
    }
}
