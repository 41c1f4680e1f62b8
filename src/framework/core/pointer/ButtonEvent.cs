using Engine;

namespace Tellimo.Vomo;

/// <summary>Relays every click of its object's button as an event that names its sender.</summary>
public class ButtonEvent : Component
{
    public event EventHandler? Click;

    public UiButton Button { get; private set; } = null!;

    protected override void OnCreated()
    {
        Button = Require<UiButton>();
        Button.Clicked += () => Click?.Invoke(this, EventArgs.Empty);
    }
}
