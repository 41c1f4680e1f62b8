using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>A stage in which a tool comes on the tray and is dragged to its work. The drag is frozen while the tool works.</summary>
public abstract class ToolStep<T> : Singleton<T> where T : ToolStep<T>
{
    /// <summary>The last side or part that a walk over the toy looks at.</summary>
    protected const int LastStop = 11;

    public SceneObject _repairObject = null!;

    /// <summary>The tool's gesture; there is none until the tool has come.</summary>
    public DragGestures3D? _dragGestures3D;

    /// <summary>The tool, while it is held or seated.</summary>
    public SceneObject? _dragProp;

    /// <summary>The point of the tool that must be brought over the work.</summary>
    public SceneObject _checkPointObject = null!;

    public bool _isFirstDown = true;

    /// <summary>Whether a finger is down on the tool.</summary>
    public bool _downState;

    protected DragGestures3D Gesture => _dragGestures3D ?? throw new InvalidOperationException($"{typeof(T).Name} has no tool yet.");

    /// <summary>Finds the next work, and turns the toy to it.</summary>
    public abstract void JudgeIsExist();

    public virtual void DownBefore(SceneObject tool)
    {
        if (_isFirstDown)
        {
            JudgeIsExist();
            WoodManager.Instance.DownPropCommon(tool);
            _isFirstDown = false;
        }
        _dragProp ??= tool;
    }

    /// <summary>Sets the tool to work on the first fixing that its point touches, and freezes its drag there.</summary>
    public void Drag(SceneObject tool)
    {
        if (TrySeat(tool))
            Gesture._isDrag = false;
    }

    public void EndDrag(SceneObject tool)
    {
        _dragProp = null;
        RepairManager.Instance.AddShakeTip(tool);
    }

    /// <summary>Lets the next press pick the tool up again.</summary>
    public void Unfreeze()
    {
        Gesture._isDrag = true;
        Gesture.InIt();
    }

    /// <summary>Sets the tool to work if it is over any.</summary>
    protected abstract bool TrySeat(SceneObject tool);

    /// <summary>Adds what is special to this tool, once it has come.</summary>
    protected abstract void Equip(SceneObject tool, DragGestures3D gesture);

    protected void BringTool(PropType kind, VoiceType line) => this.InvokeWaitForSeconds(() =>
        WoodPropManager.Instance.PropDiscMoveIn(kind, tool =>
        {
            line.Say();
            _checkPointObject = tool;
            _dragGestures3D = tool.Add<DragGestures3D>();
            (Gesture._onDownBefore, Gesture._onDrag, Gesture._onEndDrag) = (DownBefore, Drag, EndDrag);
            Equip(tool, Gesture);
        }), 0.3f);
}
