using Engine;

namespace Tellimo.Korvath;

/// <summary>Makes the orthographic camera on its object show the same width on any screen.</summary>
public sealed class AutoFit : Component
{
    private const float HalfWidth = 6.648889f;

    protected override void OnCreated()
    {
        var mainCamera = Require<Camera>();
        mainCamera.HalfHeight = HalfWidth / mainCamera.Aspect;
    }
}
