using Tellimo.Korvath;

namespace Korvath;

/// <summary>Stands behind the buttons of the maker's two other apps. Neither leads anywhere.</summary>
public sealed class WelcomeSceneOtherGameButton : Singleton<WelcomeSceneOtherGameButton>
{
    public string _packageName = "";
    public string _apkpath = "";
    public Action<string>? _completeCallback;
    public string _brossaPackageName = "com.tellimo.brossa";
    public string _wirrelPackagename = "com.tellimo.wirrel";

    public void OpenBrossa() { }

    public void OpenWirrel() { }
}
