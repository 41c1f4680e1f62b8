using Engine;

namespace Tellimo.Vomo;

/// <summary>A first-in, first-out pool. Subclasses say how its objects are made and disposed of.</summary>
public class ObjectPool<T>(int capacity = 20, int maxCapacity = 500) : IObjectPool<T>
{
    private readonly Queue<T> idle = [];
    private bool disposed;

    /// <summary>Lets the pool grow past <see cref="Capacity"/>, up to <see cref="MaxCapacity"/>.</summary>
    public bool AutoExpand { get; set; } = true;

    public int Capacity { get; set; } = capacity;

    public int MaxCapacity { get; set; } = maxCapacity;

    protected Func<T>? InstantiateFn { get; init; }

    protected Action<T>? DisposeFn { get; init; }

    protected Action<T>? InPoolFn { get; init; }

    protected Action<T>? OutPoolFn { get; init; }

    public virtual bool Set(T obj)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (AutoExpand || idle.Count < Capacity)
        {
            if (idle.Count < MaxCapacity)
            {
                InPoolFn?.Invoke(obj);
                idle.Enqueue(obj);
                return true;
            }
            Log.Error("缓存池溢出!请检查缓存操作是否正确!");
        }
        DisposeObject(obj);
        return false;
    }

    /// <summary>The oldest idle object, or else a new one, which skips the out-of-pool hook.</summary>
    public virtual T? Get()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (!idle.TryDequeue(out var obj))
            return InstantiateFn is null ? default : InstantiateFn();
        OutPoolFn?.Invoke(obj);
        return obj;
    }

    /// <summary>Disposes of every idle object.</summary>
    public virtual void Purge()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        while (idle.TryDequeue(out var obj))
            DisposeObject(obj);
    }

    public void DisposeObject(T obj) => DisposeFn?.Invoke(obj);

    public void Dispose()
    {
        if (!disposed)
            Purge();
        disposed = true;
        GC.SuppressFinalize(this);
    }
}
