using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Doll;

/// <summary>The strip from which the child pulls a sticker onto each of a doll's seams.</summary>
public sealed class StickersChoseManager() : ItemStrip<StickersChoseManager>(depthInHand: -40, depthOfCopy: -20)
{
    /// <summary>The number of slots.</summary>
    public int _num = 6;

    /// <summary>The pictures. Each sticker is named as its own is.</summary>
    [FilledByScene]
    public List<Texture> _textureList = [];

    private readonly HintTimer _hint = new("贴纸提示");

    /// <summary>For each seam, whether it has its sticker.</summary>
    private readonly List<bool> _isCompleteList = [];

    private bool _isFirstDrag;

    private static DollPartsShowManager Parts => DollPartsShowManager.Instance;

    /// <summary>Readies the strip before it slides in.</summary>
    public void InIt()
    {
        _isFirstDrag = true;
        SoundType.右侧选择栏弹出.Play();
        SlotStrip.Shuffle(_itemList);
        foreach (var (place, slot) in _itemList.Index())
            slot.SetLocalY(SlotStrip.FirstSlotY - SlotStrip.Spacing * place);
        HideArrows();
        _isCompleteList.AddRange(Parts._doneNeedleLineList.Select(_ => false));
    }

    /// <summary>Shows what the strip holds, and then lets the child choose.</summary>
    public void PlayAnimation() => this.InvokeWaitForSeconds(() => SlotStrip.Preview(_container.Owner, _num - 2, BeginChoosing), 0.3f);

    protected override void BeginChoosing()
    {
        base.BeginChoosing();
        _hint.Restart(ShowTip);
    }

    protected override void OnTaken(SceneObject item) => item.LocalScale *= 2;

    protected override void OnPulledOut(SceneObject item)
    {
        if (_isFirstDrag)
            ShowTip();
        _isFirstDrag = false;
    }

    protected override void OnDropped(SceneObject item, Vector2 pixel)
    {
        if (Parts._StickersList.FindIndex(place => place.IsRayHit(pixel)) is >= 0 and var seam)
            Stick(item.Name, seam);
        EmptyHand();
        if (!_isCompleteList.Contains(false))
            OpenCompleteButton();
    }

    protected override void OnConfirmed()
    {
        _hint.Cancel();
        _completeButton.TweenScale(1.2f, 0.2f).Eased(Ease.Linear).Repeat(2, yoyo: true).Then(() =>
        {
            _completeButton.IsActive = false;
            DollManager.Instance.StickersEnd();
        });
    }

    /// <summary>Rings the seams that are still bare.</summary>
    private static void ShowTip()
    {
        foreach (var place in Parts._StickersList.Where(place => !place.Require<MeshVisual>().Enabled))
            place.Children[0].IsActive = true;
    }

    private void Stick(string name, int seam)
    {
        SoundType.放置装饰物.Play();
        var place = Parts._StickersList[seam];
        place.SetDrawn(true);
        place.Require<MeshVisual>().Material.Texture = _textureList.Find(picture => picture.Name == name);
        place.Child(DollNames.WoundMarker).IsActive = false;
        _isCompleteList[seam] = true;
        Parts._doneNeedleLineList[seam].IsActive = false;
        _hint.Restart(ShowTip);
        Parts._StickersList.ForEach(other => other.Children[0].IsActive = false);
    }
}
