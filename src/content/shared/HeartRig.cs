using Engine;
using Korvath.Reception.LoveHeart;
using Tellimo.Korvath;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>
/// A scene's hearts, on a canvas of their own over everything: the panel in the top right corner, the paths on which rewards drop, and
/// the two places to which payments fly. All places are measured from the middle of the screen.
/// </summary>
public sealed record HeartRig
{
    public const int SortOrder = 20;

    private const float PanelWidth = 320;
    private const float PanelHeight = 132;

    /// <summary>How far the tab's round end stands in from the screen's edge, so that it reads as whole and not cut off.</summary>
    private const float EdgeGap = 24;

    /// <summary>The clear margin between the tab's end and the right side of its picture.</summary>
    private const float TabMargin = 10;

    /// <summary>The bar, and the groove in which it lies, from the middle of the panel.</summary>
    private const float BarAt = 38;

    private static readonly Vector3 PanelHeart = new(-82, 0, 0);

    /// <summary>Whether the panel is in from the start, as in the reception, or waits for the first heart.</summary>
    public bool StartsShown { get; init; }

    /// <summary>Where dropped hearts spring from. They land to either side of it, near the bottom of the screen.</summary>
    public Vector2 DropFrom { get; init; } = new(0, 20);

    public Vector2 LeftLock { get; init; } = new(-240, -80);
    public Vector2 RightLock { get; init; } = new(240, -80);

    /// <summary>The place from the middle of the screen at which a camera shows a point of the world.</summary>
    public static Vector2 PlaceOf(Vector3 point, Camera camera) => camera.ToScreen(point).XY() - Screen.Area.Center;

    public LoveHeartManager AddTo(SceneObject parent)
    {
        var canvas = parent.Group("hearts").Canvas(order: SortOrder);
        var panel = Panel(canvas);
        var heart = canvas.Image("heart", Buttons.Heart, 104).TakingPointer().Hidden();
        heart.Pose(LoveHeartManager.LandingPose, Placement.At(PanelHeart));
        OnTop(heart.Sparkles(radius: .4f).Sized(130));
        return canvas.Add<LoveHeartManager>(hearts =>
        {
            (hearts._ui, hearts.isShow, panel.IsActive) = (panel, StartsShown, StartsShown);
            (hearts._loveImage, hearts._loveImageGOP) = (heart, heart.Require<ObjectPoses>());
            hearts._addEffect = OnTop(panel.StarBurst("landing", count: 10).At(PanelHeart).Sized(150)).Hidden();
            hearts._leftLockPosition = canvas.Group("left lock").At(LeftLock.WithZ(0));
            hearts._rightLockPosition = canvas.Group("right lock").At(RightLock.WithZ(0));
            hearts.m_LoveDropPathList = [DropPath(canvas, side: 1), DropPath(canvas, side: -1)];
        });
    }

    /// <summary>Adds the panel alone to a canvas.</summary>
    public static SceneObject Panel(SceneObject canvas)
    {
        var panel = canvas.Image("panel", Kept.Of(Tab), PanelWidth)
            .At((Screen.Width - PanelWidth) / 2 - (EdgeGap - TabMargin), (Screen.Height - PanelHeight) / 2 - 6);
        var bar = panel.Image("bar", Kept.Of(Bar), 164).At(BarAt, 0);
        bar.Add<CountManager>(count => count._progress = bar.Require<UiImage>());
        var number = panel.Image("heart", Buttons.Heart, 132).At(PanelHeart).Group("number").At(0, 6).Add<UiText>(text =>
        {
            (text.FontSize, text.IsBold, text.Wraps, text.TakesPointer) = (44, true, false, false);
            (text.Outline, text.OutlineColor) = (3, Deeper(Cherry, .7f).ToColor());
        });
        number.Owner.Add<CountManager>(count => count._text = number);
        return panel;
    }

    /// <summary>A leap to one side and a small bounce, over well before hearts are collected by themselves.</summary>
    private PathMover DropPath(SceneObject canvas, int side) => canvas.Group("drop path").At(DropFrom.WithZ(0)).Add<PathMover>(path =>
    {
        const float Ground = -235;
        (path.IsLocal, path.Duration, path.Ease) = (true, .9f, Ease.OutSine);
        var top = DropFrom.Y + 130;
        path.Points = [Step(70, top), Step(150, top - 60), Step(215, Ground), Step(255, Ground + 55), Step(295, Ground)];

        Vector3 Step(float across, float y) => new(DropFrom.X + side * across, y, 0);
    });

    private static SceneObject OnTop(SceneObject effect)
    {
        effect.GetAllInTree<ParticleEmitter>().ForEach(emitter => emitter.SortOrder = SortOrder + 1);
        return effect;
    }

    /// <summary>A round-ended tab that slides in from the screen's edge, with a groove for the bar. Drawn at twice its size.</summary>
    private static Texture Tab() => Textures.Draw((int)PanelWidth * 2, (int)PanelHeight * 2, sketch =>
    {
        const float Left = 60, Right = 2 * (PanelWidth - TabMargin);
        Outline Inset(float margin) =>
            Outline.Rectangle(Right - Left - 2 * margin, 176 - 2 * margin, 88 - margin).At((Left + Right) / 2 - PanelWidth, 0);
        var groove = Outline.Rectangle(344, 84, 42).At(2 * BarAt, 0);
        sketch.Shadow(Inset(0), 10).Fill(Inset(0), White).Gradient(Inset(10), Cream, Butter).Stroke(Inset(24), Oak, 4, .6f, dash: 16)
            .Gradient(groove, Deeper(Petal, .2f), Petal);
    });

    private static Texture Bar() => Textures.Draw(328, 68, sketch => sketch.Candy(Outline.Rectangle(328, 68, 34), Cherry));
}
