using System.Globalization;
using System.Text;

namespace Hollowmere.Frame;

/// <summary>Timed calls on any component, the text form of vectors, and a few odds and ends.</summary>
public static class Extensions
{
    const char Separator = '|';

    /// <summary>With no frames to wait, the action runs before this returns.</summary>
    public static Routine WaitForFrames(this Component component, int frames, Action? action) =>
        component.StartRoutine(AfterFrames(frames, action));

    public static Routine WaitForNextFrame(this Component component, Action? action) =>
        component.StartRoutine(CoroutineUtils.After(Wait.NextFrame, action));

    public static Routine WaitForEndOfFrame(this Component component, Action? action) =>
        component.StartRoutine(CoroutineUtils.After(Wait.EndOfFrame, action));

    public static Routine Delay(this Component component, float delay, Action? action, bool realtime = false) =>
        component.StartRoutine(CoroutineUtils.After(Wait.Seconds(delay, realtime), action));

    public static string ToSerializeString(this Vector2 vector) => "{0}|{1}".Fill(vector.X, vector.Y);

    public static string ToSerializeString(this Vector3 vector) => "{0}|{1}|{2}".Fill(vector.X, vector.Y, vector.Z);

    public static string ToSerializeString(this Vector4 vector) => "{0}|{1}|{2}|{3}".Fill(vector.X, vector.Y, vector.Z, vector.W);

    public static Vector2 ToVector2(this string text) => new(ParseComponents(text, 2));

    public static Vector3 ToVector3(this string text) => new(ParseComponents(text, 3));

    public static Vector4 ToVector4(this string text) => new(ParseComponents(text, 4));

    /// <summary>The direction in which a collision pushes, from the normals at its contact points.</summary>
    public static Vector3 AverageNormal(IEnumerable<Vector3> contactNormals)
    {
        var sum = contactNormals.Aggregate(Vector3.Zero, Vector3.Add);
        return sum.LengthSquared() > float.Epsilon ? Vector3.Normalize(sum) : sum;
    }

    public static Vector3 Multiply(this Vector3 a, Vector3 b) => a * b;

    public static string? GetResponseBody(this HttpResult request) =>
        request.Body is { } body ? Encoding.UTF8.GetString(body) : null;

    public static bool IsNumericType(this Type type) =>
        !type.IsEnum && Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal;

    /// <summary>Always empty: a running game does not know which file an asset came from.</summary>
    public static string AssetPath(object asset) => "";

    static IEnumerator<Wait> AfterFrames(int frames, Action? action)
    {
        while (frames-- > 0)
            yield return Wait.NextFrame;
        action?.Invoke();
    }

    // Too few parts give all zeros; a part that is no number gives a zero in its own place.
    static float[] ParseComponents(string text, int count)
    {
        var parts = text.Split(Separator);
        var components = new float[count];
        for (var i = 0; i < count && parts.Length >= count; i++)
            components[i] = float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;
        return components;
    }
}
