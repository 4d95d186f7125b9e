/*
 * Keeps a constant as a kind plus either text or an asset reference, and moves between that form
 * and a live value. Of picks the kind from the value's runtime type and writes its text, while
 * Value picks a parser from the kind. Both must therefore agree on the text form of a kind, and a
 * new kind needs a case in each.
 */
using System.Globalization;
using Hollowmere.Frame;

namespace Hollowmere.Params;

/// <summary>A constant of the design data, kept as text or as an asset.</summary>
public sealed class BindingData(BindingData.Kind kind = BindingData.Kind.Text, string text = "", object? asset = null)
{
    const string True = "1";
    const string False = "0";

    public Kind kind = kind;
    public string text = text;
    public object? asset = asset;

    public enum Kind
    {
        Text = 0,
        Asset = 1,
        Float = 2,
        Vector2 = 3,
        Vector3 = 4,
        Vector4 = 5,
        Color = 6,
        Bool = 7,
        Int = 8,
    }

    /// <summary>
    /// Parses anew on each read. Unparsable numbers give 0, so a Float of "abc" reads as 0, and a
    /// Bool is true only for exactly "1", so "true" reads as false.
    /// </summary>
    public object? Value => kind switch
    {
        Kind.Asset => asset,
        Kind.Float => float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0f,
        Kind.Int => int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole : 0,
        Kind.Vector2 => text.ToVector2(),
        Kind.Vector3 => text.ToVector3(),
        Kind.Vector4 => text.ToVector4(),
        Kind.Color => Color.From(text.ToVector4()),
        Kind.Bool => text == True,
        _ => text,
    };

    /// <summary>The constant whose <see cref="Value"/> is <paramref name="value"/>.</summary>
    public static BindingData Of(object? value) => value switch
    {
        string words => new(Kind.Text, words),
        float => new(Kind.Float, "{0}".Fill(value)),
        int => new(Kind.Int, "{0}".Fill(value)),
        Vector2 vector => new(Kind.Vector2, vector.ToSerializeString()),
        Vector3 vector => new(Kind.Vector3, vector.ToSerializeString()),
        Vector4 vector => new(Kind.Vector4, vector.ToSerializeString()),
        Color color => new(Kind.Color, color.AsVector().ToSerializeString()),
        bool flag => new(Kind.Bool, flag ? True : False),
        _ => new(Kind.Asset, asset: value),
    };

    /// <summary>
    /// The copy shares the asset itself; only the reference is duplicated.
    /// </summary>
    public BindingData Clone() => new(kind, text, asset);

    /// <summary>
    /// Overwrites this instance in place, so whoever already holds it sees the new constant.
    /// </summary>
    public void CopyFrom(BindingData other) => (kind, text, asset) = (other.kind, other.text, other.asset);
}
