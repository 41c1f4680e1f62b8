namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Says where assets and scenes are looked for.</summary>
public interface ILoadPattern
{
    emLoadPattern ResourcesLoadPattern { get; }

    emLoadPattern SceneLoadPattern { get; }
}
