namespace Ostrel;

/// <summary>The build tooling's options for one iOS project.</summary>
public sealed class SettingsIOS(string name)
{
    public string name = name;
    public bool active;
    public string projectPath = "iOS";
    public string plistOverridesPath = "Assets/Ostrel/PostBuild/Info-overrides.plist";
    public bool bitcode;
    public bool objcException = true;
}
