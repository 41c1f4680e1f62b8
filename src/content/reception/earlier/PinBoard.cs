using Engine;
using Korvath.Reception;
using Korvath.Repair;
using QRV;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>What the two earlier photo walls share: a board with ten places on each half, the close views, and the albums.</summary>
public sealed record PinBoard(PhotoManager Manager, List<SceneObject> Frames, SceneObject CloseButton)
{
    private const float PhotoWidth = .39f, PhotoHeight = .26f;

    /// <summary>The places of one half, in columns and rows from its middle.</summary>
    private static readonly Vector2[] Places =
    [
        new(-1, 1.5f), new(0, 1.5f), new(1, 1.5f), new(-.5f, .5f), new(.5f, .5f),
        new(-1, -.5f), new(0, -.5f), new(1, -.5f), new(-.5f, -1.5f), new(.5f, -1.5f),
    ];

    /// <param name="fill">Gives an empty frame its picture and its pin.</param>
    public static PinBoard AddTo(EarliestStage stage, Action<SceneObject, Shape> fill)
    {
        var board = PhotoWall.AddBoard(stage.Root, Textures.Dots(Mix(Cream, Butter, .6f), Cream, 14));
        var close = stage.Ui.Canvas.Image("close wall", Buttons.Close, 132).TakingPointer().At(560, 284).Hidden();
        var (left, right) = (AddHalf(stage, board, Side.Left, close, fill), AddHalf(stage, board, Side.Right, close, fill));
        close.OnTap(left.CloseShow);
        var manager = board.Add<PhotoManager>(photos =>
        {
            (photos._leftWall, photos._rightWall, photos._mainCamera) = (left.Owner, right.Owner, stage.Eye);
            (photos._showTwo, photos._showMore) = (AlbumViews.AddTwo(stage.Ui.Canvas), AlbumViews.AddMore(stage.Ui.Canvas));
            (photos._clothAnimator, photos._clothTextureList) = (Backdrop.AddTo(stage.Root, Side.Right), [.. Cloths.All]);
        });
        return new(manager, [.. left.pictures, .. right.pictures], close);
    }

    /// <summary>The name of a half, with which the poses for it and the names of its frames begin.</summary>
    public static string NameOf(Side side) => PhotoManager.HalfName(isRight: side == Side.Right);

    /// <summary>The close view of a half. It stands beyond the backdrop, which is down while a new photo is pinned.</summary>
    public static Placement ViewOf(Side side) => Placement.At(PhotoWall.Centre + new Vector3((int)side * .5f, 0, -2.85f));

    /// <summary>Gives an object a blank photo to show.</summary>
    public static SceneObject AsPhoto(SceneObject self) =>
        self.Showing(Kept.Of(() => Shape.Card(PhotoWidth, PhotoHeight)), Materials.Unlit());

    /// <summary>Adds the white edge of a print behind an object's photo.</summary>
    public static SceneObject AddMount(SceneObject parent) => parent.Part("mount", () =>
        Shape.Slab(White, Outline.Rectangle(PhotoWidth + .04f, PhotoHeight + .04f, .015f), .008f).Bright()).At(0, 0, .008f);

    /// <summary>Adds a hidden photo that can fly over everything.</summary>
    public static SceneObject AddFlyingPhoto(EarliestStage stage)
    {
        var photo = AsPhoto(stage.Root.Group("flying photo")).OnLayer(Layer.特效).At(stage.ShotView.Slid(0, -.05f, 2).Sized(2.4f));
        AddMount(photo);
        return photo.Hidden();
    }

    private static Shape Pin(int colour) => Kept.Of(colour, () => Shape.Egg(colour, .028f, .028f, .02f, 12).At(0, PhotoHeight / 2, -.02f));

    private static WallCollider AddHalf(
        EarliestStage stage, SceneObject board, Side side, SceneObject close, Action<SceneObject, Shape> fill)
    {
        var (middle, pose) = (new Vector3((int)side * .76f, -.02f, -.06f), NameOf(side) + PhotoManager.AlbumSuffix);
        stage.Eye.WorldPose(pose, ViewOf(side));
        var frames = Places.Select((place, index) => board.Group($"{NameOf(side)}{index}")
            .At(middle + (place * new Vector2(.47f, .335f)).WithZ(0)).Turned(0, 0, index % 3 * 2 - 2).Hidden()).ToList();
        foreach (var (index, frame) in frames.Index())
            fill(frame, Pin(Rainbow[index % Rainbow.Count]));
        var area = board.Group($"{side} half").At(middle).Touchable(size: new(1.52f, 1.6f, .02f), new(0, 0, -.3f));
        return area.Hidden().Add<WallCollider>(wall =>
        {
            (wall.pictures, wall.positionName, wall.closeBtn) = (frames, pose, close);
            wall.loveAndBackUI = [stage.Ui.Manager._loveHeartUI, stage.Ui.Manager._backHome];
        });
    }
}
