using Engine;
using Tellimo.Vomo;
using Tellimo.Vomo.Internal;

namespace Tellimo.Product;

/// <summary>The "press again to leave" text in each language.</summary>
public static class EscapeTipManager
{
    private const string Resource = "config/back_tip";

    private static readonly Lazy<PList> plist = new(LoadTips);

    /// <summary>The tip in the UI language; empty when the list has none for it.</summary>
    public static string? GetTip() => plist.Value.TryGetValue(BasicEntry.Ins.GetLanguage(), out var tip) ? tip as string : "";

    private static PList LoadTips()
    {
        var file = BuiltIn.Load<TextAsset>(Resource) ?? throw new FileNotFoundException($"The resource \"{Resource}\" is missing.");
        var tips = new PList();
        tips.Load(file.Bytes);
        return tips;
    }
}
