using Engine;

namespace Tellimo.Vomo;

/// <summary>The base of a component of which only one is registered at a time. It decides what becomes of a second one.</summary>
public abstract class LegitSingletonBase<T> : Component where T : LegitSingletonBase<T>
{
    protected static T? _instance;

    /// <summary>Whether a refused second instance has its whole object destroyed.</summary>
    protected virtual bool DestroyWhenMultiple => true;

    /// <summary>Whether a second instance replaces the first instead of being refused.</summary>
    protected virtual bool OverrideWhenMultiple => false;

    /// <summary>Runs once this component is the registered one.</summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>Runs when this component is destroyed, registered or not.</summary>
    protected virtual void OnDestroying()
    {
    }

    protected sealed override void OnCreated()
    {
        if (_instance.Exists() && _instance != this)
        {
            if (!OverrideWhenMultiple)
            {
                Log.Error($"There's already an instance of Singleton \"{GetType().FullName}\" present!");
                if (DestroyWhenMultiple)
                    Owner.Destroy();
                return;
            }
            Log.Info("A new instance is replacing the old one: " + GetType().FullName);
            _instance.Owner.Destroy();
        }
        _instance = (T)this;
        OnAwake();
    }

    protected sealed override void OnDestroyed()
    {
        OnDestroying();
        if (_instance == this)
            _instance = null;
    }
}
