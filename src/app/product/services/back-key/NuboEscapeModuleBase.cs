using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>Answers the back key: first the extra handlers, newest first, then the module's own reaction.</summary>
public abstract class NuboEscapeModuleBase : Component
{
    private const float PurgeInterval = 10;

    private readonly List<NuboEscapeExtraObject> extraObjs = [];

    /// <summary>Presses are ignored while this is false.</summary>
    public bool IsActive { get; protected set; }

    public void InitEscape() => IsActive = true;

    public void AddExtraEscape(object? owner, Action? handler) => extraObjs.Add(new NuboEscapeExtraObject(owner, handler));

    /// <summary>Adds a handler that consumes the press by returning true.</summary>
    public void AddExtraEscapeWithInterupt(object? owner, Func<bool>? handler) => extraObjs.Add(new NuboEscapeExtraObject(owner, handler));

    public void RemoveExtraEscape(object? owner) => extraObjs.RemoveAll(extra => ReferenceEquals(extra.Ref, owner));

    public void RemoveExtraEscape(object? owner, object? handler) =>
        extraObjs.RemoveAll(extra => ReferenceEquals(extra.Ref, owner) && ReferenceEquals(extra.OnEscape, handler));

    /// <summary>Called on the module's first frame.</summary>
    public virtual void Init()
    {
    }

    /// <summary>The reaction to a press that no extra handler consumed.</summary>
    public abstract void OnEscapeClick();

    protected override void OnFirstFrame()
    {
        Init();
        TimerSystem.Interval(this, PurgeInterval, _ => ClearDeadObjs());
    }

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Escape))
            return;
        Log.Info("Android Escape Handling!!!");
        EscapeHandler();
    }

    protected override void OnDestroyed() => Log.Info("Android Escape Destroying!!!");

    private void EscapeHandler()
    {
        if (!IsActive)
            return;
        ClearDeadObjs();

        // Walk a copy: a handler may add or remove entries.
        foreach (var extra in extraObjs.ToArray().Reverse())
        {
            if (extraObjs.Contains(extra) && Consumes(extra.OnEscape))
                return;
        }

        OnEscapeClick();
    }

    private static bool Consumes(object? handler)
    {
        try
        {
            (handler as Action)?.Invoke();
            return handler is Func<bool> interrupt && interrupt();
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
            return false;
        }
    }

    private void ClearDeadObjs() => RemoveExtraEscape(null);
}
