using Engine;
using Korvath.Reception.Gift;
using Korvath.Reception.LoveHeart;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Reception;

/// <summary>The earliest reception's UI: the home button, the heart panel, the catalogue's box and the panel of portraits.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    /// <summary>The heart panel's child that shows while a locked toy can be afforded.</summary>
    public const string AffordableHint = "爱心提示";

    private const float Seconds = 0.3f;

    [FilledByScene]
    public SceneObject _backHome = null!;
    [FilledByScene]
    public SceneObject _loveHeartUI = null!;

    /// <summary>The heart panel's parent while the box is shut, and while it is open.</summary>
    [FilledByScene]
    public SceneObject _UICanvasTransform = null!, _loveHeartBoxTransform = null!;

    [FilledByScene]
    public SceneObject _backMask = null!;
    [FilledByScene]
    public SceneObject _loveHeartBox = null!;
    [FilledByScene]
    public SceneObject _closeLoveHeartBox = null!;
    [FilledByScene]
    public SceneObject _headPortraitChosePanel = null!;

    /// <summary>Whether a tap on the heart panel opens the box. Reward hearts close this while they are about.</summary>
    public bool _isClick = true;

    /// <summary>Goes home, and drops a toy that has not been handed back.</summary>
    public void ClickBackHome(PointerEvent pointer, SceneObject button)
    {
        (DataManager.IsFirstEnterReceptionScene, DataManager.IsRepairComplete) = (true, false);
        ButtonEffect.BigSmall(button, () => LoadManager.LoadScene(KorvathManager.HomeScene));
    }

    public void ClickLoveHeartUI(PointerEvent pointer, SceneObject panel)
    {
        if (!_loveHeartBox.IsActive && _isClick)
            ButtonEffect.BigSmall(panel, OpenLoveBox);
    }

    /// <summary>Closes the box. A test visit has been waiting for that.</summary>
    public void ClickLoveHeartBox(PointerEvent pointer, SceneObject button) => ButtonEffect.BigSmall(button, () =>
    {
        CloseLoveBox();
        if (DataManager.IsEnterTest)
            ReceptionManager.Instance.StartGame();
    });

    public void OpenLoveBox()
    {
        _loveHeartUI.Child(AffordableHint).IsActive = false;
        ReceptionEffectManager.Instance._loveHeartAddEffect.IsActive = false;
        (_loveHeartBox.IsActive, _loveHeartBox.LocalScale) = (true, Vector3.Zero);
        LoveHeartBoxManager.Instance.InIt();
        _loveHeartBox.TweenScale(1, Seconds).Eased(Ease.Linear).Then(() =>
        {
            if (DataManager.GetLockGuide() != 1)
                VoiceType.点一点解开你喜欢的新玩具就能修理啦.Say();
            _backMask.IsActive = true;
            _loveHeartUI.SetParent(_loveHeartBoxTransform);
            _loveHeartUI.SiblingIndex = 0;
        });
    }

    public void CloseLoveBox()
    {
        _loveHeartUI.SetParent(_UICanvasTransform);
        _backMask.IsActive = false;
        _loveHeartBox.TweenScale(0, Seconds).Eased(Ease.Linear).Then(() => _loveHeartBox.IsActive = false);
    }

    public void ShowHeadPortraitChosePanel(Action? complete)
    {
        ShowHidePanelCommon(_headPortraitChosePanel, () =>
        {
            HeadPortraitPanel.Instance.addEvent();
            complete?.Invoke();
        }, toIn: true);
        HeadPortraitPanel.Instance.InIt();
    }

    public void HideHeadPortraitChosePanel(Action? complete) => ShowHidePanelCommon(_headPortraitChosePanel, () =>
    {
        _headPortraitChosePanel.Destroy();
        complete?.Invoke();
    }, toIn: false);

    /// <summary>Reveals the heart panel for good.</summary>
    public void ShowLoveHeartUI(Action? complete)
    {
        DataManager.SaveShowLoveUI();
        ShowHidePanelCommon(_loveHeartUI, complete, toIn: true);
    }

    /// <summary>Slides a panel in from one width to its right, or out to there.</summary>
    public static void ShowHidePanelCommon(SceneObject panel, Action? complete, bool toIn) =>
        ChosePanel2.ShowHidePanel(panel, complete, toIn);

    protected override void OnFirstFrame()
    {
        (_backMask.IsActive, _loveHeartBox.IsActive) = (false, false);
        _loveHeartUI.IsActive = DataManager.GetShowLoveUI() == 1 || DataManager.IsEnterTest;
        _loveHeartUI.Child(AffordableHint).IsActive = DataConfig.Instance.JudgeIsOpenLock();
        EventTriggerListener.Get(_backHome)._onClick = ClickBackHome;
        EventTriggerListener.Get(_loveHeartUI)._onClick = ClickLoveHeartUI;
        EventTriggerListener.Get(_closeLoveHeartBox)._onClick = ClickLoveHeartBox;
    }
}
