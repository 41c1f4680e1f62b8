namespace Engine;

/// <summary>Raises <see cref="Clicked"/> for a click on its object or anything under it, and darkens its graphic while pressed.</summary>
public sealed class UiButton : Component, IPressHandler, IClickHandler
{
    private const float PressedShade = 0.82f;

    /// <summary>A clone of a button has no listeners.</summary>
    public event Action? Clicked;

    /// <summary>A button that is not usable still takes the pointer, but does nothing.</summary>
    public bool IsUsable { get; set; } = true;

    public void ClearListeners() => Clicked = null;

    void IPressHandler.OnPress(PointerEvent pointer) => Shade(IsUsable ? PressedShade : 1);

    void IPressHandler.OnRelease(PointerEvent pointer) => Shade(1);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Log.GuardEach(Clicked, listener => listener());
    }

    protected override void OnDisabled() => Shade(1);

    private void Shade(float shade) => Get<UiGraphic>()?.Material.Color = new Color(shade, shade, shade);
}
