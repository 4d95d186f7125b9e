namespace Hollowmere.Tests.Platform;

public sealed class TextureTests
{
    // Far more than a small picture takes, and short enough that a decoder that loops fails the test at once.
    static readonly TimeSpan Deadline = TimeSpan.FromSeconds(10);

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
}
