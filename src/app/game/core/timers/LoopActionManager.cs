using Engine;

namespace Tellimo.Korvath;

/// <summary>Repeating actions that can be cancelled by key. They run only while some component calls <see cref="FixedStep"/>.</summary>
public sealed class LoopActionManager<T>
{
    private static LoopActionManager<T>? instance;

    private readonly List<LoopActionParameter> _loopActionParameterList = [];

    /// <summary>Made once, since a method handed over anew in each step would be new garbage each time.</summary>
    private readonly Action<LoopActionParameter> _run;

    private LoopActionManager() => _run = Run;

    public static LoopActionManager<T> Instance => instance ??= new LoopActionManager<T>();

    /// <param name="isDoNow">Also runs the action at once, which does not count among its <paramref name="times"/>.</param>
    /// <param name="interval2">The interval after the first run; 0 keeps <paramref name="interval"/>.</param>
    /// <param name="add">What the interval grows by after each later run.</param>
    /// <param name="times">How often to run; below 1 there is no end.</param>
    public void AddLoopAction(
        Action action, float interval, T? type = default, bool isDoNow = true, float interval2 = 0, float add = 0, int times = -1)
    {
        _loopActionParameterList.Add(new(action, type) { _interval = interval, _interval2 = interval2, _add = add, _times = times });
        if (isDoNow)
            action();
    }

    /// <summary>Cancels the oldest action with this key, and no other.</summary>
    public void RemoveLoopAction(T type) => _loopActionParameterList.RemoveFirst(entry => entry.Has(type));

    /// <summary>Makes the oldest action with this key wait a full interval from now.</summary>
    public void ResetTime(T type) => _loopActionParameterList.Find(entry => entry.Has(type))?._time = Clock.Time;

    /// <summary>Cancels everything and drops the registry: the next <see cref="Instance"/> is a new one.</summary>
    public void RemoveAllLoopAction()
    {
        _loopActionParameterList.Clear();
        instance = null;
    }

    public void FixedStep() => _loopActionParameterList.RunDue(static entry => entry._interval <= entry.Elapsed, _run);

    private void Run(LoopActionParameter entry)
    {
        entry._countTimes++;
        Log.Guard(entry._action);
        entry._time = Clock.Time;
        if (entry._countTimes > 1)
            entry._interval += entry._add;
        else if (entry._interval2 != 0)
            entry._interval = entry._interval2;
        if (entry._times > 0 && --entry._times == 0)
            _loopActionParameterList.Remove(entry);
    }

    private sealed class LoopActionParameter(Action action, T? type) : KeyedTimer<T>(action, type)
    {
        public float _interval;
        public float _interval2;
        public float _add;
        public int _times;
        public int _countTimes;
    }
}
