using Engine;

namespace Korvath.Host;

/// <summary>Something that the host lays over the game. It outlives scenes, ignores the time scale, and fades in and out.</summary>
public abstract class HostScreen : Component
{
    private const float FadeSeconds = 0.25f;
    private const int AboveTheGame = 30000;

    private readonly List<Texture> _pictures = [];

    /// <summary>Once it is closing, the pointer passes through it.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Real seconds since it opened.</summary>
    protected float Age { get; private set; }

    protected UiGroup Group => Require<UiGroup>();

    public void Close() => (IsClosing, Group.TakesPointer) = (true, false);

    /// <summary>The screen of that kind that is showing, if there is one.</summary>
    public static T? Showing<T>() where T : HostScreen => Scenes.FindAll<T>().Find(screen => !screen.IsClosing);

    /// <param name="layer">Among the host's screens, higher ones lie on top.</param>
    private protected static T Open<T>(int layer) where T : HostScreen
    {
        var root = new SceneObject($"[Host{typeof(T).Name}]") { SurvivesSceneLoads = true };
        root.Add<UiCanvas>(canvas => canvas.SortOrder = AboveTheGame + layer).Fit();
        root.Add<UiGroup>(group => group.Alpha = 0);
        return root.Add<T>();
    }

    protected override void OnFrame()
    {
        Age += Clock.UnscaledDelta;
        Group.Alpha = Math.Clamp(Group.Alpha + (IsClosing ? -1 : 1) * Clock.UnscaledDelta / FadeSeconds, 0, 1);
        if (IsClosing && Group.Alpha == 0)
            Owner.Destroy();
    }

    protected override void OnDestroyed() => _pictures.ForEach(picture => picture.Release());

    /// <summary>Adds a picture at its drawn size, centred on a point of its parent. It is released with the screen.</summary>
    private protected UiImage Add(string name, Texture picture, Vector2 at, SceneObject? parent = null)
    {
        _pictures.Add(picture);
        var image = new SceneObject(name, parent ?? Owner).Add<UiImage>(image => (image.Texture, image.TakesPointer) = (picture, false));
        image.Rect.Pin(new Vector2(0.5f), at, picture.Size / Painter.Sharpness);
        return image;
    }

    /// <summary>Adds a sheet that fills the screen and keeps the pointer from the game.</summary>
    private protected UiImage AddSheet(Color color)
    {
        var sheet = new SceneObject("sheet", Owner).Add<UiImage>(image => image.Color = color);
        sheet.Rect.Stretch();
        return sheet;
    }
}
