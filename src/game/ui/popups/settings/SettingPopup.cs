using Hollowmere.Services;

namespace Hollowmere.UI;

/// <summary>The settings that the top bar opens. Its switches are <see cref="SettingElement"/>s.</summary>
public sealed class SettingPopup() : BoundPopup("default")
{
    public string VersionString => "{0}-{1}".Fill(UtilsAndroid.GetAppVersionName(), UtilsAndroid.GetAppVersionCode());

    public void Close() => Dismiss(animated: true);

    /// <summary>Does nothing: the scene opens the game information through the controller.</summary>
    public void ShowGameInfo() { }

    protected override void OnBeginShow(object? data, bool animated) => Announce("default");
}
