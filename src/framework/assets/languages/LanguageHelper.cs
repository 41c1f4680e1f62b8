using System.Diagnostics.CodeAnalysis;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Tells the spoken download hints which language to use.</summary>
[SuppressMessage("Naming", "CA1715", Justification = "Games implement it under this name.")]
public interface LanguageHelper
{
    string GetLanguage();
}
