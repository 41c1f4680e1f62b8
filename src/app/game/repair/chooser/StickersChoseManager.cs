using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Doll;

/// <summary>The strip from which the child pulls a sticker onto each of a doll's seams. It scrolls as the chooser does.</summary>
public sealed partial class StickersChoseManager : Singleton<StickersChoseManager>
{
    /// <summary>The number of slots.</summary>
    public int _num = 6;
    public UiRect _container = null!;
    public SceneObject _upArrow = null!;
    public SceneObject _downArrow = null!;

    /// <summary>Draws the stickers.</summary>
    public Camera _3DCamera = null!;

    /// <summary>The stickers, each named as its picture is.</summary>
    public List<SceneObject> _dragObjectList = [];
    public List<Texture> _textureList = [];
    public SceneObject _completeButton = null!;

    /// <summary>The slots, from the top down.</summary>
    public List<SceneObject> _itemList = [];

    private bool _isMoveing;

    /// <summary>Whether stickers may be taken: after the preview, and until the tick is pressed.</summary>
    public bool IsChoosing { get; private set; }

    /// <summary>Readies the strip before it slides in.</summary>
    public void InIt()
    {
        _isFirstDrag = true;
        SoundType.右侧选择栏弹出.Play();
        SlotStrip.Shuffle(_itemList);
        foreach (var (place, slot) in _itemList.Index())
            slot.SetLocalY(SlotStrip.FirstSlotY - SlotStrip.Spacing * place);
        _upArrow.OnTap(() => Scroll(SlotStrip.Down, _upArrow));
        _downArrow.OnTap(() => Scroll(SlotStrip.Up, _downArrow));
        _upArrow.IsActive = _downArrow.IsActive = false;
        _dragObjectList.ForEach(MakeDraggable);
        _isCompleteList.AddRange(Parts._doneNeedleLineList.Select(_ => false));
        UpdateDrags();
    }

    /// <summary>Shows what the strip holds, and then lets the child choose.</summary>
    public void PlayAnimation() => this.InvokeWaitForSeconds(() => SlotStrip.Preview(_container.Owner, _num - 2, BeginChoosing), 0.3f);

    private void BeginChoosing()
    {
        _upArrow.IsActive = _downArrow.IsActive = IsChoosing = true;
        UpdateDrags();
        _hint.Restart(ShowTip);
    }

    /// <param name="arrow">The button that asked for it; null for a swipe.</param>
    private void Scroll(string direction, SceneObject? arrow)
    {
        if (_isMoveing)
            return;
        _isMoveing = true;
        if (arrow is null)
            Moveing(direction);
        else
            ButtonEffect.BigSmall(arrow, () => Moveing(direction), 1.5f);
    }

    private void Moveing(string direction)
    {
        SlotStrip.Scroll(_itemList, direction);
        this.InvokeWaitForSeconds(() =>
        {
            _isMoveing = false;
            UpdateDrags();
        }, SlotStrip.RestSeconds);
    }

    private void ClickComplete()
    {
        IsChoosing = false;
        EmptyHand();
        UpdateDrags();
        SoundType.通用点击.Play();
        LoopActionManager<TipManager.TipType>.Instance.RemoveLoopAction(TipManager.TipType.喷漆打钩箭头提示);
        _hint.Cancel();
        _completeButton.OnTap(null);
        _completeButton.TweenScale(1.2f, 0.2f).Eased(Ease.Linear).Repeat(2, yoyo: true).Then(() =>
        {
            _completeButton.IsActive = false;
            DollManager.Instance.StickersEnd();
        });
    }
}
