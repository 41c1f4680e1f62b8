using Engine;
using Tellimo.Vomo;
using Tellimo.Vomo.Internal;

namespace Tellimo.Product;

/// <summary>Lays out the label on its object from right to left. In any language but Arabic it removes itself.</summary>
public sealed class NuboArabianTextSupport : Component
{
    /// <summary>Whether texts given through <see cref="text"/> still need shaping.</summary>
    public bool autoTextFix = true;

    /// <summary>The text to show, in display order.</summary>
    public string? fixedStr;

    private UiText? label;
    private string? cachedStr;
    private (float FontSize, bool IsBold, float Width) cachedSettings;

    public string? text
    {
        get => fixedStr;
        set => fixedStr = autoTextFix ? ArabicShaper.Shape(value ?? "") : value;
    }

    protected override void OnCreated()
    {
        if (BasicEntry.Ins.GetLanguage() != "ar")
        {
            Destroy();
            return;
        }

        label = Require<UiText>();
        label.Wraps = false;
        label.Align = label.Align switch
        {
            TextAlign.TopLeft => TextAlign.TopRight,
            TextAlign.Left => TextAlign.Right,
            TextAlign.BottomLeft => TextAlign.BottomRight,
            var other => other,
        };
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (!label.Exists())
            return;

        var settings = (label.FontSize, label.IsBold, label.Rect.Area.Width);
        if (fixedStr == cachedStr && settings == cachedSettings)
            return;
        (cachedStr, cachedSettings) = (fixedStr, settings);
        if (!string.IsNullOrEmpty(fixedStr))
            label.Text = BreakLines(fixedStr, settings.Width, label.WidthOf);
    }

    /// <summary>Reading starts at the end of a text in display order, so the lines are filled from its last word backwards.</summary>
    private static string BreakLines(string text, float width, Func<string, float> measure)
    {
        if (measure(text) <= width)
            return text;

        var words = text.Split(' ');
        List<string> lines = [];
        for (var end = words.Length; end > 0;)
        {
            var start = 0;
            while (start < end - 1 && measure(string.Join(' ', words[start..end])) >= width)
                start++;
            lines.Add(string.Join(' ', words[start..end]));
            end = start;
        }

        return string.Join('\n', lines);
    }
}
