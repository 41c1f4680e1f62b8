using Engine;
using Tellimo.Korvath;

namespace Korvath;

/// <summary>Stands behind the buttons of the maker's two other apps. Neither leads anywhere.</summary>
public sealed class WelcomeSceneOtherGameButton : Singleton<WelcomeSceneOtherGameButton>
{
    [FilledByScene]
    public string _packageName = "";
    [FilledByScene]
    public string _apkpath = "";
    public Action<string>? _completeCallback;
    [FilledByScene]
    public string _brossaPackageName = "com.tellimo.brossa";
    [FilledByScene]
    public string _wirrelPackagename = "com.tellimo.wirrel";

    public void OpenBrossa() { }

    public void OpenWirrel() { }
}
