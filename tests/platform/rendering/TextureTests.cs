using System.Buffers.Binary;

namespace Hollowmere.Tests.Platform;

public sealed class TextureTests
{
    // Far more than a small picture takes, and short enough that a decoder that loops fails the test at once.
    static readonly TimeSpan Deadline = TimeSpan.FromSeconds(10);

    // In the files this game writes, the pixel chunk comes straight after the signature and the header chunk.
    const int PixelChunkAt = 8 + 25;

    [Theory]
    [InlineData("small-picture.jpg", 4)]
    [InlineData("damaged-picture.jpg", null)]
    public async Task A_damaged_picture_is_refused_in_good_time(string fileName, int? side)
    {
        var file = Fixtures.Read(fileName);

        var picture = await Task.Run(() => Texture.Decode(file)).WaitAsync(Deadline);

        Assert.Equal(side, picture?.Width);
        Assert.Equal(side, picture?.Height);
    }

    // The library refuses the first with its own exception; on the others it runs out of memory, or overflows.
    [Theory]
    [InlineData(0x7FFF_FFFFu)]
    [InlineData(0x3FFF_FFFFu)]
    [InlineData(0x4000_0000u)]
    public void A_picture_whose_pixels_claim_a_gigabyte_is_refused(uint claimedLength)
    {
        var file = new Texture(4, 4).EncodePng();
        Assert.Equal("IDAT"u8.ToArray(), file[(PixelChunkAt + 4)..(PixelChunkAt + 8)]);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(PixelChunkAt), claimedLength);

        Assert.Null(Texture.Decode(file));
    }
}
