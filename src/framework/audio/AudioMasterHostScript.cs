using Engine;

namespace Tellimo.Vomo;

/// <summary>Keeps the registry's object through scene loads, and puts a pool watcher into each scene.</summary>
internal sealed class AudioMasterHostScript : Component
{
    protected override void OnCreated()
    {
        Owner.SurvivesSceneLoads = true;
        Scenes.Changed += OnSceneChanged;
        AddWatcher();
    }

    protected override void OnDestroyed() => Scenes.Changed -= OnSceneChanged;

    private static void OnSceneChanged(Scene? previous, Scene next) => AddWatcher();

    private static void AddWatcher() => new SceneObject(nameof(AudioMasterDestroyScript)).Add<AudioMasterDestroyScript>();
}
