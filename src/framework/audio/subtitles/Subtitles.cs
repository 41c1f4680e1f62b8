/*
 * Looks up a sound's words in a table and passes them to one ShowSubtitles line.
 * ShowAudioSubtitles runs Initial first if nobody has, which fills the table and clones the
 * canvas; after that it only looks up and shows.
 */
using Engine;

namespace Tellimo.Vomo;

/// <summary>For checking sounds on a device: shows the name and the words of each sound as it starts.</summary>
public sealed class Subtitles : Component
{
    /// <summary>A built-in text with one line for each sound: its key, a tab, its words.</summary>
    public const string TablePath = "audiomaster-subtitles";

    public const string CanvasPath = "SubtitlesCanvas";

    private static Subtitles? instance;
    private static ShowSubtitles? display;

    private readonly Dictionary<string, string> keyValuePairs = [];
    private bool isHasInitial;

    /// <summary>
    /// Falls from the remembered component to one found in the scenes, then to a new one on the
    /// _Helper object, which is created if missing.
    /// </summary>
    public static Subtitles Instance => instance =
        instance.OrNull() ?? Scenes.Find<Subtitles>() ?? (Scenes.Find("_Helper") ?? new SceneObject("_Helper")).Add<Subtitles>();

    public void Initial()
    {
        isHasInitial = true;
        LoadAudioSubtitles();
        LoadShowAudioSubtitlesCanvas();
    }

    public void ShowAudioSubtitles(string key)
    {
        if (!isHasInitial)
            Initial();
        if (keyValuePairs.TryGetValue(key, out var words))
            display.OrNull()?.Show($"{key}:{words}");
        else
            Log.Error($"Key:{key}不在对应的文档里面请检查");
    }

    /// <summary>
    /// Without the canvas resource the display stays null, and ShowAudioSubtitles then finds the
    /// words but shows nothing.
    /// </summary>
    private static void LoadShowAudioSubtitlesCanvas() => display = Load<SceneObject>(CanvasPath)?.Clone().Get<ShowSubtitles>();

    private static T? Load<T>(string path) where T : class
    {
        var resource = BuiltIn.Load<T>(path);
        if (resource is null)
            Log.Error($"Subtitles need the built-in resource \"{path}\", which is missing.");
        return resource;
    }

    private void LoadAudioSubtitles()
    {
        keyValuePairs.Clear();
        foreach (var line in Load<TextAsset>(TablePath)?.Text.Split('\n') ?? [])
        {
            // A line without a tab is skipped. The first of two equal keys wins: after a line with
            // key A, one with key a is logged and dropped, because both are stored as a. A
            // repeated empty key is dropped without a log.
            if (line.Split('\t') is [var key, var words, ..] && !keyValuePairs.TryAdd(key.ToLowerInvariant(), words) && key.Length > 0)
                Log.Error($"{TablePath} 文档存在相同的Key:{key}");
        }
    }
}
