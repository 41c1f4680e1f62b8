/*
 * Lets the child fill a part's empty holes by dragging spare screws off the tray. SendScrew picks
 * one spare per hole and opens the drags once the tray is in; a press, a drag and a release then
 * lead to DropInto or SpringBack. Both reopen the drags when their movement ends, until the last
 * hole sends the tray away. A hole counts as empty while it is touchable, which is also how
 * ScrewHints chooses the rings to show.
 */
using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Machine;

// The step in which the child drops spare screws into empty holes. A hole is one of the toy's own screws with its mesh off.
public sealed partial class MachinePropManager
{
    /// <summary>The spare screws: at least as many as any part needs.</summary>
    [FilledByScene]
    public List<SceneObject> _screwList = [];

    [FilledByScene]
    public SceneObject _screwParent = null!;

    private readonly List<DragGestures3D> _screwDGList = [];
    private List<DragGestures3D> _choseScrewDGList = [];
    private int _screwPutCompleteCount;
    private DragGestures3D? _currentDragScrew;
    private Action? _putOnScrewComplete;
    private bool _firstClick;

    /// <summary>
    /// Read afresh at each use, so the list must keep its screws from SendScrew until the last
    /// drop, or the count of filled holes no longer matches it.
    /// </summary>
    private static List<SceneObject> Holes => MachineResourcesManager.Instance._repairScrewList;

    /// <param name="animationComplete">Runs when the tray has come in.</param>
    /// <param name="complete">Runs when every hole is filled and the tray has left.</param>
    public void SendScrew([LookedUp] string desc, Action? animationComplete, Action? complete)
    {
        SoundType.弹出右侧道具盘.Play();
        (_firstClick, _screwPutCompleteCount, _currentDragScrew, _putOnScrewComplete) = (true, 0, null, complete);
        _choseScrewDGList = [.. _screwDGList];
        // Drops random spares until one is left per hole: with six spares and four holes, two go.
        while (_choseScrewDGList.Count > Holes.Count)
            _choseScrewDGList.RemoveAt(Dice.Roll(0, _choseScrewDGList.Count));
        foreach (var spare in _choseScrewDGList)
        {
            spare.Owner.TakePose(PoseNames.Initial);
            spare.Owner.IsActive = true;
        }
        Fetch(desc, MachineCommon.TraySeconds).Then(() =>
        {
            _choseScrewDGList.OpenDragEvent();
            animationComplete?.Invoke();
        });
    }

    /// <summary>Hides the hints of the holes that are still empty, until the child has been idle for a while.</summary>
    public void TipCommon(List<SceneObject> list)
    {
        // Once the last hole is filled nothing is touchable, so no reminder is started.
        if (ScrewHints.Hide(list))
            ScrewHints.RemindLater(list);
    }

    private void PrepareSpareScrew(SceneObject spare)
    {
        spare.IsActive = false;
        var drag = spare.Add<DragGestures3D>();
        drag.Enabled = false;
        drag._onDownBefore = ScrewDownBefore;
        drag._onDrag = ScrewDrag;
        drag._onEndDrag = ScrewEndDrag;
        _screwDGList.Add(drag);
    }

    private void ScrewDownBefore(SceneObject spare)
    {
        _currentDragScrew = spare.Require<DragGestures3D>();
        // Only the pressed spare stays draggable, so two can't be in flight over one
        // _currentDragScrew.
        _choseScrewDGList.ForEach(drag => drag.Enabled = drag == _currentDragScrew);
        _currentDragScrew.ResetToMouse();
        SoundType.通用点击.Play();
        spare.LocalRotation = Quaternion.Identity;
        MachineCommon.DownScale(spare, 1.2f);
        if (_firstClick)
            ScrewHints.Show(Holes);
        _firstClick = false;
    }

    private static void ScrewDrag(SceneObject spare) => spare.SetLayer(Layer.模型);

    private void ScrewEndDrag(SceneObject spare)
    {
        _currentDragScrew!.Enabled = false;
        var camera = MachineCameraManager.Instance._playerCamera;
        if (RepairObjects.PlaceTaking(Holes, spare, camera, Layer.Player, hole => hole.Child(ScrewHints.Name)) is { } hole)
            DropInto(hole, spare);
        else
            SpringBack(spare);
    }

    /// <summary>
    /// The order matters: the hint is hidden by hand because TipCommon skips a hole that is no
    /// longer touchable, and the turned-out pose comes first because the spare flies to the hole's
    /// position and rotation. On landing, the hole's own mesh replaces the spare, which goes back
    /// to its parent for another round.
    /// </summary>
    private void DropInto(SceneObject hole, SceneObject spare)
    {
        hole.Child(ScrewHints.Name).IsActive = false;
        hole.SetTouchable(false);
        TipCommon(Holes);
        SoundType.螺丝放入孔.Play();
        hole.TakePose(MachineNames.TurnedOut);
        spare.SetParent(hole.Parent);
        spare.Rotation = hole.Rotation;
        spare.TweenScale(hole.LocalScale, 0.01f);
        spare.TweenPosition(hole.Position, 0.02f).Then(() =>
        {
            hole.SetDrawn(true);
            spare.IsActive = false;
            spare.SetParent(_screwParent);
            CountFilledHole();
        });
    }

    private void CountFilledHole()
    {
        // With three holes, the first two drops reopen the drags and the third ends the step.
        if (++_screwPutCompleteCount < Holes.Count)
        {
            _choseScrewDGList.OpenDragEvent();
            return;
        }
        Hide(_putOnScrewComplete);
        // Undoes what each drop switched off, before the tray has left and the completion callback
        // runs.
        Holes.ForEach(screw => screw.SetTouchable(true));
    }

    private void SpringBack(SceneObject spare)
    {
        SoundType.零件弹回.Play();
        spare.ScaleTo(PoseNames.Initial, MachineCommon.SnapSeconds, Ease.OutQuad);
        spare.TurnTo(PoseNames.Initial, MachineCommon.SnapSeconds, Ease.OutQuad);
        // The three tweens last equally long, so this one alone restores the layer and reopens the
        // drags.
        spare.SlideTo(PoseNames.Initial, MachineCommon.SnapSeconds, Ease.OutQuad).Then(() =>
        {
            spare.SetLayer(Layer.道具);
            _choseScrewDGList.OpenDragEvent();
        });
    }
}
