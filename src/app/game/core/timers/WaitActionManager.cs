using Engine;

namespace Tellimo.Korvath;

/// <summary>Delayed actions that can be cancelled by key. They run only while some component calls <see cref="FixedStep"/>.</summary>
public sealed class WaitActionManager<T>
{
    private static WaitActionManager<T>? instance;

    private readonly List<WaitActionParameter> _waitActionParameterList = [];

    /// <summary>Made once, since a method handed over anew in each step would be new garbage each time.</summary>
    private readonly Action<WaitActionParameter> _run;

    private WaitActionManager() => _run = Run;

    public static WaitActionManager<T> Instance => instance ??= new WaitActionManager<T>();

    public void AddWaitAction(Action action, float waitTime, T? type = default) =>
        _waitActionParameterList.Add(new WaitActionParameter(action, waitTime, type));

    /// <summary>Starts the clock of the oldest action with this key again. False if there is none.</summary>
    public bool RestartWaitAction(T type)
    {
        var index = IndexOf(type);
        if (index >= 0)
            _waitActionParameterList[index]._time = Clock.Time;
        return index >= 0;
    }

    /// <summary>Cancels the oldest action with this key, and no other.</summary>
    public void RemoveWaitAction(T type)
    {
        if (IndexOf(type) is >= 0 and var index)
            _waitActionParameterList.RemoveAt(index);
    }

    /// <summary>Cancels everything and drops the registry: the next <see cref="Instance"/> is a new one.</summary>
    public void RemoveAllWaitAction()
    {
        _waitActionParameterList.Clear();
        instance = null;
    }

    public void FixedStep() => _waitActionParameterList.RunDue(static entry => entry._waitTime <= entry.Elapsed, _run);

    /// <summary>A loop, since hints and gestures renew their actions on every step.</summary>
    private int IndexOf(T type)
    {
        for (var i = 0; i < _waitActionParameterList.Count; i++)
        {
            if (_waitActionParameterList[i].Has(type))
                return i;
        }
        return -1;
    }

    private void Run(WaitActionParameter entry)
    {
        Log.Guard(entry._action);
        _waitActionParameterList.Remove(entry);
    }

    private sealed class WaitActionParameter(Action action, float waitTime, T? type) : KeyedTimer<T>(action, type)
    {
        public readonly float _waitTime = waitTime;
    }
}
