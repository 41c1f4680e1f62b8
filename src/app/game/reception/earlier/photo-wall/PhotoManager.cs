using Engine;
using Korvath.Repair;
using QRV;
using Tellimo.Korvath;

namespace Korvath.Reception;

/// <summary>The earliest photo wall: a frame for each toy, which shows its newest photo and opens an album of them all.</summary>
public sealed partial class PhotoManager : Singleton<PhotoManager>
{
    /// <summary>A frame's pin. Its picture is its second child.</summary>
    public const string Pin = "钉子";

    /// <summary>The frames, by slot. Each name begins with the name of its half of the wall.</summary>
    [FilledByScene]
    public List<SceneObject> _photoList = [];

    /// <summary>The albums for two photos and for more.</summary>
    [FilledByScene]
    public SceneObject _showTwo = null!, _showMore = null!;

    /// <summary>Each has a <see cref="WallCollider"/>.</summary>
    [FilledByScene]
    public SceneObject _leftWall = null!, _rightWall = null!;

    /// <summary>"左边" or "右边": a half of the wall, whose name begins those of its frames and of the poses before it.</summary>
    public static string HalfName(bool isRight) => $"{(isRight ? PhotoManager2.Direction.右边 : PhotoManager2.Direction.左边)}";

    /// <summary>The name of the half of the wall in which a frame hangs.</summary>
    public static string HalfOf(SceneObject frame) => HalfName(frame.Name.StartsWith(HalfName(isRight: true), StringComparison.Ordinal));

    public static string _headPath => Device.Current.DataFolder + "/photo/";

    /// <summary>A photo that lasts as long as the scene. A file that is missing or is no picture is logged, and gives null.</summary>
    public static Texture? LoadPhotoByIO(string path) => PhotoShelf.Load(path);

    /// <summary>Lets the child look at the halves of the wall that have a photo, or at neither.</summary>
    public void WallsManager(bool isShow)
    {
        foreach (var wall in new[] { _leftWall.Require<WallCollider>(), _rightWall.Require<WallCollider>() })
        {
            if (!isShow)
                wall.canMove = false;
            else if (wall.Check())
                (wall.canMove, wall.Owner.IsActive) = (true, true);
        }
    }

    protected override void OnFirstFrame()
    {
        Photos.TryMakeFolder(_headPath);
        _photoList.SetActive(false);
        foreach (var toy in DataConfig.Instance._modelDataList.Select(record => record._modelName))
        {
            if (DataManager.GetPhotoCount(toy) is >= 1 and var count
                && _photoList.ElementAtOrDefault(DataManager.GetPhotoPosition(toy)) is { } frame
                && LoadPhotoByIO(PathOf(toy, count)) is { } photo)
            {
                Hang(frame, toy, photo);
            }
        }
        _clothAnimator.Owner.GetInTree<MeshVisual>(includeInactive: true)!.Materials[1].Texture = _clothTextureList.GetRandom();
    }

    private static string PathOf(string toy, int number) => $"{_headPath}{toy}{number}.png";

    private static SceneObject PictureIn(SceneObject frame) => frame.Children[1];

    private void Hang(SceneObject frame, string toy, Texture photo)
    {
        var picture = PictureIn(frame);
        (frame.IsActive, picture.IsActive, picture.Name) = (true, true, toy);
        picture.Require<MeshVisual>().Material.Texture = photo;
        picture.SetTouchable(DataManager.GetPhotoCount(toy) >= 2);
        EventTriggerListener.Get(picture)._onClick = OnClick;
    }

    private void OnClick(PointerEvent pointer, SceneObject picture)
    {
        var (toy, count) = (picture.Name, DataManager.GetPhotoCount(picture.Name));
        if (count == 2)
            Albums.ShowTwo(_showTwo, PathOf(toy, 1), PathOf(toy, 2));
        else if (count > 2)
            Albums.ShowMore(_showMore, _headPath, scroller => scroller.Init(toy, count));
    }
}
