using Engine;
using Tellimo.Vomo;
using Tellimo.Vomo.Internal;

namespace Tellimo.Product;

/// <summary>Decides the UI language from the channel, the phone's language and the languages that the build supports.</summary>
public sealed class NuboLocalizer : ILocalization
{
    private readonly DefaultLocalization defaultLocalizer = new();
    private List<string>? supportedLanguages;

    public NuboLocalizer() => Log.Info("=====App Language: " + GetLanguageString());

    public string GetLanguageString()
    {
        if (BasicEntry.Ins.IsSimplifiedChineseOnly())
            return "zh";
        return BasicEntry.Ins.IsAndroidPlatform() ? ChooseOnAndroid() : ChooseElsewhere();
    }

    /// <summary>A build that lists no languages supports them all.</summary>
    public bool IsLanguageSupported(string lang)
    {
        if (supportedLanguages == null)
        {
            var listed = VomoCfg.App.GetString("supported_languages");
            if (string.IsNullOrEmpty(listed))
                return true;
            supportedLanguages = [.. listed.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(code => Normalize(code.Trim()))];
        }

        return supportedLanguages.Contains(lang);
    }

    /// <summary>Indonesian has two codes; the product knows it as "in".</summary>
    internal static string Normalize(string code) => code == "id" ? "in" : code;

    private string ChooseOnAndroid()
    {
        var phone = Normalize(NuboAndroid.CallStatic<string>("getLanguage") ?? "");
        if (IsLanguageSupported(phone))
            return phone;
        return IsLanguageSupported("en") ? "en" : "zh";
    }

    /// <summary>There, Arabic is an app of its own.</summary>
    private string ChooseElsewhere()
    {
        if (BasicEntry.Ins.IsArabicApp())
            return "ar";
        var phone = defaultLocalizer.GetLanguageString();
        return phone == "ar" ? "en" : phone;
    }
}
