/*
 * Keeps the latest lines given to WinDebug and joins them once per call, so that OnDebugGui only
 * draws a ready string. Lines are collected even while the display is switched off, and show once
 * it is on.
 */
using Engine;

namespace Korvath.DevTools;

/// <summary>The on-screen echo of a scene's latest analytics calls.</summary>
public sealed class WindowDebug : HelperSingleton<WindowDebug>
{
    private const int MostLines = 11;

    private readonly List<string> m_debugList = [];
    private string m_debug = "";

    public void WinDebug(string text)
    {
        if (m_debugList.Count == MostLines)
            m_debugList.RemoveAt(0);
        m_debugList.Add(text);
        m_debug = string.Concat(m_debugList.Select(line => line + "\n"));
    }

    protected override void OnDebugGui()
    {
        if (!SystemData.IsDebugBuild || !DataManager.IsOpenYouMengShow)
            return;
        (Gui.LabelStyle.FontSize, Gui.LabelStyle.Color, Gui.LabelStyle.Align) = (30, Color.Blue, TextAlign.Bottom);
        Gui.Label(new Rect(0, Screen.Height * 0.5f - 20, Screen.Width, Screen.Height * 0.5f + 25), m_debug);
    }
}
