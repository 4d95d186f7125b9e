namespace Hollowmere.Harness;

// What a player's hand can do, and no more: everything goes through the input queue.
public partial class TestHost
{
    public void Tap(Vector2 screenPoint) => Hold(screenPoint, 0);

    public void Hold(Vector2 screenPoint, double seconds)
    {
        Host.Input.Press(screenPoint);
        RunFrames();
        Run(seconds);
        Host.Input.Release(screenPoint);
        RunFrames();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Host.Input.Press(from);
        RunFrames();
        for (var frame = 1; frame <= frames; frame++)
        {
            Host.Input.Move(Vector2.Lerp(from, to, frame / (float)frames));
            RunFrames();
        }
        Host.Input.Release(to);
        RunFrames();
    }

    public void PressBack()
    {
        Host.Input.Back();
        RunFrames();
    }

    /// <summary>Types into whatever field has been clicked. "\b" rubs out and "\n" is Enter.</summary>
    public void Type(string text)
    {
        Host.Input.Type(text);
        RunFrames();
    }

    /// <summary>Clicks a button, and refuses one that is hidden, off screen or covered.</summary>
    /// <param name="path">The node's name, after any of the names above it that tell it apart: "Bakery/Collect".</param>
    public void Press(string path) => Tap(PointOf(path));

    public bool CanPress(string path) => FindPoint(path) is not null;

    /// <summary>A point of the screen where a press reaches the button.</summary>
    public Vector2 PointOf(string path) => FindPoint(path) ?? throw new InvalidOperationException(
        ButtonsAt(path).FirstOrDefault() is { } button
            ? $"\"{path}\" is out of reach, behind {Picking.GraphicAt(button.ScreenRect.Center)?.Node.Path ?? "nothing"}."
            : $"No button \"{path}\" is showing.");

    /// <summary>The texts of the running labels below the first active node of that name.</summary>
    public IReadOnlyList<string> TextsOf(string nodeName) =>
    [
        .. Scenes.FindNode(nodeName)?.FindAllInChildren<Label>().Where(label => label.IsRunning)
            .Select(label => label.Text) ?? [],
    ];

    static Vector2? FindPoint(string path)
    {
        var screen = new Rect(Vector2.Zero, Display.Current.Size);
        foreach (var button in ButtonsAt(path))
        {
            var point = button.ScreenRect.Center;
            if (screen.Contains(point) && Picking.TargetAt(point) == button)
                return point;
        }
        return null;
    }

    static IEnumerable<RectNode> ButtonsAt(string path)
    {
        var names = path.Split('/');
        return Scenes.FindAll<IPointerTarget>().Select(target => ((Component)target).Node).OfType<RectNode>()
            .Where(node => node.Name == names[^1] && names.All(node.Path.Split('/').Contains));
    }
}
