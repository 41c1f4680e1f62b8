/*
 * Lets the child find the gift's owner among several portraits. InIt fills the slots from the
 * portrait list and must run before addEvent, which makes the chosen portraits draggable.
 * OnDownBefore lifts a portrait and remembers where it came from. OnEndDrag either hands the right
 * one to GiftManager and moves on to the hearts, or sends it back to its slot.
 */
using System.Globalization;
using Engine;
using Tellimo.Korvath;

namespace Korvath.Reception.Gift;

/// <summary>A few portraits, of which the child drags the gift's owner onto the lid.</summary>
public sealed class HeadPortraitPanel : Singleton<HeadPortraitPanel>
{
    /// <summary>
    /// Serves both the return to the slot and the pause before the panel hides.
    /// </summary>
    private const float Seconds = 0.3f;
    private const float HeldDepth = -2;
    private const float HeldGrowth = 1.3f;

    /// <summary>The slots. There are no more of them than portraits.</summary>
    [FilledByScene]
    public List<SceneObject> _headPortraitContainerList = [];

    /// <summary>The portraits, by the number in a customer's name.</summary>
    [FilledByScene]
    public List<SceneObject> _headPortraitList = [];

    /// <summary>Shows the panel.</summary>
    [FilledByScene]
    public Camera _camera = null!;

    /// <summary>The portraits in the slots.</summary>
    public List<SceneObject> _choseList = [];

    private string _waitRoleName = "";
    /// <summary>
    /// Rest position and scale of the portrait last picked up; OnDownBefore writes them and
    /// OnEndDrag restores them.
    /// </summary>
    private Vector3 _headPortraitOriginPosition;
    private Vector3 _originScale;

    /// <summary>Puts the owner's portrait in some slot, and other animals in the rest.</summary>
    public void InIt()
    {
        _waitRoleName = ReceptionManager.Instance._role.Name;
        _headPortraitList.SetActive(false);
        // The number after the first dash is the index: a name ending in "-3" takes portrait 3.
        // This must come before the other draws, because each removal shifts the later indexes.
        var owner = TakePortrait(int.Parse(_waitRoleName.Split('-')[1], CultureInfo.InvariantCulture));
        // OnEndDrag recognises the owner by comparing this name.
        owner.Name = _waitRoleName;
        // The position is read before the portrait gets a new parent, and then places every
        // portrait alike within its own slot.
        var (place, ownersSlot) = (owner.LocalPosition, _headPortraitContainerList.GetRandom());
        foreach (var slot in _headPortraitContainerList)
        {
            // TakePortrait removes what it returns, so no portrait appears twice and the owner
            // cannot turn up as a wrong answer.
            var portrait = slot == ownersSlot ? owner : TakePortrait(Dice.Roll(0, _headPortraitList.Count));
            portrait.SetParent(slot);
            (portrait.LocalPosition, portrait.IsActive) = (place, true);
            _choseList.Add(portrait);
        }
    }

    /// <summary>Lets the portraits be dragged.</summary>
    public void addEvent() => _choseList.ForEach(portrait => portrait.MakeDraggable(OnDownBefore, OnEndDrag, _camera));

    public void OnDownBefore(SceneObject portrait)
    {
        // The stored position also has the held depth, which is why OnEndDrag sets Z to 0 when it
        // sends the portrait back.
        portrait.LocalPosition = _headPortraitOriginPosition = portrait.LocalPosition with { Z = HeldDepth };
        _originScale = portrait.LocalScale;
        portrait.LocalScale *= HeldGrowth;
        // With the others locked, a second finger cannot pick one up and overwrite the stored
        // position and scale.
        AllowDrags(other => other == portrait);
    }

    public void OnEndDrag(SceneObject portrait)
    {
        // Dragging stays off until a wrong portrait is home. One grabbed halfway would store its
        // passing position and scale as its place of rest.
        AllowDrags(_ => false);
        var gift = GiftManager.Instance;
        // The portrait's own position on the screen decides the hit, not the pointer's.
        if (portrait.Name == _waitRoleName && gift._headPortraitInduction.IsRayHit(_camera.ToScreen(portrait.Position).XY()))
        {
            gift.PutComplete(portrait);
            var ui = UIManager.Instance;
            // The hearts are asked for in the callback of the hiding panel, so the steps follow
            // one another.
            this.InvokeWaitForSeconds(() => ui.HideHeadPortraitChosePanel(() => ui.ShowLoveHeartUI(null)), Seconds);
            return;
        }
        portrait.TweenScale(_originScale, Seconds);
        portrait.TweenLocalPosition(_headPortraitOriginPosition with { Z = 0 }, Seconds).Then(() => AllowDrags(_ => true));
    }

    private SceneObject TakePortrait(int index)
    {
        var portrait = _headPortraitList[index];
        _headPortraitList.RemoveAt(index);
        return portrait;
    }

    /// <summary>
    /// Needs the drag component on each chosen portrait, so addEvent must have run before a drag is
    /// allowed or barred.
    /// </summary>
    private void AllowDrags(Func<SceneObject, bool> isAllowed) =>
        _choseList.ForEach(portrait => portrait.Require<DragGestures3D>()._isDrag = isAllowed(portrait));
}
