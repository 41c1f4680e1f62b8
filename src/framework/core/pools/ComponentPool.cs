using Engine;

namespace Tellimo.Vomo;

/// <summary>A pool of components that all sit on one scene object.</summary>
public class ComponentPool<T> : ObjectPool<T> where T : Component
{
    public ComponentPool(SceneObject container, Action<T>? inPoolFn = null, Action<T>? outPoolFn = null, int cap = 20, int maxCap = 50)
        : base(cap, maxCap)
    {
        InstantiateFn = () => container.Add<T>();
        DisposeFn = component => component.Destroy();
        InPoolFn = inPoolFn;
        OutPoolFn = outPoolFn;
    }
}
