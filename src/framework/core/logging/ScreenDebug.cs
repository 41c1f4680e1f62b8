using Engine;

namespace Tellimo.Vomo;

/// <summary>Logs texts, and in debug builds also shows the last few over the lower half of the screen.</summary>
public sealed class ScreenDebug : SceneSingleton<ScreenDebug>
{
    private const float Overlap = 15;

    private readonly Queue<string> kept = [];
    private GuiStyle style = new() { Color = Color.Red, Align = TextAlign.Bottom, FontSize = 30 };
    private string overlayText = "";
    private int lineLimit = 5;

    public static ScreenDebug GetIns() => Ins ?? new SceneObject("&Vomo_ScreenDebug").Add<ScreenDebug>(made => _instance = made);

    public static void Log(string text) => GetIns().PrintInfo(text);

    public static void SetMaximumMessageCount(int count) => GetIns().lineLimit = Math.Max(count, 1);

    public static void SetGuiStyle(GuiStyle style) => GetIns().style = style;

    public void PrintInfo(string text)
    {
        Engine.Log.Info(text);
        if (!Device.Current.IsDebugBuild && !Device.IsEditor)
            return;

        if (kept.Count >= lineLimit)
            kept.Dequeue();
        kept.Enqueue(text);
        overlayText = string.Concat(kept.Select(line => line + "\n"));
    }

    protected override void OnAwake() => Owner.SurvivesSceneLoads = true;

    protected override void OnDebugGui()
    {
        var half = Screen.Height / 2f;
        if (overlayText.Length > 0)
            Gui.Label(new Rect(0, half - Overlap, Screen.Width, half + Overlap), overlayText, style);
    }
}
