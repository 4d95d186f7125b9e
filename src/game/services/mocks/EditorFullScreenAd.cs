/*
 * Runs the show of a mock ad for its subclasses: Play activates the panel, fades it in, runs the
 * dial down and then calls the action it was given.
 */
using Hollowmere.Frame;

namespace Hollowmere.Services;

/// <summary>What the two mock ads share: a picture that fades in, and a dial that counts down.</summary>
public abstract class EditorFullScreenAd : Component
{
    public required CanvasGroup canvasGroup;
    public required Image background;
    public required Image indicator;
    public float fadeDuration = MockFade.UsualSeconds;
    public float adDuration = 5;
    public string imageTags = "landscape,nature";

    public void DownloadNewImage() => Flickr.Download(imageTags);

    protected void Play(Action onTimeUp)
    {
        Node.IsActive = true;
        // A countdown left over from an earlier show would otherwise go on moving the dial and
        // call its own onTimeUp.
        StopRoutines();
        indicator.FillAmount = 1;
        if (Flickr.Current is { } picture)
        {
            ConsoleLog.Info("Flickr Texture {0}, {1}".Fill(picture.Width, picture.Height));
            background.Sprite = new Sprite(nameof(background), picture);
        }
        StartRoutine(CoroutineUtils.Sequence(
            MockFade.In(canvasGroup, fadeDuration),
            CoroutineUtils.Progress(elapsed => indicator.FillAmount = 1 - elapsed, adDuration, realtime: true, onTimeUp)));
        // Comes too late for this show. Once Flickr.Current holds a texture, the new file is seen
        // only in a later run.
        DownloadNewImage();
    }
}
