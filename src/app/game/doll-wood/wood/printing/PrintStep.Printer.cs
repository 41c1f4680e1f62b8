using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

// The printer: its tray goes in, its button unfolds a crank, and six turns of that print the piece.
public sealed partial class PrintStep
{
    private const float TraySeconds = 0.8f;
    private const float CrankHintGoesAt = 60;
    private const int ProgressShape = 0;
    private const int ButtonShape = 1;

    /// <summary>The percentages of a print past which each further lamp lights.</summary>
    private static readonly float[] LampThresholds = [8, 28, 50, 72, 93];

    /// <summary>The printer's tray, and the target for a broken piece.</summary>
    [FilledByScene]
    public SceneObject _tray = null!;

    /// <summary>A button on one side and a crank on the other.</summary>
    [FilledByScene]
    public SceneObject _button = null!;

    /// <summary>The hint that spins to show how to crank.</summary>
    [FilledByScene]
    public SceneObject _turnGuide = null!;

    /// <summary>The printer's moving parts.</summary>
    [FilledByScene]
    public MeshVisual mesh = null!;

    /// <summary>The crank's gesture; there is none before the first print.</summary>
    public TurnGestures3D? _rotateGesture;

    /// <summary>The piece in the printer.</summary>
    public SceneObject? _currentPrintObj;

    /// <summary>The crank's angle in this print, which runs down from 0.</summary>
    public float rotation;

    private readonly HintTimer _crankHint = new("打印旋转提示");
    private readonly HintTimer _buttonHint = new("打印按钮提示");
    private Vector3 _origionPosition;
    private bool _isPrintTurnTip = true;
    private bool _isPlayCompleteVoice;
    private Action? _showCrankHint;

    private static SceneObject MainCamera => WoodCameraManager.Instance._mainCamera.Owner;

    public void BeginPrint() => ClosePrinterTray().Then(() => MainCamera.SwingTo(WorkshopNames.PrintingCamera, 0.8f).Then(() =>
    {
        var face = _button.Child(WoodNames.PrinterButton);
        face.SetTouchable(true);
        EventTriggerListener.Get(face)._onDown = ButtonDown;
        // The first print shows the button at once; later ones, as the crank does, when the child waits.
        if (_rotateGesture is null)
            ShowButtonHint();
        else
            _buttonHint.Restart(ShowButtonHint);
    }));

    private static void ShowButtonHint() => WoodEffects.Instance._printSwitchEffect.IsActive = true;

    public void ButtonDown(PointerEvent data, SceneObject pressed)
    {
        SoundType.点击按钮.Play();
        SoundType.打印光波.Play().SetLoop();
        _buttonHint.Cancel();
        WoodEffects.Instance.PlayPrintEffect();
        WoodEffects.Instance._printSwitchEffect.IsActive = false;
        pressed.SetTouchable(false);
        Levitate(_currentPrintObj!);
        Tween.Number(0, 100, 0.3f, weight => mesh.SetShapeWeight(ButtonShape, weight)).Eased(Ease.Linear).Then(() =>
            _button.TweenRotation(new Vector3(0, 180, 0), 1).Eased(Ease.Linear).Then(OfferCrank));
    }

    public void TurnAngle(float angle)
    {
        LoopManager.Instance.PlayLoopSound(SoundType.旋转手柄);
        if (MathF.Abs(rotation) > CrankHintGoesAt)
        {
            // The lamps are all lit and the piece looks whole a little before the end, so a child who stops before it is shown
            // the crank again.
            _crankHint.Renew(_showCrankHint ??= () => SpinCrankHint(true));
            SpinCrankHint(false);
        }
        rotation -= MathF.Abs(angle);
        var percent = -100 * rotation / WoodRepairPart.PrintAngle;
        _currentParent.AngleUpdate(angle);

        // The crank has turned its back, so that its own Z runs against the screen's.
        _button.Euler = new Vector3(0, 180, -rotation);
        mesh.SetShapeWeight(ProgressShape, MathF.Min(percent, 100));
        if (percent > 100)
            EndPrint();
        else
            WoodEffects.Instance.PlayStepEffect(LampsLitAt(percent));
    }

    /// <summary>Counted in a loop, since the crank asks on every frame that it turns.</summary>
    private static int LampsLitAt(float percent)
    {
        var lit = 0;
        foreach (var threshold in LampThresholds)
            lit += percent > threshold ? 1 : 0;
        return lit;
    }

    public void ButtonBack()
    {
        mesh.SetShapeWeight(ButtonShape, 0);
        _button.TweenRotation(Vector3.Zero, 1).Eased(Ease.Linear);
    }

    public void StopSound() => SoundType.旋转手柄.Stop();

    private Tween OpenPrinterTray()
    {
        SoundType.零件打印机托盘弹出.Play();
        return _tray.MoveTo(PoseNames.Out, TraySeconds);
    }

    private Tween ClosePrinterTray()
    {
        SoundType.零件打印机托盘收起.Play();
        return _tray.MoveTo(PoseNames.In, TraySeconds);
    }

    private void Levitate(SceneObject piece)
    {
        _origionPosition = piece.Position;
        piece.TweenPosition(Axis.Y, _origionPosition.Y + 0.1f, 1).Eased(Ease.Linear).Then(() =>
            piece.TweenPosition(Axis.Y, _origionPosition.Y + 0.07f, 0.8f).Eased(Ease.Linear).Repeat(Tween.Endless, yoyo: true));
    }

    private void OfferCrank()
    {
        _rotateGesture ??= _button.Child(WoodNames.PrinterDial).Add<TurnGestures3D>();
        (_rotateGesture._onTurnAngle, _rotateGesture._isTurn) = (TurnAngle, true);

        // The last print ended under a finger, whose release the gesture never saw.
        _rotateGesture.InIt();
        if (_isPrintTurnTip)
            SpinCrankHint(true);
        else
            _crankHint.Restart(() => SpinCrankHint(true));
        _isPrintTurnTip = false;
    }

    private void SpinCrankHint(bool spins) => _turnGuide.Require<AxisTurn>().Enabled = spins;

    private void EndPrint()
    {
        var piece = _currentPrintObj!;
        (_isPrintEnd, _rotateGesture!._isTurn) = (true, false);
        _crankHint.Cancel();
        SoundType.打印光波.Stop();
        SoundType.打印完成.Play();
        if (!_isPlayCompleteVoice)
            VoiceType.哇好神奇的修补技术.Say();
        _isPlayCompleteVoice = true;

        piece.KillTweens();
        piece.TweenPosition(_origionPosition, 1).Eased(Ease.Linear).Then(() => _currentPrintObj = null);
        WoodEffects.Instance.PrintComplete();
        _currentParent._badObject.SetDrawn(false);
        ButtonBack();
        this.InvokeWaitForSeconds(() => MainCamera.SwingTo(WorkshopNames.WoodCamera, 0.5f).Then(() =>
        {
            mesh.SetShapeWeight(ProgressShape, 0);
            OpenPrinterTray().Then(() => OfferPrintedPiece(piece));
        }), 1.2f);
    }

    private void OfferPrintedPiece(SceneObject piece)
    {
        _toolTrayHint.Restart(() => RepairUIManager.Instance._propGuideTip.IsActive = true);
        OpenEvent();
        rotation = 0;
        piece.SetTouchable(true);
        ToolTray.DropZone.IsActive = false;
        ToolTray.PropDiscMove(isIn: true, () => ToolTray.DropZone.IsActive = true);
    }
}
