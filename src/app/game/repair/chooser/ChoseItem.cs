using Engine;

namespace Korvath.Repair;

/// <summary>Takes the clicks on an item of the chooser, which mean nothing: an item is chosen by pulling it out.</summary>
public sealed class ChoseItem : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer) { }
}
