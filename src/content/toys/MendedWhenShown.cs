using Engine;

namespace Korvath.Content;

/// <summary>The mood of a toy that cheers up when one of some objects appears: a doll's last seam, a new case.</summary>
public sealed class MendedWhenShown : Mood
{
    public List<SceneObject> Signs = [];

    /// <summary>Stays set when the sign goes again, as a seam does under its sticker.</summary>
    public bool WasShown;

    protected override bool IsMended => WasShown = WasShown || Signs.Exists(sign => sign.Exists() && sign.IsActive);
}
