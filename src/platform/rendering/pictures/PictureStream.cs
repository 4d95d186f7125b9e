namespace Hollowmere.Platform;

/// <summary>A picture file as the picture library reads it, where a skip never leaves the file.</summary>
/// <remarks>
/// The library skips a segment by seeking past it, and knows it is at the end only when the position equals the
/// length. A damaged length would carry it past the end, or back over what it has read, and it would then read the
/// same bytes, or endless zeros, for ever. Here any such skip lands on the end, so every one of its loops runs out.
/// </remarks>
sealed class PictureStream(byte[] file) : MemoryStream(file, writable: false)
{
    public override long Seek(long offset, SeekOrigin origin)
    {
        var target = origin switch
        {
            SeekOrigin.Begin => offset,
            SeekOrigin.Current => offset < 0 ? Length : Position + offset,
            _ => Length + offset,
        };
        Position = Math.Clamp(target, 0, Length);
        return Position;
    }
}
