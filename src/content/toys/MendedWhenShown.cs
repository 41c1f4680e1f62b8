using Engine;

namespace Korvath.Content;

/// <summary>The mood of a toy that cheers up when one of some objects appears: a doll's last seam, a new case.</summary>
public sealed class MendedWhenShown : Mood
{
    public List<SceneObject> Signs = [];

    protected override bool LooksMended => Signs.Exists(sign => sign.Exists() && sign.IsActive);
}
