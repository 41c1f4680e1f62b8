using Engine;

namespace Tellimo.Korvath;

/// <summary>Destroys its object some seconds after its first frame.</summary>
public sealed class AutoDestroy : Component
{
    public float _time = 1;

    public void DestroySceneObject() => Owner.Destroy();

    protected override void OnFirstFrame() => CallAfter(_time, DestroySceneObject);
}
