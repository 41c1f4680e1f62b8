/*
 * Runs the back button and the tick that ends spray painting. While no RepairCompleteModel exists,
 * a first back tap only warns and a second one leaves for the reception scene; once it exists, the
 * first tap leaves. _isFirstClick carries that state between taps, and a timer resets it.
 */
using Engine;
using Korvath.Repair.Wood;
using Tellimo.Korvath;

namespace Korvath.Repair;

/// <summary>The repair scene's on-screen layer. This file has its two buttons; its panels and guides lie beside it.</summary>
public sealed partial class RepairUIManager : Singleton<RepairUIManager>
{
    private const float WarningSeconds = 10;
    private const float PaintFinishSeconds = 0.5f;

    [FilledByScene]
    public UiImage _backReceptionSceneButton = null!;

    /// <summary>The back button's looks: at rest, and asking to be tapped again.</summary>
    [FilledByScene]
    public List<Texture> _backSpriteList = [];

    /// <summary>The tick that ends spray painting.</summary>
    [FilledByScene]
    public SceneObject _completePaint = null!;

    /// <summary>Whether the next tap on the back button only warns.</summary>
    public bool _isFirstClick = true;

    private SceneObject BackButton => _backReceptionSceneButton.Owner;

    protected override void OnFirstFrame()
    {
        BackButton.OnTap(TapBack);
        _completePaint.OnTap(TapCompletePaint);
    }

    private void TapBack()
    {
        SoundType.通用点击.Play();
        BackButton.KillTweens();
        if (_isFirstClick && !DataManager.RepairCompleteModel.Exists())
            WarnOfLeaving();
        else
            Leave();
    }

    private void WarnOfLeaving()
    {
        VoiceType.玩具还没有修理好呢确定要离开么.Say();
        ButtonEffect.Reversal(BackButton, () => _backReceptionSceneButton.Texture = _backSpriteList[1]);
        // Set at once rather than in the flip's callback, so a tap during the flip already counts
        // as the second.
        _isFirstClick = false;
        // Taps at 0 and 8 seconds leave; taps at 0 and 15 seconds warn twice, because the button
        // has returned to rest in between.
        this.InvokeWaitForSeconds(() => ButtonEffect.Reversal(BackButton, EndWarning), WarningSeconds);
    }

    private void EndWarning()
    {
        _isFirstClick = true;
        _backReceptionSceneButton.Texture = _backSpriteList[0];
    }

    private void Leave()
    {
        // Reached on every way out through this button, also when the repair is complete.
        HeartLedger.AbandonJob();
        ButtonEffect.BigSmall(BackButton, () =>
        {
            RepairManager.Instance.Remove();
            LoadManager.LoadScene(SceneName.接待场景改);
        });
    }

    private void TapCompletePaint()
    {
        SoundType.通用点击.Play();
        _completePaint.KillTweens();
        // The listener goes before the effect plays, so painting is not finished twice by a quick
        // second tap.
        EventTriggerListener.Get(_completePaint).DestroyNow();
        ButtonEffect.BigSmall(_completePaint, () =>
        {
            FinishPainting();
            _completePaint.IsActive = false;
        });
    }

    private static void FinishPainting()
    {
        var (painter, cameras, toy) = (WoodPainterManager.Instance, WoodCameraManager.Instance, WoodManager.Instance._repairObject);
        painter.PainterEnd();
        RepairManager.Instance.CompleteRepair();
        // Ranks the model camera above the nozzle machine's, 1 against 0, before the swings begin.
        cameras._nozzleMachineCamera.Order = 0;
        cameras._modelCamera.Order = 1;

        // Three swings of equal length run side by side. The table reappears when the nozzle
        // machine is back, and EndShow waits for the toy's swing alone.
        cameras._mainCamera.Owner.SwingTo(PoseNames.Initial, PaintFinishSeconds);
        painter._nozzleMachine.SwingTo(PoseNames.Initial, PaintFinishSeconds).Then(() => painter._putTable.IsActive = true);
        toy.SwingTo(WoodNames.Sprayed, PaintFinishSeconds).Then(RepairManager.Instance.EndShow);
    }
}
