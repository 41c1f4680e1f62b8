/*
 * Parks scene objects while they are idle: Set hands an object to the base pool, then switches it
 * off and moves it under the container, and Get undoes both. GetContainer creates the container
 * when it is first needed and again once it is gone. A pool that neither crosses scenes nor runs
 * in the editor creates none, so its idle objects wait without a parent.
 */
using Engine;

namespace Tellimo.Vomo;

/// <summary>A pool of scene objects, inactive while they are idle.</summary>
public class SceneObjectPool : ObjectPool<SceneObject>
{
    private readonly string? name;
    private SceneObject? container;

    public SceneObjectPool(bool crossScenePool, string? name = null, int capacity = 20, int maxCapacity = 500) : base(capacity, maxCapacity)
    {
        this.name = name;
        CrossScenePool = crossScenePool;
        InstantiateFn = CreateSceneObject;
        DisposeFn = DestroySceneObject;
    }

    /// <summary>Whether idle objects wait under a container that survives scene loads.</summary>
    public bool CrossScenePool { get; set; }

    private bool HasContainer => CrossScenePool || Device.IsEditor;

    public override bool Set(SceneObject obj)
    {
        // Goes first, so that a refused object is neither switched off nor moved.
        if (!base.Set(obj))
            return false;
        obj.IsActive = false;
        obj.SetParent(GetContainer());
        return true;
    }

    public override SceneObject Get()
    {
        // Idle objects of a scene pool die with their scene.
        var obj = base.Get()!;
        while (obj.IsGone)
            obj = base.Get()!;

        obj.IsActive = true;
        if (GetContainer() is not null)
            obj.SetParent(null);
        return obj;
    }

    public void SetContainer(SceneObject obj)
    {
        if (HasContainer)
            container = obj;
    }

    protected virtual SceneObject CreateSceneObject() => new();

    protected virtual void DestroySceneObject(SceneObject obj) => obj.Destroy();

    private SceneObject? GetContainer()
    {
        // Without a name the runtime type supplies one, such as [SceneObjectPool]. Survival is
        // fixed here, so a later change of CrossScenePool leaves this container as it is.
        if (!container.Exists() && HasContainer)
            container = new SceneObject(name ?? $"[{GetType().Name}]") { SurvivesSceneLoads = CrossScenePool };
        return container.OrNull();
    }
}
