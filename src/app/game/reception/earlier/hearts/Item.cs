/*
 * A catalogue cell that shows one toy and sells it for hearts. UpdateIndex binds it to a record,
 * and may do so again with another record when the page changes. UpdateLoveHeart sets the greying,
 * both then and whenever the balance event arrives. OnClick leads to Buy, which updates the cell,
 * the shared record and the saved state together.
 */
using System.Globalization;
using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Reception.LoveHeart;

/// <summary>A toy of the heart catalogue. A tap buys it for good.</summary>
public sealed class Item : Component, IClickHandler
{
    /// <summary>The mark of an unlocked toy, and a locked one's price and lock.</summary>
    [FilledByScene]
    public SceneObject _complte = null!, _loveHeartUI = null!, _lockUI = null!;

    [FilledByScene]
    public UiText _loveHeartText = null!;

    /// <summary>Shows the toy.</summary>
    [FilledByScene]
    public SceneObject _UI = null!;

    /// <summary>The toy's place in the catalogue.</summary>
    public int _index;

    public DataConfig.ModelData _modelData = null!;
    /// <summary>
    /// A copy of the record's flag. Buy changes both, or a later UpdateIndex would lock the toy
    /// again.
    /// </summary>
    public bool _isLock = true;
    public int _needLoveHeartCount;

    /// <summary>
    /// The image's normal material, kept so that greying can be undone.
    /// </summary>
    private Material? _colourMaterial;

    private static NotificationManager<LoveHeartEvent> Hub => NotificationManager<LoveHeartEvent>.Instance;

    private UiImage Image => _UI.Require<UiImage>();

    /// <summary>
    /// An exact match is enough: a price of 5 can be paid from a balance of 5, leaving 0.
    /// </summary>
    private bool IsAffordable => DataManager.LoveHeartCount >= _needLoveHeartCount;

    /// <summary>
    /// The lock and price are copied first, because the two refreshes at the end read them.
    /// </summary>
    public void UpdateIndex(int index)
    {
        (_index, _modelData) = (index, DataConfig.Instance._modelDataList[index]);
        (_isLock, _needLoveHeartCount) = (_modelData._isLock, _modelData._needLoveHeartCount);
        Image.Texture = _modelData._sprite;
        _loveHeartText.Text = _needLoveHeartCount.ToString(CultureInfo.InvariantCulture);
        UPdateLock();
        UpdateLoveHeart();
    }

    public void UPdateLock() => (_complte.IsActive, _loveHeartUI.IsActive, _lockUI.IsActive) = (!_isLock, _isLock, _isLock);

    /// <summary>Greys a locked toy out while the balance does not cover it.</summary>
    public void UpdateLoveHeart()
    {
        // Read only once, before the first greying; reading it later could pick up the grey
        // material instead.
        _colourMaterial ??= Image.Material;
        Image.Material = _isLock && !IsAffordable ? LoveHeartBoxManager.Instance._greyMaterial : _colourMaterial;
    }

    public void OnClick(PointerEvent pointer)
    {
        // Sent before the lock check, so in this mode unlocked toys report their taps too.
        if (DataManager.IsEnterTest)
            NotificationManager<LoveHeartEvent, DataConfig.ModelData>.Instance.DispatchEvent(LoveHeartEvent.点击UI模型, _modelData);
        if (!_isLock)
            return;
        if (IsAffordable)
            Buy();
        else
            VoiceType.爱心还不够先修其他的下次再来帮忙修吧.Say();
    }

    /// <summary>
    /// Paired with the removal in OnDestroyed, so the hub does not go on calling a destroyed cell.
    /// </summary>
    protected override void OnFirstFrame() => Hub.AddEventListener(LoveHeartEvent.爱心值更新, UpdateLoveHeart);

    protected override void OnDestroyed() => Hub.RemoveEventListener(LoveHeartEvent.爱心值更新, UpdateLoveHeart);

    private void Buy()
    {
        DataManager.SaveLockGuide();
        var burst = ReceptionEffectManager.Instance._openLockEffect.Clone(
            _lockUI, copy => (copy.IsActive, copy.LocalPosition) = (true, copy.LocalPosition with { X = 0, Y = 0 }));
        // The burst starts at the lock but moves to the cell, since the lock is hidden next and
        // would hide its children too.
        burst.SetParent(Owner);
        (_isLock, _modelData._isLock, _lockUI.IsActive) = (false, false, false);
        // Paid after the flags are cleared. With a price of 8 and a balance of 10, the 2 left
        // would grey the toy if it still counted as locked.
        DataManager.LoveHeartCount -= _needLoveHeartCount;
        DataManager.SaveLockState(_modelData._modelName, false);
        // The lock goes at once, while the price gives way to the mark half a second later.
        // UPdateLock reads the flag when it runs, so it also suits a cell that has changed toys by
        // then.
        this.InvokeWaitForSeconds(UPdateLock, 0.5f);
    }
}
