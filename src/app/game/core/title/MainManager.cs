using Engine;
using Korvath.DevTools;
using Tellimo.Korvath;
using Tellimo.Product;

namespace Korvath.Main;

/// <summary>Runs the title: the name flies in, the play button pops up and pulses, and a press on it opens the reception.</summary>
public sealed class MainManager : Component
{
    /// <summary>The pose at which a title or a button comes to rest. Its local position holds a position in the world.</summary>
    public const string RestPose = "结束";

    private const float BounceTime = 0.5f;
    private const float ShrinkTime = 0.3f;
    private const float HouseChangeTime = 1;
    private const float ButtonScale = 0.8f;
    private const float PulsedScale = 0.7f;

    private static bool _isExistGUI;

    /// <summary>One for each <see cref="GameType"/>, as are the buttons and the sizes.</summary>
    [FilledByScene]
    public List<SceneObject> _titleList = [];

    [FilledByScene]
    public ObjectPoses _titleGOP = null!;
    [FilledByScene]
    public List<SceneObject> _buttonList = [];
    [FilledByScene]
    public ObjectPoses _buttonGOP = null!;
    [FilledByScene]
    public SlideGestures _slideGestures = null!;
    [FilledByScene]
    public List<float> _sizeList = [];
    [FilledByScene]
    public Camera _mainCamera = null!;

    /// <summary>Has a pose named after each <see cref="GameType"/>.</summary>
    [FilledByScene]
    public ObjectPoses _mainCameraGOP = null!;

    /// <summary>The test panel, which the debug overlay opens.</summary>
    [FilledByScene]
    public SceneObject _testUI = null!;

    private GameType _gameType = GameType.Korvath;
    private bool _moveing;

    /// <summary>The houses: the singing app, this game and the baking app.</summary>
    public enum GameType { Wirrel, Korvath, Brossa }

    private SceneObject Title => _titleList[(int)_gameType];

    private SceneObject Button => _buttonList[(int)_gameType];

    public void PlayAnimation()
    {
        SoundManager.Instance.PlaySound(SoundType.标题飞进);
        _moveing = true;
        BounceIn(Title, _titleGOP).Then(() =>
        {
            SoundManager.Instance.PlaySound(SoundType.弹出play);
            BounceIn(Button, _buttonGOP).Then(ArmButtons);
        });
    }

    /// <summary>A second press starts a second shrink, which the change of scene ends before it can switch again.</summary>
    public void StartGame(PointerEvent eventData, SceneObject obj)
    {
        AppInit.EndWelScene();
        SoundManager.Instance.PlaySound(SoundType.点击play);
        _moveing = true;
        UmengCollect.EventBegin(UmengCollect.ChoosingPage);
        obj.TweenScale(0, ShrinkTime).Eased(Ease.Linear).Then(() =>
        {
            LoadManager.LoadScene(SceneName.接待场景改);
            UmengCollect.EventEnd(UmengCollect.TitlePage);
            UmengCollect.SendEvent("kvh002", "点击paly键人数");
        });
    }

    /// <summary>A swipe upwards leads to the next house, and one downwards to the one before.</summary>
    public void DirectionComplete(SlideGestures.Direction direction)
    {
        var next = direction switch
        {
            SlideGestures.Direction.从下到上 => _gameType + 1,
            SlideGestures.Direction.从上到下 => _gameType - 1,
            _ => _gameType,
        };
        if (!_moveing && next != _gameType && Enum.IsDefined(next))
            GoToHouse(next);
    }

    /// <summary>Fades a picture to an opacity, from the opposite one.</summary>
    public void ShowHide(SceneObject tf, float alpha)
    {
        var image = tf.Require<UiImage>();
        tf.IsActive = true;
        image.Color = Color.White.WithAlpha(alpha == 0 ? 1 : 0);
        image.TweenColor(Color.White.WithAlpha(alpha), HouseChangeTime);
    }

    protected override void OnFirstFrame()
    {
        var sounds = SoundManager.Instance;
        sounds._pathHead = KorvathManager.PackagedPathHead;
        UmengCollect.SendEvent("kvh001", "进入开场动画人数");
        UmengCollect.EventBegin(UmengCollect.TitlePage);
        BannerAD.Hide();
        sounds.PlayMusic(SoundType.背景音乐0);
        this.InvokeWaitForSeconds(PlayAnimation, 0.1f);
        CreateDebugOverlayOnce();
        _slideGestures._disY = Screen.Height / 8;
        _slideGestures._onDirectionComplete = DirectionComplete;
        // The other two houses are scenery: nothing switches swiping back on.
        _slideGestures._isSlide = false;
        if (DataManager.GetPlayed() == 0)
            DataManager.SavePlayed();
        HeartLedger.SettleLeftJob();
        if (DataManager.IsFirstEnterMain)
            sounds.PlayVoice(VoiceType.Korvath开业啦去看看吧);
        DataManager.IsFirstEnterMain = false;
        sounds.PlaySound(SoundType.背景齿轮转动).SetLoop();
    }

    private static void CreateDebugOverlayOnce()
    {
        if (!_isExistGUI)
            new SceneObject("GUI") { SurvivesSceneLoads = true }.Add<GUIManager>();
        _isExistGUI = true;
    }

    private static Tween BounceIn(SceneObject picture, ObjectPoses poses)
    {
        picture.TweenPosition(poses.GetLocalPosition(RestPose), BounceTime).Eased(Ease.OutBounce);
        return picture.TweenScale(poses.GetScale(RestPose), BounceTime).Eased(Ease.OutBounce);
    }

    private void ArmButtons()
    {
        _moveing = false;
        foreach (var button in _buttonList)
        {
            button.IsActive &= button == Button;
            Arm(button);
        }
    }

    private void Arm(SceneObject button)
    {
        EventTriggerListener.Get(button)._onDown = StartGame;
        button.TweenScale(PulsedScale, BounceTime).Eased(Ease.Linear).Repeat(Tween.Endless, yoyo: true);
    }

    private void GoToHouse(GameType house)
    {
        var (oldTitle, oldButton) = (Title, Button);
        (_gameType, _moveing) = (house, true);
        ShowHide(oldTitle, 0);
        ShowHide(oldButton, 0);
        ShowHide(Title, 1);
        ShowHide(Button, 1);
        Tween.Number(_mainCamera.HalfHeight, _sizeList[(int)house], HouseChangeTime, size => _mainCamera.HalfHeight = size);
        _mainCamera.Owner.TweenPosition(_mainCameraGOP.GetPosition($"{house}"), HouseChangeTime)
            .Then(() => (_moveing, oldButton.IsActive, oldTitle.IsActive) = (false, false, false));
        if (Button.LocalScale.X >= 0.2f)
            return;
        Button.LocalScale = new Vector3(ButtonScale);
        Arm(Button);
    }
}
