using Engine;

namespace tellimo.Gromble;

/// <summary>A stricter manager base: it never searches, and a second manager is destroyed together with its object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? _instance;

    public static T? Instance
    {
        get
        {
            if (!_instance.Exists())
                Log.Error("NULL singleton instance ");
            return _instance.OrNull();
        }
    }

    protected override void OnCreated()
    {
        if (_instance.Exists() && _instance != this)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }
        _instance = this as T;
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }
}
