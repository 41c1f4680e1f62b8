/*
 * Sends events, timed tracks and page views to the host's tracker. The event and track methods
 * pass their texts to Track, which uses Send for the host call and the editor line. Page views go
 * to the host directly and on Android only, and the last page is kept in lastViewName so that
 * NativePluginEventHandler can have it reported again after a pause.
 */
using System.Globalization;
using System.Text;
using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

// The maker's own tracker.
public static partial class Analytics
{
    /// <summary>
    /// Holds the last page reported without an element; null until the first one, and then there is
    /// nothing to report again.
    /// </summary>
    private static string? lastViewName;

    public static void onEvent4Ostrel(string? str1) => Track("recordEvent", str1);

    public static void onEvent4Ostrel(string? str1, string? str2) => Track("recordEvent", str1, str2);

    public static void onEvent4Ostrel(string? str1, string? str2, string? str3) => Track("recordEvent", str1, str2, str3);

    public static void onEvent4Ostrel(string? str1, string? str2, string? str3, string? str4) =>
        Track("recordEvent", str1, str2, str3, str4);

    public static void StartTrack(string? str1, string? str2) => Track("startTrack", str1, str2);

    public static void StartTrack(string? str1, string? str2, string? str3) => Track("startTrack", str1, str2, str3);

    /// <summary>
    /// The pair travels as one JSON text, so the host gets two arguments here and three from the
    /// overload with str2.
    /// </summary>
    public static void StartTrackMap(string? str1, string? dictkey, string? dictvalue) =>
        Track("startTrackMap", str1, PairText(dictkey, dictvalue));

    public static void StartTrackMap(string? str1, string? str2, string? dictkey, string? dictvalue) =>
        Track("startTrackMap", str1, str2, PairText(dictkey, dictvalue));

    public static void StartEvent(string? str1)
    {
        // The single-text form stays silent in the editor, while the longer overloads still go
        // through Track there.
        if (!Device.IsEditor)
            Track("startEvent", str1);
    }

    public static void StartEvent(string? str1, string? str2) => Track("startEvent", str1, str2);

    public static void StartEvent(string? str1, string? str2, string? str3) => Track("startEvent", str1, str2, str3);

    public static void EndEvent(string? str1)
    {
        if (!Device.IsEditor)
            Track("endEvent", str1);
    }

    /// <summary>Tells the tracker which page, or which element of it, is in view.</summary>
    public static void ActivateView(string sceneName, string? elementName = null)
    {
        if (!OnAndroid)
            return;
        Attempt.Run(() =>
        {
            Engine.Log.Info("页面统计：" + sceneName);
            if (string.IsNullOrEmpty(elementName))
            {
                // Stored before the host call, so a page whose report fails is still sent again
                // after a pause. A view of an element leaves the stored page as it was.
                lastViewName = sceneName;
                NuboAndroid.CallStatic("viewActivating", sceneName);
            }
            else
            {
                NuboAndroid.CallStatic("viewActivating", sceneName, elementName);
            }
        });
    }

    /// <summary>Reports the last page again, as the tracker expects when the app comes back from a pause.</summary>
    public static void ReSubmitActivateView()
    {
        if (!string.IsNullOrEmpty(lastViewName))
            ActivateView(lastViewName);
    }

    /// <summary>
    /// The array is passed on as the argument list itself, not as one argument, and null texts show
    /// as nothing between the colons.
    /// </summary>
    private static void Track(string method, params object?[] texts) => Send($"Ostrel({string.Join(':', texts)})", method, texts);

    /// <summary>A JSON object of one member. The tracker wants Chinese as it stands, which the JSON writer would escape.</summary>
    private static string PairText(string? key, string? value) => $"{{\"{Escape(key)}\":\"{Escape(value)}\"}}";

    private static string Escape(string? text)
    {
        var escaped = new StringBuilder();
        foreach (var letter in text ?? "")
        {
            if (letter is '"' or '\\')
                escaped.Append('\\').Append(letter);
            else if (letter < ' ')
                escaped.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:x4}");
            else
                escaped.Append(letter);
        }

        return escaped.ToString();
    }
}
