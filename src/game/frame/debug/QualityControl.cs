/*
 * Shows the renderer's quality level and keeps the setting rows beneath it up to date. Enabling it
 * logs the properties and the shadow state, sets the slider to the present fade and refreshes the
 * rows. A step of the level refreshes them again, because the level may change the values they
 * show. The rows look up their property in the list that is cached here.
 */
using System.Reflection;

namespace Hollowmere.Frame;

/// <summary>The inspector of the renderer's <see cref="QualitySettings"/>.</summary>
public sealed class QualityControl : Component
{
    static readonly PropertyInfo[] Properties =
        typeof(QualitySettings).GetProperties(BindingFlags.Public | BindingFlags.Instance);

    public required Label currentLevel;
    public required Slider alphaSlider;

    static QualitySettings Quality => QualitySettings.Current;

    CanvasGroup? Fader => Node.FindInParents<CanvasGroup>();

    /// <summary>
    /// The name must match exactly, including case. An unknown name gives null, which the row
    /// reports.
    /// </summary>
    public static PropertyInfo? GetProperty(string name) => Array.Find(Properties, property => property.Name == name);

    public void ShowCurrentQualityLevel() => currentLevel.Text = Quality.LevelName;

    public void IncreaseQualityLevel() => StepLevel(1);

    public void DecreaseQualityLevel() => StepLevel(-1);

    /// <summary>Fades the inspector, so that what a setting does to the town can be seen through it.</summary>
    public void OnSliderChanged(float value) => Fader?.Alpha = value;

    public void LogShadow()
    {
        ConsoleLog.Info("    QualitySettings.shadowmaskMode: {0},\n    QualitySettings.shadowResolution: {1}"
            .Fill(Quality.Shadows, Quality.ShadowResolution));
        if (Sun.Current is { } sun)
        {
            ConsoleLog.Info("    l.renderMode: {0},\n    l.direction: {1},\n    l.color: {2}"
                .Fill(nameof(Sun), sun.Node.Forward, sun.Light));
        }
    }

    protected override void OnEnable()
    {
        var lines = Properties.Select(p => "\t{0} ({1}) = {2}\n".Fill(p.Name, p.PropertyType, p.GetValue(Quality)));
        ConsoleLog.Info("Quality Settings Properties: \n" + string.Concat(lines));
        LogShadow();
        // With no CanvasGroup above, the slider stands at 1 and moving it changes nothing.
        alphaSlider.Value = Fader?.Alpha ?? 1;
        Refresh();
    }

    void StepLevel(int step)
    {
        // Refresh then reads the level back, so the label shows what the settings accepted and not
        // what was asked for.
        Quality.Level += step;
        Refresh();
    }

    void Refresh()
    {
        ShowCurrentQualityLevel();
        foreach (var row in Node.FindAllInChildren<QualitySettingProperty>())
            row.UpdateOptions();
    }
}
