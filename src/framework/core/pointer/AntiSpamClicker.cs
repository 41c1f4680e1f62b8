using Engine;

namespace Tellimo.Vomo;

/// <summary>Takes its clicks from its object's button, or from pointer events where there is no button.</summary>
public class AntiSpamClicker : AntiSpamClickerBase, IPressHandler, IClickHandler
{
    private UiButton? button;

    void IPressHandler.OnPress(PointerEvent pointer) => AcceptWithoutButton(AntiSpamClickMode.MouseDown);

    void IClickHandler.OnClick(PointerEvent pointer) => AcceptWithoutButton(AntiSpamClickMode.MouseClick);

    protected override void OnCreated()
    {
        button = Get<UiButton>();
        button?.Clicked += Accept;
    }

    protected override void OnDestroyed() => button?.Clicked -= Accept;

    private void AcceptWithoutButton(AntiSpamClickMode happened)
    {
        if (button is null && clickMode == happened)
            Accept();
    }
}
