/*
 * Share shows the panel and replaces Data, whose setter announces the change so that bound views
 * fetch the new content. Close only hides the panel, and the last content stays in Data.
 */
using Hollowmere.Params;

namespace Hollowmere.Services;

/// <summary>Imitates the device's share sheet.</summary>
public sealed class EditorShare : DataProviderComponent
{
    static readonly string[] Channels = ["default", "update", "image"];

    public ShareContent Data
    {
        get;
        set
        {
            field = value;
            Announce();
        }
    } = new("", null);

    public override string[] BindingFilters => Channels;

    public override Type GetDataType() => typeof(ShareContent);

    public override object GetData() => Data;

    public void Share(string message, string imagePath)
    {
        Node.IsActive = true;
        // A missing file gives no image at all, while a file that is no picture gives a sprite of
        // the blank texture from FileToTexture.
        Data = new(message, FileUtils.FileToTexture(imagePath) is { } picture ? new Sprite(imagePath, picture) : null);
    }

    public void Close() => Node.IsActive = false;

    /// <summary>What is being shared.</summary>
    public sealed record ShareContent(string message, Sprite? image);
}
