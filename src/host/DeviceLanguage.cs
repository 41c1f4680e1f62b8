using Engine;

namespace Korvath.Host;

/// <summary>The device's language in the game's codes.</summary>
internal static class DeviceLanguage
{
    private static readonly string[] TraditionalChineseMarks = ["hant", "tw", "hk", "mo"];

    /// <summary>The language without its region, such as "en"; traditional Chinese is "zht".</summary>
    public static string Code
    {
        get
        {
            var parts = Device.Current.Language.ToLowerInvariant().Split('-', '_');
            return parts is ["zh", var variant, ..] && TraditionalChineseMarks.Contains(variant) ? "zht" : parts[0];
        }
    }
}
