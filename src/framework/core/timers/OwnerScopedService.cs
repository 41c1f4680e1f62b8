using Engine;

namespace Tellimo.Vomo;

/// <summary>The base of a service that lives for the whole run and whose jobs each end with an owner.</summary>
public abstract class OwnerScopedService<T> : LazySceneSingleton<T> where T : OwnerScopedService<T>
{
    private SceneObject? defaultOwner;

    /// <summary>The hidden owner of jobs that were given none. Each scene that needs one gets its own, and the old ones stay.</summary>
    protected SceneObject DefaultOwner => defaultOwner ??= NewDefaultOwner();

    protected override void OnAwake()
    {
        Owner.Name = $"[{typeof(T).Name}]";
        Owner.SurvivesSceneLoads = true;
        Scenes.Changed += OnSceneChanged;
        defaultOwner ??= NewDefaultOwner();
    }

    protected override void OnDestroying() => Scenes.Changed -= OnSceneChanged;

    private static SceneObject NewDefaultOwner() => new("TimerSystemRefObj") { IsActive = false, SurvivesSceneLoads = true };

    private void OnSceneChanged(Scene? previous, Scene next) => defaultOwner = null;
}
