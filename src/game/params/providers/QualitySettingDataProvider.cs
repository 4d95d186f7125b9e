namespace Hollowmere.Params;

/// <summary>Offers the <see cref="QualitySettings"/> to binders. A path starts at the static <c>Current</c>.</summary>
public sealed class QualitySettingDataProvider : StaticDataProvider
{
    public override Type GetDataType() => typeof(QualitySettings);
}
