using System.Collections;
using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Reception;

// The photo step: a cloth drops, the table spins until a tap, and the photo flies to the toy's frame. It runs once in a scene.
public sealed partial class PhotoManager
{
    public const int _photoWidth = 512, _photoHeight = 340;

    /// <summary>The main camera's pose for the shot.</summary>
    public const string ShotPose = "照相位置";

    /// <summary>Follows a half's name in the poses of the main camera and the flying photo before that half of the wall.</summary>
    public const string AlbumSuffix = "相册";

    private const float MoveSeconds = 0.5f;
    private const float SpinSpeed = 80;
    private const float AdmireSeconds = 2;

    /// <summary>The flying photo.</summary>
    [FilledByScene]
    public ObjectPoses _photoGop = null!;

    /// <summary>Takes the picture.</summary>
    [FilledByScene]
    public Camera _camera = null!;

    /// <summary>Covers the screen while a tap would take the picture.</summary>
    [FilledByScene]
    public SceneObject _maskUI = null!;

    [FilledByScene]
    public SceneObject _mainCamera = null!;

    /// <summary>The backdrop. The second material of its first mesh is the cloth.</summary>
    [FilledByScene]
    public Animator _clothAnimator = null!;

    [FilledByScene]
    public List<Texture> _clothTextureList = [];

    private Action? _complete;

    private static ReceptionManager Director => ReceptionManager.Instance;

    /// <summary>Runs the photo step for the toy on the table. <paramref name="complete"/> runs when the camera is back.</summary>
    public void InIt(Action? complete)
    {
        VoiceType.我们给修好的玩具拍照留念吧.Say();
        _complete = complete;
        (UIManager.Instance._loveHeartUI.IsActive, UIManager.Instance._backHome.IsActive) = (false, false);
        StartRoutine(ClothDown());
    }

    public void TakePhoto()
    {
        Director._tableTransform.Get<AxisTurn>()?.Destroy();
        _maskUI.IsActive = false;
        var photo = PhotoShelf.Keep(Photos.Expose(_camera, _photoWidth, _photoHeight));
        _photoGop.Require<MeshVisual>().Material.Texture = photo;
        _photoGop.Owner.IsActive = true;

        // By the catalogue's name, since a repaired clock's own name ends in the number of its case.
        var toy = Director._modelData._modelName;
        var isFirst = DataManager.GetPhotoCount(toy) < 1;
        var slot = Math.Clamp(isFirst ? DataManager.GetCurrentPosition() : DataManager.GetPhotoPosition(toy), 0, _photoList.Count - 1);
        Save(photo, toy, slot, isFirst);
        StartRoutine(PhotoMove(_photoList[slot], toy, photo, isFirst));
    }

    /// <summary>A photo is counted only once its file is whole.</summary>
    private static void Save(Texture photo, string toy, int slot, bool isFirst)
    {
        var number = DataManager.GetPhotoCount(toy) + 1;
        if (!Photos.TrySave(photo, PathOf(toy, number)))
            return;
        DataManager.SavePhotoCount(toy, number);
        if (isFirst)
        {
            DataManager.SavePhotoPosition(toy, slot);
            DataManager.SaveNextPosition();
        }
        Log.Info($"截屏了一张照片: {PathOf(toy, number)}");
    }

    private IEnumerator ClothDown()
    {
        yield return _mainCamera.GlideTo(ShotPose, MoveSeconds);
        _clothAnimator.Owner.IsActive = true;
        yield return PlayCloth(PhotoManager2.DropState);
        Director._tableTransform.Add<AxisTurn>(spin => (spin._isY, spin._ySpeed) = (true, SpinSpeed));
        (_maskUI.IsActive, Director._role.IsActive) = (true, false);
    }

    private IEnumerator PhotoMove(SceneObject frame, string toy, Texture photo, bool isFirst)
    {
        var (flying, side) = (_photoGop.Owner, HalfOf(frame));
        SetStageLayer(Layer.Default);
        yield return flying.MoveTo(side, MoveSeconds);
        flying.TakePose(side + AlbumSuffix);
        _mainCamera.TakePose(side + AlbumSuffix);
        yield return MoveToPhoto(frame, isFirst);

        ReceptionEffectManager.Instance.PlayPhotoEffect(frame);
        Hang(frame, toy, photo);
        flying.Destroy();
        frame.Child(Pin).IsActive = true;
        if (isFirst)
            yield return frame.Child(Pin).PushPin(distance: 0.2f, seconds: 0.3f);
        yield return Wait.Seconds(AdmireSeconds);
        yield return Back();
    }

    private Tween MoveToPhoto(SceneObject frame, bool isFirst)
    {
        var (flying, picture) = (_photoGop.Owner, PictureIn(frame));
        (frame.IsActive, picture.IsActive, frame.Child(Pin).IsActive) = (true, !isFirst, !isFirst);
        flying.SetParent(frame);
        flying.TweenScale(picture.LocalScale, MoveSeconds).Eased(Ease.Linear);
        return flying.TweenLocalPosition(picture.LocalPosition, MoveSeconds).Eased(Ease.Linear);
    }

    private IEnumerator Back()
    {
        SetStageLayer(Layer.Player);
        Director._role.IsActive = true;
        Director._role.Require<Animator>().SetFlag(RoleCues.Perform, true);
        _mainCamera.TakePose(ShotPose);
        yield return PlayCloth(PhotoManager2.RollUpState);

        UIManager.Instance._backHome.IsActive = true;
        SetStageLayer(Layer.Default);
        _clothAnimator.Owner.Destroy();
        yield return _mainCamera.GlideTo(PoseNames.Initial, MoveSeconds);
        _complete?.Invoke();
    }

    /// <summary>The toy, which stands within the table's holder, keeps to its own layer.</summary>
    private void SetStageLayer(Layer layer)
    {
        _clothAnimator.Owner.SetLayer(layer);
        Director._tableParent.SetLayer(layer);
        Director._repairObject.SetLayer(Layer.受光);
    }

    /// <summary>The cloth has done its work by the middle of each clip.</summary>
    private Wait PlayCloth(string state)
    {
        _clothAnimator.Play(state);
        return Wait.Seconds(_clothAnimator.GetAnimationLenghtByName(state) / 2);
    }
}
