/*
 * Runs the packing of a gift as a chain of coroutines and drag callbacks. ChoseBox opens the box
 * and offers the toy; a toy dropped on its sensor is packed and the lid offered, and a lid dropped
 * on its own sensor shuts the box and opens the portrait panel. That panel gets ShowHeadTip as its
 * callback, and PutComplete ends the chain by handing the box to RoleManager. A piece that misses
 * its sensor flies back and can be dragged again. The steps share the fields below, so they must
 * run in this order.
 */
using System.Collections;
using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Reception.Gift;

// The chosen box takes the toy, the lid and the portrait.
public sealed partial class GiftManager
{
    /// <summary>A box's children, and the lid's child that marks the portrait's place.</summary>
    public const string Lid = "盖子", Body = "盒子", PortraitSensor = "头像感应", PortraitSpot = "头像";

    /// <summary>The lid's pose beside the open box.</summary>
    public const string LidAside = "右边";

    private const float Seconds = 0.3f;
    private const float PackedToyScale = 0.3f;

    /// <summary>The sensors that accept the toy and the lid. They are hidden until then.</summary>
    [FilledByScene]
    public SceneObject _boxInduction = null!, _coverInduction = null!;

    /// <summary>The template of the hint where the portrait goes, and later its copy.</summary>
    public SceneObject _headPortraitTip = null!;

    /// <summary>
    /// Null until OpenBox has looked them up in the chosen box, so the later steps rely on it
    /// having run.
    /// </summary>
    public SceneObject _cover = null!, _box = null!, _headPortrait = null!, _headPortraitInduction = null!;

    /// <summary>
    /// The gestures of the piece offered last. Offer replaces them when the lid's turn comes, so
    /// DropsOn and FlyBack act on the right piece.
    /// </summary>
    private DragGestures3D _dragGestures3D = null!;
    private SceneObject _repairObject = null!;
    private Vector3 _repairOriginPosition;
    /// <summary>
    /// The scale before PickUp enlarged the piece, to which FlyBack returns it.
    /// </summary>
    private Vector3 _originScale;

    /// <summary>Sets the box on show down beside the toy, and opens it.</summary>
    public void ChoseBox()
    {
        Controls.SetActive(false);
        _repairObject = ReceptionManager.Instance._repairObject;
        _repairOriginPosition = _repairObject.Position;
        StartRoutine(OpenBox(_currentGiftBox));
    }

    public void RepairObjectDown(SceneObject toy) => PickUp(toy, growth: 1.2f);

    public void OnEndDrag(SceneObject toy) => StartRoutine(DropsOn(_boxInduction, toy) ? Pack(toy) : FlyBack(toy, _repairOriginPosition));

    public void CoverDownBefore(SceneObject lid) => PickUp(lid, growth: 1.5f);

    public void CoverEndDrag(SceneObject lid) =>
        StartRoutine(DropsOn(_coverInduction, lid) ? Shut(lid) : FlyBack(lid, lid.Poses().GetPosition(LidAside)));

    public void ShowHeadTip()
    {
        _headPortraitInduction.IsActive = true;
        // The field passes from the template to the copy, so PutComplete destroys only the copy.
        // Without this call first, it would destroy the template.
        _headPortraitTip = _headPortraitTip.Clone(
            _currentGiftBox, tip => (tip.IsActive, tip.LocalPosition) = (true, _headPortraitInduction.LocalPosition));
    }

    /// <summary>Sticks a portrait on the lid, and hands the gift over.</summary>
    public void PutComplete(SceneObject portrait)
    {
        _headPortraitTip.Destroy();
        portrait.SetLayer(Layer.受光);
        portrait.SetParent(_headPortrait.Parent);
        // The portrait becomes a sibling of the spot's marker and takes its pose, so it moves with
        // the lid.
        TransformInformation.Of(_headPortrait, PortraitSpot).ApplyTo(portrait);
        this.InvokeWaitForSeconds(() => RoleManager.Instance.GetGiftBox(_currentGiftBox), Seconds);
    }

    private IEnumerator OpenBox(SceneObject box)
    {
        box.ScaleTo(AtLeft, Seconds, Ease.OutQuad);
        box.TurnTo(AtLeft, Seconds, Ease.OutQuad);
        // Scaling, turning and sliding start together and last equally long, so waiting for the
        // slide covers all three.
        yield return box.SlideTo(AtLeft, Seconds, Ease.OutQuad);

        box.SetLayer(Layer.受光);
        (_cover, _box, _headPortraitInduction) = (box.Child(Lid), box.Child(Body), box.Child(PortraitSensor));
        _headPortrait = _cover.Child(PortraitSpot);
        _headPortraitInduction.IsActive = false;
        yield return Wait.Seconds(Seconds);

        _cover.SetLayer(Layer.礼物);
        yield return _cover.MoveTo(LidAside, Seconds, Ease.OutQuad);
        _cover.SetLayer(Layer.受光);
        Offer(_repairObject, RepairObjectDown, OnEndDrag, _boxInduction);
    }

    private IEnumerator Pack(SceneObject toy)
    {
        _boxInduction.Destroy();
        toy.SetParent(_currentGiftBox);
        toy.TweenScale(PackedToyScale, Seconds);
        yield return toy.TweenPosition(_currentGiftBox.Position, Seconds);

        toy.SetLayer(Layer.受光);
        // Leaves the box before it slides, or the lid would be carried along to the middle.
        _cover.SetParent(Owner);
        yield return _currentGiftBox.SlideTo(InMiddle, 0.5f, Ease.OutQuad).Delayed(Seconds);
        Offer(_cover, CoverDownBefore, CoverEndDrag, _coverInduction);
    }

    private IEnumerator Shut(SceneObject lid)
    {
        lid.SetTouchable(false);
        _coverInduction.Destroy();
        lid.SetParent(_currentGiftBox);
        lid.TweenScale(1, Seconds);
        yield return lid.TweenLocalPosition(Vector3.Zero, Seconds);

        lid.SetLayer(Layer.受光);
        // The toy goes only once the lid has closed over it.
        _repairObject.Destroy();
        UIManager.Instance.ShowHeadPortraitChosePanel(ShowHeadTip);
    }

    private void Offer(SceneObject piece, Action<SceneObject> pickedUp, Action<SceneObject> dropped, SceneObject sensor)
    {
        piece.SetTouchable(true);
        _dragGestures3D = piece.MakeDraggable(pickedUp, dropped);
        sensor.IsActive = true;
    }

    private void PickUp(SceneObject piece, float growth)
    {
        piece.SetLayer(Layer.礼物);
        // Must be read before the growth: a toy at scale 1 grows to 1.2, and a miss brings it back
        // to 1.
        _originScale = piece.LocalScale;
        piece.LocalScale *= growth;
    }

    /// <summary>Ends the drag, and tells whether the piece lies over a sensor.</summary>
    private bool DropsOn(SceneObject sensor, SceneObject piece)
    {
        // Stays off while the piece flies; only FlyBack turns it on again, after landing.
        _dragGestures3D._isDrag = false;
        // The piece's own position decides, not the pointer's.
        return sensor.IsRayHit3D(piece.Position, layer: nameof(Layer.Default));
    }

    private IEnumerator FlyBack(SceneObject piece, Vector3 home)
    {
        piece.TweenScale(_originScale, Seconds);
        yield return piece.TweenPosition(home, Seconds);
        piece.SetLayer(Layer.受光);
        _dragGestures3D._isDrag = true;
    }
}
