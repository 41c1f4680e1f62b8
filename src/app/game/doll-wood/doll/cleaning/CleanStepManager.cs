using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Doll;

/// <summary>
/// Cleans a doll with up to five tools in turn: tweezers, brush, stain spray, water gun and dryer. This file has what they share;
/// each tool has a file beside it.
/// </summary>
public sealed partial class CleanStepManager : Singleton<CleanStepManager>
{
    private const float TurnSeconds = 0.5f;

    /// <summary>The drag of the tool that was brought last.</summary>
    public DragGestures3D? _propDragGestures;
    public DollDirection _currentDollDirection;

    /// <summary>Whether the doll is turning to its next side.</summary>
    public bool _isMoveing;

    private readonly int _modelLayer = (int)Layer.模型;
    private SceneObject _repairObject = null!;
    private SceneObject _meshCollider = null!;
    private Material _repairObjectMaterial = null!;

    /// <summary>The tool in the hand.</summary>
    private SceneObject _dragProp = null!;

    private static DollPartsShowManager Parts => DollPartsShowManager.Instance;

    private static DollEffects Effects => DollEffects.Instance;

    private DragGestures3D ToolDrag => _propDragGestures!;

    public void EnterCleanStep()
    {
        var doll = DollManager.Instance;
        (_repairObject, _meshCollider, _repairObjectMaterial) = (doll._repairObject, doll._meshCollider, doll._repairObjectMaterial);
        DollCameraManager.Instance.MainCameraToClean(EnterCleanStep1);
    }

    public void CleanStepEnd() => DollCameraManager.Instance.MainCameraBack(DollManager.Instance.CleanStepEnd, 0.5f);

    /// <summary>Stops the sprays and the dryer as the scene is left.</summary>
    public void BackGame() => _isCheckNiba = _isCheckYanliao = _isCheckChuifengji = false;

    protected override void OnFrame()
    {
        if (_isDownShuazi)
            Brush();
        if (_isCheckYanliao)
            SprayStains();
        if (_isCheckNiba)
            Hose();
        if (_isCheckChuifengji)
            BlowDry();
    }

    private void DownToBig(SceneObject tool)
    {
        RepairManager.Instance.CancelShakeTip();
        SoundType.通用点击.Play();
        ChangeScale(tool, DollNames.Large);
        // Held anew at its new size, which may need a wider swing to keep all of it in the picture.
        ToolDrag.UpdateOffset(ToolDrag._pointerEventData);
    }

    private static void UpToSmall(SceneObject tool)
    {
        // A drag that resumes after a freeze ends without having been pressed, and must not start a second wobble.
        RepairManager.Instance.CancelShakeTip();
        RepairManager.Instance.AddShakeTip(tool);
        ChangeScale(tool, DollNames.Small);
    }

    private static void ChangeScale(SceneObject tool, [LookedUp] string state)
    {
        var body = tool.Child(DollNames.SizeControl);
        body.Poses().SetScale(body, state);
    }

    /// <summary>Has the tray bring a tool, which can be dragged once it has arrived.</summary>
    private void Bring(PropType type, Action<SceneObject> down, Action<SceneObject> up, Action<SceneObject>? ready = null) =>
        DollPropManager.Instance.PropDiscMoveIn(type, tool =>
        {
            _propDragGestures = tool!.Add<DragGestures3D>();
            (ToolDrag._camera, ToolDrag._onDown, ToolDrag._onEndDrag) = (DollCameraManager.Instance._cleanPropCamera, down, up);
            ready?.Invoke(tool);
        });

    /// <summary>Takes a tool off the tray into the hand. False if it is there already.</summary>
    private bool DownPropCommon(SceneObject tool)
    {
        if (tool.Layer == _modelLayer)
            return false;
        _dragProp = tool;
        DollPropManager.Instance.PropDiscMoveOut();
        tool.Poses().SetLocalPosition(tool, PoseNames.PickedUp);
        tool.Poses().SetRotation(tool, PoseNames.PickedUp);
        tool.SetLayer(_modelLayer);
        ToolDrag.UpdateOffset(ToolDrag._pointerEventData);
        tool.SetParent(Owner);
        return true;
    }

    /// <summary>Takes the tool out of the child's hand for good.</summary>
    private void PropMoveOut()
    {
        var tool = _dragProp;
        ToolDrag._isDrag = false;
        RepairManager.Instance.CancelShakeTip();
        tool.TweenPosition(DollManager.Instance._propOutPosition.LocalPosition, 0.3f).Then(() => tool.Destroy());
    }

    /// <summary>Celebrates once the tool has flown off.</summary>
    private void CelebrateSoon(Action next) => this.InvokeWaitForSeconds(() => Effects.PlayStepCompleteEffect(next), 0.3f);

    private void BackOrigin()
    {
        _repairObject.Poses().SetPosition(_repairObject, DollManager.Front);
        _repairObject.Poses().SetRotation(_repairObject, DollManager.Front);
        _repairObject.SetLocalAngleY(0);
    }

    private void TurnToNextSide(Action arrived)
    {
        _isMoveing = true;
        _currentDollDirection++;
        _repairObject.TurnTo(_currentDollDirection.ToString(), TurnSeconds).Then(() =>
        {
            _isMoveing = false;
            arrived();
        });
    }
}
