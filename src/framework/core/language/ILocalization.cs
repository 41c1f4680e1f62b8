namespace Tellimo.Vomo;

/// <summary>Decides which language the UI speaks.</summary>
public interface ILocalization
{
    /// <summary>A code such as "zh", "zht" or "en".</summary>
    string GetLanguageString();

    bool IsLanguageSupported(string lang);
}
