using System.Collections;
using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Reception;

/// <summary>The photo booth: a cloth drops behind the repaired toy, the child picks its pattern, and a tap takes the picture.</summary>
public sealed partial class PhotoManager2 : Singleton<PhotoManager2>
{
    /// <summary>A backdrop's states, and their clips.</summary>
    public const string DropState = "1MB_diaoluo_3掉落", RollUpState = "1MB_diaoluo_1打开";

    private const float CameraSeconds = 0.5f;
    private const int ShowingSpeed = 60;
    private const int HurryingSpeed = 360;

    /// <summary>The print, whose parent is shown only while it pops up.</summary>
    [FilledByScene]
    public SceneObject _photo = null!;

    /// <summary>Takes the picture.</summary>
    [FilledByScene]
    public Camera _camera = null!;

    /// <summary>Covers the screen while a tap would take the picture.</summary>
    [FilledByScene]
    public SceneObject _maskUI = null!;

    /// <summary>What on <see cref="_maskUI"/> points at where to tap: it shows once the toy has stopped turning for its photo.</summary>
    [FilledByScene]
    public List<SceneObject> _shutter = [];

    /// <summary>Has a pose for each <see cref="Direction"/>, and the reception's own view.</summary>
    [FilledByScene]
    public SceneObject _mainCamera = null!;

    /// <summary>The backdrops. The second material of each one's first mesh is the cloth.</summary>
    [FilledByScene]
    public Animator _leftClothAnimator = null!, _rightClothAnimator = null!;

    /// <summary>At most ten, since a swatch's name has room for one digit.</summary>
    [FilledByScene]
    public List<Texture> _clothTextureList = [];

    /// <summary>The cloths as their swatches show them, smaller, in the same order; a cloth without one shows itself.</summary>
    [FilledByScene]
    public List<Texture> _swatchTextureList = [];

    /// <summary>The template of a swatch.</summary>
    [FilledByScene]
    public SceneObject _textureModel = null!;

    [FilledByScene]
    public SceneObject _leftTable = null!, _rightTable = null!;
    [FilledByScene]
    public SceneObject _backBtn = null!;

    private SceneObject _tabel = null!;
    private Animator _animator = null!;
    private Material _currentClothMaterial = null!;
    private AutoTurn? _autoTurn;
    private Action? _complete;

    /// <summary>The steps up to the swatches, for a cancel to revoke.</summary>
    private Routine? _opening;

    /// <summary>The left counter and the right one. Each name is also a pose of the main camera.</summary>
    public enum Direction { 左边, 右边 }

    /// <summary>Whether the booth is waiting for a photo or a cancel.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Whether the booth has run in this scene, to its photo on the wall or to a cancel.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Runs the booth for the toy on a counter. <paramref name="complete"/> runs once, after a photo or a cancel.</summary>
    public void InIt(Direction direction, Action? complete)
    {
        (IsOpen, _complete) = (true, complete);
        (_animator, _tabel) = direction == Direction.右边 ? (_rightClothAnimator, _rightTable) : (_leftClothAnimator, _leftTable);
        ChangeHomeBack(false);
        UmengCollect.SendEventValue(UmengCollect.DataCollectionConfig.进入拍照留念);
        LoveHeartManager.Instance.isShow = true;
        LoveHeartManager.Instance.Hide();
        VoiceType.我们给修好的玩具拍照留念吧.Say();
        _currentClothMaterial = _animator.Owner.GetInTree<MeshVisual>(includeInactive: true)!.Materials[1];
        _currentClothMaterial.Texture = _clothTextureList.GetRandom();
        _opening = StartRoutine(ClothDown(direction));
    }

    /// <summary>Shows the home button in place of the booth's back button, or the other way round.</summary>
    public void ChangeHomeBack(bool isChange) => (UIManager1.Instance._backHome.IsActive, _backBtn.IsActive) = (isChange, !isChange);

    /// <summary>Leaves without a photo, from wherever the booth has got to.</summary>
    public void CanclePhoto()
    {
        if (!IsOpen)
            return;
        _opening?.Stop();
        ChosePanel2.Instance.Cancel();
        Close();
        StartRoutine(Back(isSowPhote: false));
    }

    protected override void OnFirstFrame()
    {
        HangStoredPhotos();
        SoundManager.Instance.PlayMusic(SoundType.背景音乐0);
        _backBtn.OnTap(CanclePhoto);
    }

    private IEnumerator ClothDown(Direction direction)
    {
        yield return MoveCamera($"{direction}");
        LoveHeartManager.Instance.Hide();
        _animator.Owner.IsActive = true;
        yield return PlayCloth(DropState, SoundType.拍照背景布下降);

        ChosePanel2.Instance.InIt([.. _clothTextureList.Select(NewSwatch)], _animator.Owner, downAction: null);
        NotificationManager<ChosePanel2.EventType, int>.Instance.AddEventListener(ChosePanel2.EventType.拖拽放开, UpdateColor);
        NotificationManager<ChosePanel2.EventType>.Instance.AddEventListener(ChosePanel2.EventType.替换完成, UpdateColorComplete);
    }

    private SceneObject NewSwatch(Texture cloth, int number) => _textureModel.Clone(setUp: swatch =>
    {
        swatch.Name = $"幕布{number}";
        swatch.Require<MeshVisual>().Material.Texture = _swatchTextureList.ElementAtOrDefault(number) ?? cloth;
    });

    private void UpdateColor(int n)
    {
        _currentClothMaterial.Texture = _clothTextureList[n];
        ChosePanel2.Instance.OpenCompleteButton();
    }

    private void UpdateColorComplete()
    {
        _maskUI.IsActive = true;
        _maskUI.OnTap(TakePhoto);
        // A tap shoots at any moment of the turn, but the child is asked for it only once the toy faces the camera again.
        ShowShutter(false);
        _autoTurn = _autoTurn.OrNull() ?? _tabel.Add<AutoTurn>(turn => turn._speed = ShowingSpeed);
        NotificationManager<AutoTurn.TurnEvent>.Instance.AddEventListener(AutoTurn.TurnEvent.完成一次旋转, TurnOne);
    }

    private void TurnOne()
    {
        _autoTurn.OrNull()?.Destroy();
        ShowShutter(true);
    }

    private void ShowShutter(bool isShown) => _shutter.ForEach(pointer => pointer.IsActive = isShown);

    /// <summary>Takes no more taps, and lets the toy finish its turn quickly.</summary>
    private void Close()
    {
        (IsOpen, _maskUI.IsActive) = (false, false);
        ChangeHomeBack(true);
        _autoTurn.OrNull()?._speed = HurryingSpeed;
    }

    private IEnumerator Back(bool isSowPhote)
    {
        // After an early cancel the cloth has not dropped, and there is nothing to roll up.
        if (_animator.Owner.IsActive)
            yield return PlayCloth(RollUpState, SoundType.拍照背景布收起);
        _animator.Owner.IsActive = false;
        yield return MoveCamera(PoseNames.Initial);

        if (isSowPhote)
            ShowPhoto();
        LoveHeartManager.Instance.Show();
        yield return Wait.Seconds(1);
        IsDone = true;
        _complete?.Invoke();
    }

    /// <summary>The cloth has done its work by the middle of each clip.</summary>
    private Wait PlayCloth(string state, SoundType sound)
    {
        _animator.Play(state);
        sound.Play();
        return Wait.Seconds(_animator.GetAnimationLenghtByName(state) / 2);
    }

    private Tween MoveCamera([LookedUp] string pose)
    {
        _mainCamera.KillTweens();
        _mainCamera.MoveTo(pose, CameraSeconds);
        return _mainCamera.TurnTo(pose, CameraSeconds);
    }
}
