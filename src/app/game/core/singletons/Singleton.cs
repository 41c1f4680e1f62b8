using Engine;

namespace Tellimo.Korvath;

/// <summary>The base of a scene's managers: one of each type, registered when created or else searched for when first needed.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? _instance;

    /// <summary>The scene's manager. A scene without one is wrongly built: that is logged, and gives null.</summary>
    public static T Instance
    {
        get
        {
            _instance = _instance.OrNull() ?? Scenes.Find<T>();
            if (_instance is null)
                Log.Error($"{typeof(T).FullName} instance is null");
            return _instance!;
        }
    }

    /// <summary>Whether the manager's object is active.</summary>
    public static bool activeSelf
    {
        get => Instance.Owner.IsActive;
        set => Instance.Owner.IsActive = value;
    }

    /// <summary>Whether the manager is enabled.</summary>
    public static new bool Enabled
    {
        get => ((Component)Instance).Enabled;
        set => ((Component)Instance).Enabled = value;
    }

    /// <summary>Whether no manager is known. It neither searches nor logs.</summary>
    public static bool isNullOfInstance => !_instance.Exists();

    protected override void OnCreated()
    {
        // A neighbour's creation hook may have found this very manager already.
        if (_instance.Exists() && _instance != this)
            Log.Error($"{typeof(T).FullName} Instance is not null");
        else
            _instance = this as T;
    }

    protected override void OnDestroyed() => _instance = null;
}
