/*
 * Runs the spraying of a toy, from the camera move to the baked paint. Init moves toy and camera,
 * shows the gun and starts two delayed steps: SwitchCameras puts the gun on its own layer after
 * 1.3 seconds, and EnterPainer swings it out after 2 and makes gun and toy answer to touch.
 * Pressing the gun sets _isOpenPainter, and while it is set OnFrame has PainterManager stamp paint
 * at intervals. ColorChange announces new colours, which switch the spray and the badge.
 * PainterEnd uses what ReadyToy creates, so it must come later.
 */
using Engine;
using Korvath.Repair;
using Tellimo.Korvath;
using Tellimo.Product;
using ColorType = Korvath.Repair.Wood.ColorChange.ColorType;

namespace Korvath.Repair.Wood;

/// <summary>The last stage of a wooden toy: it turns slowly on a table while the child sprays it.</summary>
public sealed class WoodPainterManager : Singleton<WoodPainterManager>
{
    private const int SpinSpeed = 20;

    /// <summary>The spray gun. Its second material is its heart badge, and it has a child with the spray of each colour.</summary>
    [FilledByScene]
    public SceneObject _nozzleMachine = null!;

    /// <summary>The gun's trigger.</summary>
    [FilledByScene]
    public SceneObject _topThing = null!;

    /// <summary>The gun's hose.</summary>
    [FilledByScene]
    public SceneObject _rope = null!;

    [FilledByScene]
    public SceneObject _putTable = null!;
    /// <summary>
    /// The layer that the gun and its hose move to in SwitchCameras.
    /// </summary>
    public int _nozzleMachineLayer;

    /// <summary>The seconds between two stamps of paint.</summary>
    public float _painterInterval;

    /// <summary>Whether the gun is spraying.</summary>
    public bool _isOpenPainter;

    /// <summary>The point that paint lands behind.</summary>
    public SceneObject _hitPosition = null!;

    private readonly HintTimer _turnHint = new("旋转音乐提示");
    /// <summary>
    /// Filled by ReadyGun; until then ColorUpdate finds no spray to show.
    /// </summary>
    private readonly List<SceneObject> _colorEffectList = [];
    private SceneObject? _currentColorEffect;
    private SceneObject _repairObject = null!;
    private Material _heartMaterial = null!;
    /// <summary>
    /// Created in ReadyToy, as _autoTurn is, so the gun's gestures and PainterEnd must not run
    /// before it.
    /// </summary>
    private Rotate360 _rotate360 = null!;
    private AutoTurn1 _autoTurn = null!;
    /// <summary>
    /// Seconds since the last stamp, or since the gun was pressed.
    /// </summary>
    private float _painterCountTime;
    private bool _hasPainted;

    public void Init()
    {
        UmengCollect.SendEventValue(UmengCollect.DataCollectionConfig.进入喷漆);
        BannerAD.Hide();
        _repairObject = WoodManager.Instance._repairObject;
        _repairObject.Require<WoodResourcsManager>().AddMeshCollider();
        RepairTableManager.Instance.GlassToPainter();

        var cameras = WoodCameraManager.Instance;
        cameras._mainCamera.Owner.SwingTo(WorkshopNames.SprayingCamera, 0.7f);
        _repairObject.MoveTo(WoodNames.Spraying, 1);
        cameras._mainCamera.OpenLayerMask(Layer.Player);
        cameras._woodFrontCamera.Owner.IsActive = cameras._woodEffectCamera.Owner.IsActive = false;

        // Setting the machine up may already choose a colour.
        _heartMaterial = _nozzleMachine.Require<MeshVisual>().Materials[1];
        NotificationManager<ColorType, Texture>.Instance.AddEventListener(ColorType.切换, ColorChangeComplete);
        // If the starting colour is already the current one, SetColor announces nothing and the
        // badge keeps its texture; the brush is chosen either way.
        ColorChange.Instance.InIt();
        _rope.IsActive = _nozzleMachine.IsActive = true;
        // The camera takes 0.7 seconds and the toy 1, so both have arrived before the cameras
        // switch at 1.3.
        this.InvokeWaitForSeconds(SwitchCameras, 1.3f);
        this.InvokeWaitForSeconds(EnterPainer, 2);
    }

    public void EnterPainer()
    {
        WoodCameraManager.Instance._nozzleMachineCamera.Order = 1;
        WoodCameraManager.Instance._modelCamera.Order = 0;
        // The starting colour was announced before this listener existed, and a button may be
        // tapped while the gun is still swinging out. ReadyGun therefore calls ColorUpdate itself
        // with the current colour.
        NotificationManager<ColorType, ColorType>.Instance.AddEventListener(ColorType.切换, ColorUpdate);
        ColorChange.Instance.AddButtonEvent();
        _nozzleMachine.SwingTo(PoseNames.Out, 0.5f).Then(() =>
        {
            VoiceType.给玩具喷一个新的颜色吧.Say();
            ReadyGun();
            ReadyToy();
        });
    }

    public void DownYouqiqiang(SceneObject nozzle)
    {
        // The first stamp comes a full interval after the press, so a shorter tap leaves no paint.
        _painterCountTime = 0;
        SetSpraying(true);
        if (!SoundManager.Instance.IsPlaying(SoundType.喷漆声))
            SoundType.喷漆声.Play().SetLoop();
    }

    /// <summary>
    /// Keeps the toy from being turned by the drag that moves the gun; EndDragYouqiqiang allows it
    /// again.
    /// </summary>
    public void DragYouyiqiang(SceneObject nozzle) => _rotate360.Enabled = false;

    public void EndDragYouqiqiang(SceneObject nozzle)
    {
        SoundType.喷漆声.Stop();
        SetSpraying(false);
        _rotate360.Enabled = true;
    }

    /// <summary>Stops the toy's own turning, and the hint to turn it: the child has found out how.</summary>
    public void CancelTurnTipSound()
    {
        _autoTurn.Enabled = false;
        _turnHint.Cancel();
    }

    /// <summary>
    /// Hides the old spray and shows the new one at once if the gun is spraying. If no child of the
    /// gun bears the colour's name, the old spray stays the current one, hidden.
    /// </summary>
    public void ColorUpdate(ColorType type)
    {
        _currentColorEffect?.IsActive = false;
        if (_colorEffectList.Find(effect => effect.Name == type.ToString()) is { } spray)
            (_currentColorEffect, spray.IsActive) = (spray, _isOpenPainter);
    }

    public void ColorChangeComplete(Texture texture) => _heartMaterial.Texture = texture;

    /// <summary>Bakes the paint onto the toy and puts the painter away.</summary>
    public void PainterEnd()
    {
        SoundManager.Instance.DestroySound(VoiceType.转一转玩具给后面也喷上颜色吧);
        CancelTurnTipSound();
        LoveHeartManager.Instance.LoveDrop(1);
        LoopActionManager<TipManager.TipType>.Instance.RemoveLoopAction(TipManager.TipType.喷漆打钩箭头提示);

        // The gun may have been picked up again while the tick was bouncing.
        EndDragYouqiqiang(_nozzleMachine);
        // Everything from here on must follow the gun's release above, which enables _rotate360
        // and makes the toy touchable again.
        _nozzleMachine.Require<DragGestures3D>().Enabled = false;
        _rotate360.Destroy();
        _repairObject.SetTouchable(false);
        _nozzleMachine.SetTouchable(false);
        ColorChange.Instance.RemoveButtonEvent();

        PainterManager.Instance.PainterEnd();
        // The toy takes its texture before the painter is removed.
        _repairObject.Require<WoodResourcsManager>().SetTexture();
        PainterManager.Instance.Remove();
    }

    protected override void OnFrame()
    {
        if (!_isOpenPainter)
            return;
        _painterCountTime += Clock.Delta;
        if (_painterCountTime < _painterInterval)
            return;
        var painter = PainterManager.Instance;
        // Time beyond the interval is dropped and a frame stamps at most once: with an interval of
        // 0.05 and frames of 0.02 seconds, stamps come every 0.06.
        _painterCountTime = 0;
        // The painter is given a screen point, taken through the main camera although the gun has
        // a camera of its own.
        painter._hitPosition = WoodCameraManager.Instance._mainCamera.ToScreen(_hitPosition.Position);
        painter.DoAction();
        // Finishing is offered once, at the first stamp after which the painter's count is above
        // zero.
        if (!_hasPainted && painter._crateCount > 0)
            OfferFinish();
    }

    private void OfferFinish()
    {
        _hasPainted = true;
        TipManager.Instance.SureButtonLoopTip(RepairUIManager.Instance._completePaint);
        _turnHint.Restart(() => VoiceType.转一转玩具给后面也喷上颜色吧.Say());
    }

    private void SwitchCameras()
    {
        var cameras = WoodCameraManager.Instance;
        _rope.SetLayer(_nozzleMachineLayer);
        _nozzleMachine.SetLayer(_nozzleMachineLayer);
        cameras._mainCamera.CloseLayerMask(Layer.Player);
        cameras._effectCamera.Owner.IsActive = cameras._modelCamera.Owner.IsActive = cameras._nozzleMachineCamera.Owner.IsActive = true;
    }

    private void ReadyGun()
    {
        _hitPosition = _nozzleMachine.Child(WoodNames.SprayPoint);
        // Any child other than the spray point and the gun's top counts as a colour's spray and
        // starts hidden, so a new child of another kind must be excluded here.
        _colorEffectList.AddRange(_nozzleMachine.Children.Where(child => child.Name is not (WoodNames.SprayPoint or WoodNames.GunTop)));
        _colorEffectList.ForEach(effect => effect.IsActive = false);
        ColorUpdate(ColorChange.Instance._currentColorType);
        _nozzleMachine.Add<DragGestures3D>(gesture =>
            (gesture._onDown, gesture._onDrag, gesture._onEndDrag) = (DownYouqiqiang, DragYouyiqiang, EndDragYouqiqiang));
    }

    private void ReadyToy()
    {
        _repairObject.Add<TurnTip>();
        _repairObject.SetTouchable(true);
        _rotate360 = _repairObject.Add<Rotate360>();
        _autoTurn = _repairObject.Add<AutoTurn1>(spin => spin._speed = SpinSpeed);
        // Registered last, since CancelTurnTipSound uses _autoTurn.
        NotificationManager<Rotate360.State>.Instance.AddEventListener(Rotate360.State.旋转, CancelTurnTipSound);
    }

    /// <summary>
    /// Switches flag, spray, trigger and the toy's touch together, so that they agree. The spray is
    /// null until ColorUpdate has found one.
    /// </summary>
    private void SetSpraying(bool sprays)
    {
        _isOpenPainter = sprays;
        _currentColorEffect?.IsActive = sprays;
        _topThing.Poses().SetLocalPosition(_topThing, sprays ? WoodNames.GunTopPressed : PoseNames.Initial);

        // The box that turns the toy would stop the paint's ray.
        _repairObject.SetTouchable(!sprays);
    }
}
