using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>A bundle or an asset on its way. A routine waits for it by yielding it.</summary>
public sealed class BundleRequest<T> : IAwaited where T : class
{
    private readonly Task<T?> loading;

    internal BundleRequest(Task<T?> loading) => this.loading = loading;

    public bool IsDone => loading.EndsSoon();

    /// <summary>Null until the request is done, and when it has failed.</summary>
    public T? Result => loading.IsCompletedSuccessfully ? loading.Result : null;
}
