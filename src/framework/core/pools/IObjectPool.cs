namespace Tellimo.Vomo;

/// <summary>Keeps idle objects for reuse.</summary>
public interface IObjectPool<T> : IDisposable
{
    T? Get();

    /// <summary>Returns an object to the pool. False when the pool was full and disposed of it.</summary>
    bool Set(T obj);

    void DisposeObject(T obj);
}
