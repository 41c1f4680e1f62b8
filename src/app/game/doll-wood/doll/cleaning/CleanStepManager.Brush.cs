using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Doll;

// The brush paints white into the doll's dust mask until half of it is clean. The doll turns slowly until it is turned by hand.
public sealed partial class CleanStepManager
{

    /// <summary>Whether enough has been brushed.</summary>
    public bool _shuaziCleanEnd;

    /// <summary>Whether the next drag event stamps.</summary>
    private bool _isPainter;
    private SceneObject _shuaziEffect = null!;
    private List<ParticleEmitter> _shuazips = [];
    private bool _isDownShuazi;
    private bool _shuaziOverDoll;
    private Vector2 _downPosition;
    private AutoTurn _autoTurn = null!;
    private Rotate360 _rotate360 = null!;
    private bool _isTurnedByHand;

    private static PainterManager Painter => PainterManager.Instance;

    private static NotificationManager<PainterManager.EventType> PainterHub => NotificationManager<PainterManager.EventType>.Instance;

    private static NotificationManager<AutoTurn.TurnEvent> TurnHub => NotificationManager<AutoTurn.TurnEvent>.Instance;

    private SpringBone Bristles => ToolDrag.Owner.GetInTree<SpringBone>(includeInactive: true)!;

    public void EnterCleanStep2()
    {
        VoiceType.咳咳咳玩具身上有好多灰尘快用刷子弹弹灰吧.Say();
        Painter._normalCamera.Target = Painter._normalRenderTexture = Painter._RenderTexture256;
        Painter.SetTexture(Painter._dirtyTexture);
        _repairObjectMaterial.Set(DollNames.DustMask, Painter._normalRenderTexture);
        BackOrigin();
        PainterHub.AddEventListener(PainterManager.EventType.绘图完成, CleanJudge);
        Bring(PropType.刷子, DownShuaZi, EndDragShuazi, _ =>
        {
            ToolDrag._onDrag = DragShuaZi;
            Painter.SetBrushType(PainterManager.BrushType.单色, isFrist: true, Color.White);
            Painter._normalBrush.Require<SpriteVisual>().Texture = Painter._whiteTexture1;
            _currentDollDirection = DollDirection.前;
        });
    }

    /// <summary>Turns the doll to its next side, and ends the brushing when it has come full circle.</summary>
    public void ShuaZiStepTurn() => TurnToNextSide(() =>
    {
        if (_currentDollDirection == DollDirection.回前)
            ShuaziEnd();
    });

    public void StopSound() => SoundType.玩偶刷子.Stop();

    /// <summary>The world angles at which the brush leans into a stroke.</summary>
    private static Vector3 TiltFor(Vector2 stroke) => MathF.Abs(stroke.X) > MathF.Abs(stroke.Y)
        ? stroke.X > 0 ? new(4.823f, 69, 48) : new(23, 93, 54.9f)
        : stroke.Y > 0 ? new(53.245f, 4.8f, 11) : new(85.5f, -44, -61);

    private void DownShuaZi(SceneObject brush)
    {
        _downPosition = ToolDrag._pointerEventData.Position;
        DownToBig(brush);
        Bristles.Enabled = _isDownShuazi = true;
        if (DownPropCommon(brush))
        {
            _rotate360 = _repairObject.Add<Rotate360>();
            NotificationManager<Rotate360.State>.Instance.AddEventListener(Rotate360.State.旋转, Trun360);
            _autoTurn = _repairObject.Add<AutoTurn>(turn => turn._speed = 30);
            _shuaziEffect = brush.Child(DollNames.BrushDust);
            _shuazips = _shuaziEffect.GetAllInTree<ParticleEmitter>(includeInactive: true);
        }
        // The doll turns on by itself between strokes, but holds still under one, or the fur the child brushes would slide away.
        TurnByItself(false);
    }

    private void TurnByItself(bool turns)
    {
        if (_autoTurn.Exists())
            _autoTurn.Enabled = turns && !_isTurnedByHand;
    }

    private void DragShuaZi(SceneObject brush)
    {
        // The box by which the doll is turned would hide its surface from the brush.
        _repairObject.SetTouchable(false);
        LoopManager.Instance.PlayLoopSound(SoundType.玩偶刷子);
        Painter._hitPosition = Camera.Main!.ToScreen(brush.Position);
        if (_isPainter)
            Painter.DoAction();
        _isPainter = false;
        _shuaziOverDoll = _meshCollider.IsRayHit3D(brush.Position, null, nameof(Layer.Player));
        _shuaziEffect.IsActive |= _shuaziOverDoll;

        var pointer = ToolDrag._pointerEventData.Position;
        brush.KillTweens();
        LeanInside(brush, TiltFor(pointer - _downPosition));
        _downPosition = pointer;
    }

    /// <summary>
    /// Leans the brush into a stroke. In every frame of the lean it swings as far as it must to keep all of it in the picture, and where
    /// no swing would, as with its bristles against an edge, it leans no further.
    /// </summary>
    private void LeanInside(SceneObject brush, Vector3 tilt)
    {
        var inside = (brush.Position, brush.Rotation);
        brush.TweenRotation(Rotations.FromEuler(tilt), 0.2f).EachFrame(() =>
        {
            if (!ToolDrag._isDown)
                return;
            if (ToolDrag.HoldWhereItIs())
                inside = (brush.Position, brush.Rotation);
            else
                (brush.Position, brush.Rotation) = inside;
        });
    }

    private void EndDragShuazi(SceneObject brush)
    {
        _repairObject.SetTouchable(true);
        TurnByItself(true);
        RestBrush();
        UpToSmall(brush);
    }

    private void Brush()
    {
        _isPainter |= _shuaziOverDoll;
        if (_shuaziOverDoll)
            _shuazips.ForEach(dust => dust.Play());
        else
            StopShuaziEffect();
    }

    private void RestBrush()
    {
        StopSound();
        Bristles.Enabled = _isDownShuazi = false;
        StopShuaziEffect();
    }

    private void StopShuaziEffect() => _shuazips.ForEach(dust => dust.Stop());

    private void Trun360()
    {
        NotificationManager<Rotate360.State>.Instance.RemoveEvent(Rotate360.State.旋转);
        _isTurnedByHand = true;
        _autoTurn.Enabled = false;
    }

    private void CleanJudge()
    {
        byte[] pixels = [.. Painter._dirtyMaterial.Texture!.Pixels];
        Log.Info($"{pixels.Length / 4}");
        var threads = ThreadHelper.Instance;
        threads.QueueOnThreadPool(_ =>
        {
            var percent = CleanArea.PercentOf(pixels);
            Log.Info($"清理面积:{percent}%");
            threads.QueueOnMainThread(() => TakeVerdict(percent));
        });
    }

    private void TakeVerdict(int percent)
    {
        // The dispatcher outlives the scene, and several counts can be under way.
        if (percent < CleanArea.Enough || _shuaziCleanEnd || IsGone)
            return;
        PainterHub.RemoveAllEvent();
        (_shuaziCleanEnd, _currentDollDirection) = (true, DollDirection.回前);
        _repairObject.TweenRotation(_repairObject.Euler with { Y = 0 }, TurnSeconds).Eased(Ease.Linear).Then(ShuaziEnd);
        TurnHub.RemoveEvent(AutoTurn.TurnEvent.完成一次旋转);
        _autoTurn.Destroy();
        _rotate360.Destroy();
    }

    private void ShuaziEnd()
    {
        RestBrush();
        _dragProp.GetInTree<Animator>()?.Enabled = false;
        Painter.ShowWhite(0.3f, () =>
        {
            _repairObjectMaterial.Set(DollNames.DustMask, Painter._whiteTexture);
            Painter.Remove();
        });
        PropMoveOut();
        CelebrateSoon(() =>
        {
            _repairObject.SetTouchable(false);
            EnterCleanStep3();
        });
    }
}
