using Engine;

namespace Tellimo.Korvath;

/// <summary>Finds the assets that a scene was given by a part of their path.</summary>
public sealed class SceneResources : Component
{
    private static SceneResources? _instance;

    [FilledByScene]
    public ResourcesConfig _resourcesConfig = new();

    public static SceneResources? Instance => _instance;

    /// <summary>The first asset whose path contains <paramref name="name"/>, or null.</summary>
    /// <exception cref="InvalidCastException">That asset is not a <typeparamref name="T"/>.</exception>
    public T? Load<T>(string name) where T : class =>
        (T?)_resourcesConfig._objectList.Find(entry => entry._assetPath.Contains(name, StringComparison.Ordinal))?._object.OrNull();

    protected override void OnCreated() => _instance = this;

    protected override void OnDestroyed() => _instance = null;
}
