/*
 * Ties one quality setting, found by its name through reflection, to a dropdown, an input field or
 * a toggle. UpdateOptions reads the setting, picks the control by type, fills it and hides the
 * others. An entry in any of them goes to Write as text, is parsed back to the setting's type and
 * stored, and then UpdateOptions shows the result. QualityControl also calls UpdateOptions when it
 * refreshes its rows.
 */
using System.Globalization;
using System.Reflection;

namespace Hollowmere.Frame;

/// <summary>One row of the quality inspector: it edits a setting in the control that suits its type.</summary>
public sealed class QualitySettingProperty : Component
{
    public Dropdown? dropdown;
    public InputField? inputfield;
    public Toggle? toggle;
    public string propertyName = "";

    /// <summary>Offers <see cref="optionValues"/> in the dropdown, in place of a number to type.</summary>
    public bool options;
    public int[] optionValues = [];

    PropertyInfo? property;

    public void UpdateOptions()
    {
        if (Resolve() is not { } setting)
            return;
        var value = setting.GetValue(QualitySettings.Current);
        // The order decides: a numeric setting with options set takes the dropdown before the
        // number case is reached. A type that fits no case gives null, and then the loop below
        // hides all three controls.
        var activeControl = setting.PropertyType.IsEnum || options ? ShowChoice(setting, TextOf(value))
            : value is bool isOn ? ShowFlag(isOn)
            : setting.PropertyType.IsNumericType() ? ShowNumber(TextOf(value))
            : null;
        foreach (var control in (ReadOnlySpan<Component?>)[dropdown, inputfield, toggle])
            control?.Node.IsActive = control == activeControl;
    }

    /// <summary>
    /// The index counts into the choices that ShowChoice last set, so the text is a member name or
    /// one of the option numbers.
    /// </summary>
    public void OnDropdownChanged(int index) => Write(dropdown!.Options[index]);

    public void OnInputFieldEndEdit(string text) => Write(text);

    public void OnToggleChanged(bool isOn) => Write(TextOf(isOn));

    static string TextOf(object? value) => "{0}".Fill(value);

    static object? Parse(string text, Type type)
    {
        try
        {
            // Text such as "abc" for an int raises a FormatException and a number too large for
            // the type an OverflowException. Both become null, which Write takes as a refused
            // entry.
            return type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception problem) when (problem is FormatException or OverflowException)
        {
            return null;
        }
    }

    PropertyInfo? Resolve()
    {
        // A property that was found is kept. A failed search is not, so a wrong name is searched
        // for and logged again at each call.
        property ??= QualityControl.GetProperty(propertyName);
        if (property is null)
            ConsoleLog.Error("No property named '{0}'".Fill(propertyName), this);
        return property;
    }

    Component? ShowChoice(PropertyInfo setting, string value)
    {
        if (dropdown is null)
        {
            ConsoleLog.Error("No dropdown {0} ({1})".Fill(setting.Name, setting.PropertyType), this);
            return null;
        }
        var choices = setting.PropertyType.IsEnum
            ? AbstractDropdown.MemberNames(setting.PropertyType)
            : Array.ConvertAll(optionValues, option => TextOf(option));
        dropdown.Options = choices;
        // Matching is by text. With options 1, 2 and 4 a value of 2 selects index 1, and a value
        // of 3 gives -1.
        dropdown.Value = Array.IndexOf(choices, value);
        return dropdown;
    }

    Component? ShowFlag(bool isOn)
    {
        toggle?.IsOn = isOn;
        return toggle;
    }

    Component? ShowNumber(string number)
    {
        inputfield?.Text = number;
        return inputfield;
    }

    // The row is refreshed whatever happens, because the entry may be refused and the settings clamp what they are given.
    void Write(string text)
    {
        if (Resolve() is not { } setting)
            return;
        // Without an argument GetSetMethod finds only a public setter, so a property with a
        // private one is reported and left unchanged.
        if (setting.GetSetMethod() is null)
        {
            ConsoleLog.Error("No set accessor for property {0}".Fill(setting.Name), this);
        }
        else if (Parse(text, setting.PropertyType) is { } value)
        {
            setting.SetValue(QualitySettings.Current, value);
            // The value is read back for the log, because the settings may have stored something
            // other than the entry.
            ConsoleLog.Info("QualitySettings set {0} to {1}".Fill(setting.Name, setting.GetValue(QualitySettings.Current)));
        }
        UpdateOptions();
    }
}
