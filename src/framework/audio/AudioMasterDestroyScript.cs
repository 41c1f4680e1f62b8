using Engine;

namespace Tellimo.Vomo;

/// <summary>Empties the voice pool, if there is one, when the scene that its voices belong to closes.</summary>
[ScriptExecutionOrder(1000)]
internal sealed class AudioMasterDestroyScript : Component
{
    protected override void OnDestroyed()
    {
        if (AudioMaster.Pool is { CrossScenePool: false } pool)
            pool.Purge();
    }
}
