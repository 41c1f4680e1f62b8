using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Doll;

/// <summary>Shows on a lens what a camera sees.</summary>
public sealed class GlassUpdate : Singleton<GlassUpdate>
{
    /// <summary>Must draw into a texture.</summary>
    [FilledByScene]
    public Camera _camera = null!;

    public void InIt()
    {
        _camera.Owner.IsActive = true;
        Require<MeshVisual>().Material.Texture = _camera.Target;
    }
}
