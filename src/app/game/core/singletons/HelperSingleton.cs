using Engine;

/// <summary>The base of a service that is found in the scene, or else added to the object "_Helper", which goes with its scene.</summary>
public abstract class HelperSingleton<T> : Component where T : HelperSingleton<T>
{
    private const string HolderName = "_Helper";

    private static T? instance;

    public static T Instance =>
        instance = instance.OrNull() ?? Scenes.Find<T>() ?? (Scenes.Find(HolderName) ?? new SceneObject(HolderName)).Add<T>();

    protected override void OnCreated() => instance = this as T;

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }
}
