/*
 * Lays out the renderer's settings as lines of a debug page and connects their controls to two
 * kinds of component. One QualityControl on the page serves the level stepper and the opacity
 * slider, while each Property line carries a QualitySettingProperty of its own. Controls come
 * first, then the component that refers to them, then the event handlers.
 */
using Hollowmere.Frame;
using static Hollowmere.Content.DebugWidgets;
using static Hollowmere.Content.Widgets;

namespace Hollowmere.Content;

/// <summary>The debug overlay's page for the renderer's settings.</summary>
static class QualityPage
{
    const float ControlWidth = 340;
    const float FaintestAlpha = 0.25f;

    public static RectNode Build(float width, Action close)
    {
        var level = Heading(44);
        var opacity = SliderBar("Slider", 440, FaintestAlpha, 1);
        var control = new QualityControl { currentLevel = level.Require<Label>(), alphaSlider = opacity.Require<Slider>() };
        control.alphaSlider.Changed += control.OnSliderChanged;
        return Page("Debug/Quality", width, close,
            Stepper("Level", level, control.DecreaseQualityLevel, control.IncreaseQualityLevel),
            Property(nameof(QualitySettings.AntiAliasing), DropdownBox("Dropdown", ControlWidth), 0, 2, 4, 8),
            Property(nameof(QualitySettings.Shadows), DropdownBox("Dropdown", ControlWidth)),
            Property(nameof(QualitySettings.ShadowResolution), NumberBox("Number", ControlWidth)),
            Property(nameof(QualitySettings.Particles), TickBox("Toggle")),
            Setting("Opacity", opacity, new RectNode("Room for the handle").Sized(12, 0))).Named("Quality page").With(control);
    }

    /// <summary>
    /// The name serves as the property's name, the line's name and part of its text key, so it must
    /// match a member of QualitySettings. Whichever of the three controls is absent stays null and
    /// gets no handler. Passing choices, such as 0, 2, 4, 8, turns options on; without them it is
    /// off and the list is empty.
    /// </summary>
    static RectNode Property(string name, RectNode control, params int[] choices)
    {
        var row = new QualitySettingProperty
        {
            propertyName = name,
            options = choices.Length > 0,
            optionValues = choices,
            dropdown = control.Get<Dropdown>(),
            inputfield = control.Get<InputField>(),
            toggle = control.Get<Toggle>(),
        };
        row.dropdown?.Changed += row.OnDropdownChanged;
        row.inputfield?.Entered += row.OnInputFieldEndEdit;
        row.toggle?.Changed += row.OnToggleChanged;
        return Setting(name, control).With(row);
    }
}
