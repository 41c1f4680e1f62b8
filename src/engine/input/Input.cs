namespace Engine;

/// <summary>The one pointer and the keys, as they are in this frame. A window, a test or the tour feeds them between frames.</summary>
public static class Input
{
    private const float AxisPerPixel = 0.1f;

    private static readonly Queue<(Vector2 Position, bool? Down)> PointerNews = [];
    private static readonly Queue<(Key Key, bool Down)> KeyNews = [];
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];
    private static readonly HashSet<Key> Released = [];
    private static Vector2 _lastFed;
    private static Vector2 _wheelFed;
    private static string _textFed = "";

    /// <summary>In screen pixels from the bottom left.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>The pixels that the pointer moved in this frame. A finger that lands has not moved.</summary>
    public static Vector2 PointerDelta { get; private set; }

    public static Vector2 PointerAxis => PointerDelta * AxisPerPixel;
    public static bool IsPointerDown { get; private set; }
    public static bool WasPointerPressed { get; private set; }
    public static bool WasPointerReleased { get; private set; }
    public static Vector2 Wheel { get; private set; }

    /// <summary>What was typed in this frame.</summary>
    public static string Text { get; private set; } = "";

    public static bool IsDown(Key key) => Held.Contains(key);

    /// <summary>True for one frame, however long the key is held.</summary>
    public static bool WasPressed(Key key) => Pressed.Contains(key);

    public static bool WasReleased(Key key) => Released.Contains(key);

    public static void FeedMove(Vector2 position) => PointerNews.Enqueue((_lastFed = position, null));

    public static void FeedPress(Vector2 position) => PointerNews.Enqueue((_lastFed = position, true));

    public static void FeedRelease(Vector2 position) => PointerNews.Enqueue((_lastFed = position, false));

    public static void FeedKey(Key key, bool down) => KeyNews.Enqueue((key, down));

    public static void FeedWheel(Vector2 notches) => _wheelFed += notches;

    public static void FeedText(string text) => _textFed += text;

    internal static void ReleaseAll()
    {
        FeedRelease(_lastFed);
        foreach (var key in Held)
            FeedKey(key, down: false);
    }

    internal static void Forget()
    {
        PointerNews.Clear();
        KeyNews.Clear();
        Held.Clear();
        IsPointerDown = false;
        PointerEvents.Forget();
    }

    internal static void BeginFrame()
    {
        if (PointerNews.Count > 0 || KeyNews.Count > 0 || _wheelFed != default || _textFed.Length > 0)
            ScreenPace.Stir();
        (Wheel, _wheelFed, Text, _textFed) = (_wheelFed, default, _textFed, "");
        TakePointerNews();
        Pressed.Clear();
        Released.Clear();
        while (KeyNews.TryDequeue(out var news))
        {
            if (news.Down ? Held.Add(news.Key) : Held.Remove(news.Key))
                (news.Down ? Pressed : Released).Add(news.Key);
        }
    }

    // A frame takes the news up to the first press or release, so that even the briefest tap is seen as both.
    private static void TakePointerNews()
    {
        var (before, wasDown) = (Pointer, IsPointerDown);
        while (IsPointerDown == wasDown && PointerNews.TryDequeue(out var news))
            (Pointer, IsPointerDown) = (news.Position, news.Down ?? IsPointerDown);
        (WasPointerPressed, WasPointerReleased) = (IsPointerDown && !wasDown, wasDown && !IsPointerDown);
        PointerDelta = WasPointerPressed ? Vector2.Zero : Pointer - before;
    }
}
