using Engine;

namespace Tellimo.Vomo;

/// <summary>The base of a component that is created on first use. It dies with its scene unless it marks its object to survive.</summary>
public abstract class LazySceneSingleton<T> : LegitSingletonBase<T> where T : LazySceneSingleton<T>
{
    public static T Ins
    {
        get
        {
            if (Device.IsEditor && !Runtime.IsRunning)
            {
                ULog.Error("请勿在Editor模式下尝试访问LazySceneSingleton!");
                return null!;
            }

            // Registered before its creation hook, which the engine holds back while a scene is being built.
            return _instance.OrNull() ?? new SceneObject(typeof(T).Name + "(LazySceneSingleton)").Add<T>(made => _instance = made);
        }
    }
}
