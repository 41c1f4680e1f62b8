using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>The new screws and nuts: offered on the tool tray, dropped into holes, and then left to the tool.</summary>
public sealed partial class PartsManager : Singleton<PartsManager>
{
    // The kinds of new fixing. The name of each spare contains its kind.
    public const string Screw = WoodNames.Screw;
    public const string PlainNut = "螺母1";
    public const string InstrumentNut = "螺母2";

    private const float ReturnSeconds = 0.5f;

    // The spares of each kind, which lie hidden on the tool tray in their order of use.
    [FilledByScene]
    public List<SceneObject> _luosi = [];
    [FilledByScene]
    public List<SceneObject> _luomu1 = [];
    [FilledByScene]
    public List<SceneObject> _luomu2 = [];

    /// <summary>The spares on offer that are not in a hole yet.</summary>
    public List<SceneObject> _repairingThing = [];

    /// <summary>The toy's fixings that sit loose in their holes and wait for the tool.</summary>
    public List<SceneObject> _srews = [];

    private readonly List<DragGestures3D> _dragGestures3DList = [];

    /// <summary>Whether the nuts on offer are an instrument's extra ones, whose holes are open already.</summary>
    private bool _isSceond;

    /// <summary>Whether nothing of this offer has been picked up yet.</summary>
    private bool _isFirstClick;

    // Where the spare in the hand was picked up.
    private Vector3 oldPos;
    private Quaternion oldRotation;
    private Vector3 oldScale;

    private static PrintStep Assembly => PrintStep.Instance;

    public void ShowParts(string partName, int count, bool isSceond)
    {
        _isSceond = isSceond;
        if (partName == Screw)
            Luosi(count);
        else if (partName is PlainNut or InstrumentNut)
            Luomu1(count, partName);
    }

    /// <summary>Offers the first screws of the list; each leaves it only once it is in a hole.</summary>
    public void Luosi(int count) => Offer(_luosi.GetRange(0, count), LuosiDown, LuosiEndDrag);

    /// <summary>Offers the next nuts of a kind, from the last of them to the first.</summary>
    public void Luomu1(int count, string name)
    {
        var nuts = Next(name == PlainNut ? _luomu1 : _luomu2, count);
        nuts.Reverse();
        Offer(nuts, Luomu1Down, Luomu1EndDrag);
    }

    public void LuosiDown(SceneObject part)
    {
        if (_isFirstClick)
        {
            Assembly._isOpen = true;
            Assembly.OpenCreateCollider(ScrewManager.Instance, isSecond: false);
        }
        PickUp(part);
    }

    public void Luomu1Down(SceneObject part)
    {
        if (_isFirstClick && !_isSceond)
        {
            Assembly._isOpen2 = true;
            Assembly.OpenCreateCollider(Screw2Manager.Instance);
        }
        PickUp(part);
    }

    public void LuosiEndDrag(SceneObject part) => Drop(part);

    public void Luomu1EndDrag(SceneObject part) => Drop(part);

    /// <summary>Lets no spare but this one be dragged.</summary>
    public void CloseEvent(SceneObject? keep = null) => _dragGestures3DList.ForEach(gesture => gesture.Enabled &= gesture.Owner == keep);

    public void OpenEvent()
    {
        foreach (var gesture in _dragGestures3DList)
        {
            (gesture.Enabled, gesture._isDrag) = (true, true);
            gesture.InIt();
        }
    }

    /// <summary>Puts a spare into the open hole that it was dropped on, if there is one.</summary>
    public bool CheckHit(SceneObject part)
    {
        var isScrew = part.Name.Contains(Screw);
        var holes = isScrew ? ScrewManager.Instance._screwMerge : Screw2Manager.Instance._screwMerge;
        if (holes.HoleTaking(part) is not { } target)
            return false;

        // The spare vanishes into the hole, and the toy's own fixing shows in its place.
        target.Poses().SetLocalPosition(target, PoseNames.Out);
        target.SetDrawn(true);
        target.SetTouchable(false);
        WoodEffects.Instance.PlayCompletePut(target.Position);
        SoundType.零件拼回.Play();
        part.IsActive = false;
        _repairingThing.Remove(part);
        _luosi.Remove(part);
        _srews.Add(target);
        GuideManager.Instance.HideGuide(target.Name);
        TipCommon(holes);
        if (isScrew)
            AfterScrew();
        else
            AfterNut();
        return true;
    }

    /// <summary>Brings the tool, once every spare of the offer is in a hole.</summary>
    public void Judge(PropType namex)
    {
        if (_repairingThing.Count > 0)
            return;
        Assembly._isOpen = Assembly._isOpen2 = false;
        WoodPropManager.Instance.PropDiscMove(isIn: false, () => BringBack(namex));
        foreach (var fixing in _srews.Where(IsInView))
        {
            fixing.SetTouchable(true);
            if (namex == PropType.扳手 && WoodToys.IsInstrument(Assembly.ToyName))
                GuideManager.Instance.ShowGuide(fixing.Name, fixing.HaloAnchor().Position);
        }
        ShowHalosLater(_srews);
    }

    private static bool IsInView(SceneObject fixing) => WoodToys.HasHeadPair(Assembly.ToyName)
        ? fixing.AsFixing().Faces(ScrewOutStep.Instance._direction)
        : !(Assembly.IsChairSeat && fixing.Name == WoodToys.ChairRightNut);

    private static void BringBack(PropType tool)
    {
        if (tool == PropType.扳手)
            (Screw2Manager.Instance.isOut, Screw2OutStep.Instance.isNextFirstDown) = (false, true);
        else
            (ScrewManager.Instance.isOut, ScrewOutStep.Instance.isNextFirstDown) = (false, true);
        WoodPropManager.Instance.PropDiscMoveIn(tool);
    }

    /// <summary>Takes the next nuts of a kind off its list.</summary>
    private static List<SceneObject> Next(List<SceneObject> spares, int count)
    {
        var next = spares.GetRange(0, count);
        spares.RemoveRange(0, count);
        return next;
    }

    private void Offer(List<SceneObject> offer, Action<SceneObject> down, Action<SceneObject> endDrag)
    {
        _isFirstClick = true;
        _dragGestures3DList.Clear();
        WoodPropManager.Instance.Reload(() => offer.ForEach(part => part.IsActive = true), () =>
        {
            _repairingThing.AddRange(offer);
            foreach (var part in offer)
                _dragGestures3DList.Add(part.Add<DragGestures3D>(gesture => (gesture._onDown, gesture._onEndDrag) = (down, endDrag)));
        });
    }

    private void PickUp(SceneObject part)
    {
        _isFirstClick = false;
        SoundType.通用点击.Play();
        CloseEvent(part);
        (oldPos, oldRotation, oldScale) = (part.Position, part.Rotation, part.LocalScale);
        part.SetLayer(Layer.模型);
        part.Poses().SetScale(part, PoseNames.PickedUp);
        part.Poses().SetRotation(part, PoseNames.PickedUp);
    }

    private void Drop(SceneObject part)
    {
        CloseEvent();
        if (CheckHit(part))
        {
            OpenEvent();
            return;
        }
        SoundType.零件弹回.Play();
        part.TweenScale(oldScale, ReturnSeconds).Eased(Ease.Linear);
        part.TweenRotation(oldRotation, ReturnSeconds).Eased(Ease.Linear);
        part.TweenPosition(oldPos, ReturnSeconds).Eased(Ease.Linear).Then(() =>
        {
            part.SetLayer(Layer.Default);
            OpenEvent();
        });
    }

    /// <summary>The head pieces get their screws last piece first, and are then tightened first piece first.</summary>
    private void AfterScrew()
    {
        var heads = Assembly._headParts;
        if (!Assembly.IsHeadBatch)
        {
            Judge(PropType.螺丝刀);
            return;
        }
        heads.RemoveAt(heads.Count - 1);
        if (heads is not [var next, ..])
        {
            Assembly.TurnToSide(ScrewManager.Instance.partName1);
            Judge(PropType.螺丝刀);
            return;
        }
        Assembly._currentRepairObj.SwingTo(next.AsPiece().Side, 0.5f);
        Assembly._currentPart = next;
        Assembly.OpenCreateCollider(ScrewManager.Instance, isSecond: false);
    }

    private void AfterNut()
    {
        if (Assembly.IsChairSeat)
        {
            Assembly._currentRepairObj.SwingTo(WoodToys.ChairLeftView, 1).Then(() => Assembly._tempScrewBoxCollider!.Enabled = true);
            ShowHalosLater(Screw2Manager.Instance._screwMerge);
        }
        Judge(PropType.扳手);
    }
}
