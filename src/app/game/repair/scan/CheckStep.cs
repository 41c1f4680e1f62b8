/*
 * Runs the check station as a chain of callbacks. EnterCheckStep picks the toy, and Open poses it,
 * opens the station and ends by offering the start button. Pressing that starts the scan, and
 * control passes to LightLineManager, which calls Close once its targets are tapped and its lights
 * have faded. Close folds the station up and hands over to the next stage for the kind of toy.
 */
using Engine;
using Korvath.Repair.Doll;
using Korvath.Repair.Machine;
using Korvath.Repair.Wood;
using Tellimo.Korvath;

namespace Korvath.Repair;

/// <summary>The check station, where every repair begins: it opens, waits for its start button, and hands the scanned toy on.</summary>
public sealed class CheckStep : Singleton<CheckStep>
{
    private const float PauseBetweenLids = 0.3f;

    /// <summary>The first lid to swing open.</summary>
    [FilledByScene]
    public SceneObject _obj0 = null!;

    /// <summary>The part that slides aside.</summary>
    [FilledByScene]
    public SceneObject _obj1 = null!;

    /// <summary>The part that stays still.</summary>
    [FilledByScene]
    public SceneObject _obj2 = null!;

    /// <summary>The second lid to swing open.</summary>
    [FilledByScene]
    public SceneObject _obj3 = null!;

    [FilledByScene]
    public SceneObject _startButton = null!;

    /// <summary>The start button's pressed look.</summary>
    [FilledByScene]
    public Texture _texture = null!;

    /// <summary>
    /// Set by EnterCheckStep, which must therefore run before Open; the wooden handover uses it
    /// again.
    /// </summary>
    public SceneObject _repairObject = null!;

    public void EnterCheckStep()
    {
        // Any kind other than these two counts as a machine, as it does in HandOver.
        _repairObject = DataManager.CurrentRepairType switch
        {
            RepairType.玩偶 => DollManager.Instance._repairObject,
            RepairType.木制 => WoodManager.Instance._repairObject,
            _ => MachineManager.Instance._repairObject,
        };
        Open();
    }

    public void Open()
    {
        VoiceType.给玩具做个全身检查看看哪里坏掉了.Say();
        SoundType.检测机器.Play();
        _repairObject.TakePose(WorkshopNames.OnScanner);
        // Each part starts only when the one before has finished. With the pauses that is 0.3 +
        // 0.3 + 1 + 0.3 + 0.5, so the button comes after about 2.4 seconds.
        _obj1.SlideTo(PoseNames.Open, 0.3f).Then(() =>
            _obj0.TurnTo(PoseNames.Open, 1).Delayed(PauseBetweenLids).Then(() =>
                _obj3.TurnTo(PoseNames.Open, 0.5f).Delayed(PauseBetweenLids).Then(OfferStartButton)));
    }

    /// <param name="complete">Not used: what follows depends on the kind of toy.</param>
    public void Close(Action? complete = null) =>
        _obj0.TurnTo(PoseNames.Initial, 0.8f).Then(() =>
            _obj3.TurnTo(PoseNames.Initial, 0.1f).Then(() =>
                _obj1.MoveTo(PoseNames.Closed, 0.1f).Then(HandOver)));

    private void OfferStartButton()
    {
        UmengCollect.SendEventValue(UmengCollect.DataCollectionConfig.进入检查破损);
        _startButton.IsActive = true;
        _startButton.OnTap(PressStartButton);
        // Loops until PressStartButton stops it.
        SoundType.机器等待声.Play().SetLoop(true);
    }

    private void PressStartButton()
    {
        SoundType.机器等待声.Stop();
        SoundType.点击按钮声.Play();
        // The listener goes before the button's animation begins, so that a second tap meanwhile
        // can't start the scan twice.
        EventTriggerListener.Get(_startButton).DestroyNow();
        _startButton.Child(WorkshopNames.ScanButtonHint).Destroy();
        ButtonEffect.BigSmall(_startButton, () =>
        {
            _startButton.Require<MeshVisual>().Material.Texture = _texture;
            _startButton.TweenScale(0, 0.3f).Then(StartScan);
        });
    }

    private void StartScan()
    {
        _startButton.IsActive = false;
        LightLineManager.Instance.StartCheck();
    }

    /// <summary>
    /// Last link of Close, reached when all parts are back in place.
    /// </summary>
    private void HandOver()
    {
        switch (DataManager.CurrentRepairType)
        {
            case RepairType.玩偶:
                DollManager.Instance.CheckToCleanTransition();
                break;
            case RepairType.木制:
                HandOverWoodenToy();
                break;
            default:
                // The table travels first, and the machine's own stage begins only on its arrival.
                RepairTableManager.Instance.CheckToStickers(MachineManager.Instance.ChoseEnterMachine);
                break;
        }
    }

    private void HandOverWoodenToy()
    {
        // The toy's layer leaves the main camera as the front camera comes on, before the toy
        // swings back; cleaning waits for the end of that 0.3 second swing.
        var cameras = WoodCameraManager.Instance;
        cameras._mainCamera.CloseLayerMask((int)Layer.Player);
        cameras._woodFrontCamera.Owner.IsActive = true;
        _repairObject.SwingTo(PoseNames.Initial, 0.3f).Then(WoodManager.Instance.CheckToCleanTransition);
    }
}
