namespace Engine;

/// <summary>Draws a frame: each active camera in order, then the overlay.</summary>
public static class Drawing
{
    private static readonly VisualCensus Census = new();
    private static readonly ListBuilder Builder = new();
    private static readonly List<Camera> Cameras = [];
    private static readonly List<Circle> Covers = [];
    private static readonly DrawList Readied = new();

    /// <summary>Null draws nothing, and render textures then stay clear.</summary>
    public static IRenderer? Renderer { get; internal set; }

    /// <summary>When false, frames skip the screen and only fill render textures, which is much faster.</summary>
    public static bool DrawsScreen { get; set; }

    /// <summary>Whether the screen is drawn less often while nothing is touched (<see cref="ScreenPace"/>). The updates go on.</summary>
    public static bool RestsWhenIdle { get; set; }

    /// <summary>
    /// Whether the screen is now drawn less often because nothing has been touched for a while, so that a pause of the game would
    /// go unseen. It may be read on any thread, a frame late.
    /// </summary>
    public static bool IsResting => RestsWhenIdle && ScreenPace.IsResting;

    /// <summary>Whether the last frame drew a picture of the screen.</summary>
    public static bool DrewScreen { get; private set; }

    /// <summary>
    /// Visuals that no picture shows, though they stay in the scene and do all else that they do: for a player that takes one kind
    /// of hint away to see whether the game can be played without it. Null leaves nothing out.
    /// </summary>
    public static Predicate<Visual>? LeftOut { get; set; }

    /// <summary>Raised while the overlay is being filled, for what lies over everything. Its units are screen pixels.</summary>
    public static event Action<DrawList>? OverlayDrawing;

    /// <summary>Draws the screen as things stand now and returns the picture.</summary>
    public static Texture TakePicture()
    {
        var renderer = Renderer ?? throw new InvalidOperationException("A picture needs a renderer.");
        Census.Take();
        DrawScreen(renderer);
        return renderer.ReadScreen();
    }

    internal static void DrawFrame()
    {
        Census.Take();
        Cameras.Clear();
        Cameras.AddRange(Camera.InOrder());
        foreach (var camera in Cameras)
        {
            Census.NoteSeenBy(camera);
            if (camera.Target.Exists() && Renderer is not null)
                Submit(Builder.Build(camera, Census));
        }
        DrewScreen = DrawsScreen && Renderer is not null && (!RestsWhenIdle || ScreenPace.IsDue);
        if (DrewScreen)
            DrawScreen(Renderer!);
        Census.AnnounceNewlySeen();
    }

    /// <summary>
    /// Has the renderer ready all that a tree holds to be drawn, shown or not, or a template that is to be cloned: a software
    /// renderer builds code for each new way of drawing the first time it draws with it, which would slow the frame in which the
    /// thing first shows. Best called while the screen shows what came before, as a scene opens.
    /// </summary>
    public static void Ready(SceneObject tree) => Ready([tree]);

    /// <summary>Readies all that the scenes hold, as one opens (see <see cref="Ready(SceneObject)"/>).</summary>
    internal static void ReadyAll() => Ready(Scenes.RootList);

    private static void Ready(IEnumerable<SceneObject> trees)
    {
        if (Renderer is null)
            return;
        Readied.Items.Clear();
        foreach (var tree in trees)
        {
            foreach (var visual in tree.GetAllInTree<Visual>(includeInactive: true))
            {
                // A bent mesh's pose would be worked out, and held, for a picture that may never come; texts and particles are laid
                // out as they show.
                if (visual is SpriteVisual or UiImage or MeshVisual { IsBent: false })
                    visual.Draw(Readied);
            }
        }
        Renderer.Ready(Readied);
        Readied.Items.Clear();
    }

    internal static void DrawNow(Camera camera)
    {
        if (!camera.Target.Exists())
            throw new InvalidOperationException($"{camera.Owner.Path} has no texture to draw into.");
        Census.Take();
        Submit(Builder.Build(camera, Census));
    }

    internal static void Submit(DrawList list)
    {
        Renderer?.Draw(list);
        list.Target?.MarkChanged();
    }

    /// <summary>The parts of the screen that cameras drawn after one paint over wholly.</summary>
    private static List<Circle> CoversAfter(IReadOnlyList<Camera> cameras, int index)
    {
        Covers.Clear();
        for (var i = index + 1; i < cameras.Count; i++)
        {
            if (cameras[i] is { Target: null, Covers: { } cover })
                Covers.Add(cover);
        }
        return Covers;
    }

    private static void DrawScreen(IRenderer renderer)
    {
        renderer.BeginScreen();
        var cameras = Camera.InOrder();
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is null)
                renderer.Draw(Builder.Build(cameras[i], Census, CoversAfter(cameras, i)));
        }
        var overlay = Builder.BuildOverlay(Census);
        Gui.DrawOver(overlay);
        OverlayDrawing?.Invoke(overlay);
        renderer.Draw(overlay);
        renderer.EndScreen();
    }
}
