using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.Worldview;

/// <summary>Moves or shrinks a rectangle to keep it clear of whatever this device has along its top and bottom.</summary>
public sealed partial class Padinator : Component, IResolutionChangedHandler
{
    const float HomeBarHeight = 85;
    const float PointAnchorTolerance = 1e-4f;

    public List<Pad> pads = [new() { bottom = HomeBarHeight, conditions = [new(nameof(Conditions.iPhoneX))] }];

    // Read once and kept, so that pads never add up.
    Vector2? _originalPosition;
    Vector2? _originalOffsetMin;
    Vector2? _originalOffsetMax;

    RectNode Frame => (RectNode)Node;

    Vector2 OriginalPosition => _originalPosition ??= Frame.AnchoredPosition;

    Vector2 OriginalOffsetMin => _originalOffsetMin ??= Frame.OffsetMin;

    Vector2 OriginalOffsetMax => _originalOffsetMax ??= Frame.OffsetMax;

    bool HasPointAnchor => Vector2.DistanceSquared(Frame.AnchorMin, Frame.AnchorMax) < PointAnchorTolerance;

    bool SpansWholeHeight => (int)(Frame.AnchorMin.Y - Frame.AnchorMax.Y) != 0;

    public void Apply()
    {
        if (HasPointAnchor)
        {
            var shift = Total(pad => pad.bottom - pad.top, pad => Math.Abs(pad.bottom) + Math.Abs(pad.top));
            Frame.AnchoredPosition = Raised(OriginalPosition, shift);
            return;
        }
        var up = Total(pad => pad.bottom, pad => pad.bottom);
        var down = Total(pad => -pad.top, pad => pad.top);
        var (lowerEdge, upperEdge) = SpansWholeHeight ? (up, down) : (up + down, up + down);
        Frame.SetOffsets(Raised(OriginalOffsetMin, lowerEdge), Raised(OriginalOffsetMax, upperEdge));
    }

    public void ApplyNewResolution() => Apply();

    public void Restore()
    {
        if (HasPointAnchor)
            Frame.AnchoredPosition = OriginalPosition;
        else
            Frame.SetOffsets(OriginalOffsetMin, OriginalOffsetMax);
    }

    /// <summary>Lists the scene's data providers in the log.</summary>
    public void Haha()
    {
        var names = InterfaceHelper.FindObjects<IDataProvider>().Select(provider => ((Component)provider).Node.Name);
        ConsoleLog.Error("Ha ha {0}".Fill(string.Join('\n', names)));
    }

    protected override void OnEnable() => Apply();

    static Vector2 Raised(Vector2 point, float height) => point with { Y = point.Y + height };

    /// <summary>Adds up the pads that apply, and logs those whose size is a whole unit or more.</summary>
    float Total(Func<Pad, float> shift, Func<Pad, float> size)
    {
        var total = 0f;
        foreach (var pad in pads.Where(pad => pad.Accept()))
        {
            if ((int)size(pad) != 0)
                ConsoleLog.Info("<color=blue>{0}</color>".Fill("[{0}] Apply '{1}'".Fill(Node.Name, pad)));
            total += shift(pad);
        }
        return total;
    }
}
