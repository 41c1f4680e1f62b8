using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Reception;

/// <summary>Sits on the photo wall's collider: a tap opens the close view, and a button closes it.</summary>
public sealed class ClickPhotoWall : Singleton<ClickPhotoWall>, IClickHandler
{
    [FilledByScene]
    public UiButton m_CloseButton = null!;

    /// <summary>Shows the wall from close by.</summary>
    [FilledByScene]
    public Camera m_PhotoCamera = null!;

    [FilledByScene]
    public Camera m_EffectCamera = null!;
    [FilledByScene]
    public SceneObject HeartUI = null!;
    [FilledByScene]
    public Collider m_LeftTable = null!;
    [FilledByScene]
    public Collider m_RightTable = null!;

    /// <summary>Called with false while a toy is being handed over or photographed, and with true afterwards.</summary>
    public Action<bool>? IsCanClickAction;

    private bool m_isCanClick = true;
    private bool m_isCanClickClose;

    /// <summary>Tells the scene's wall whether it may be opened.</summary>
    public static void Allow(bool canOpen) => Instance.IsCanClickAction?.Invoke(canOpen);

    public void OnClick(PointerEvent pointer)
    {
        if (pointer.Hit?.Object != Owner || !m_isCanClick)
            return;
        m_isCanClickClose = true;
        SetOpen(true);
    }

    public void OnClosePhotoWall()
    {
        if (!m_isCanClickClose)
            return;
        m_isCanClickClose = false;
        SoundType.通用点击.Play();
        ButtonEffect.BigSmall(m_CloseButton.Owner, () => SetOpen(false));
    }

    protected override void OnFirstFrame()
    {
        m_CloseButton.Clicked += OnClosePhotoWall;
        m_CloseButton.Owner.IsActive = false;
        IsCanClickAction += OnIsCanClick;
    }

    private void OnIsCanClick(bool canClick) => m_isCanClick = canClick;

    private void SetOpen(bool isOpen)
    {
        m_PhotoCamera.Owner.IsActive = m_CloseButton.Owner.IsActive = isOpen;
        m_EffectCamera.Owner.IsActive = HeartUI.IsActive = !isOpen;
        Require<Collider>().Enabled = m_LeftTable.Enabled = m_RightTable.Enabled = !isOpen;
    }
}
