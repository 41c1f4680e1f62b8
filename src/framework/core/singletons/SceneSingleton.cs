using Engine;

namespace Tellimo.Vomo;

/// <summary>The base of a component that registers itself when it is created.</summary>
public abstract class SceneSingleton<T> : LegitSingletonBase<T> where T : SceneSingleton<T>
{
    /// <summary>The registered instance; never creates one.</summary>
    public static T? Ins => _instance.OrNull();
}
