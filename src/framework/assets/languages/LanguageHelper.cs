namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Tells the spoken download hints which language to use.</summary>
public interface LanguageHelper
{
    string GetLanguage();
}
