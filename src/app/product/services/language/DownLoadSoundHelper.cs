using Tellimo.Vomo;
using Tellimo.Vomo.AssetBundleManager;
using Tellimo.Vomo.Internal;

namespace Tellimo.Product;

/// <summary>Has the spoken download hints follow the UI language.</summary>
public sealed class DownLoadSoundHelper : LanguageHelper
{
    public string GetLanguage() => BasicEntry.Ins.GetLanguage();
}
