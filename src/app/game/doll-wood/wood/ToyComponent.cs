using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>
/// A manager that sits on a wooden toy. It is found when it is first needed instead of registering itself,
/// since the reception can hold two toys at once.
/// </summary>
public abstract class ToyComponent<T> : Singleton<T> where T : ToyComponent<T>
{
    protected override void OnCreated()
    {
    }
}
