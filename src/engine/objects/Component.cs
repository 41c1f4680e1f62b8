using System.Collections;

namespace Engine;

/// <summary>A piece of behaviour on a scene object. Make one with <see cref="SceneObject.Add{T}"/>, never with new.</summary>
public abstract class Component : IPerishable
{
    [Authored] private bool _enabled = true;
    private bool _isCreated;
    private bool _isEnding;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>The owner's name.</summary>
    public string Name => Owner.Name;

    public bool IsGone { get; private set; }

    /// <summary>Whether the component is getting its hooks: it is enabled, on a live object.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    internal ComponentKind Kind { get; private set; } = null!;
    internal (int Order, long Serial) Rank { get; private set; }
    internal bool HadFirstFrame { get; set; }

    /// <summary>The owner's first component of a type, or null.</summary>
    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <summary>The owner's first component of a type; it is an error if there is none.</summary>
    public T Require<T>() where T : class => Owner.Require<T>();

    /// <summary>Runs steps up to their first wait now, and the rest in later frames. See <see cref="Wait"/>.</summary>
    public Routine StartRoutine(IEnumerator steps, string? name = null) => Routines.Start(this, steps, name);

    /// <summary>Calls an action after some scaled seconds, even if the object is hidden by then.</summary>
    public Routine CallAfter(float seconds, Action action, string? name = null) => Routines.CallAfter(this, seconds, action, name);

    /// <summary>Stops this component's routines and delayed calls: all of them, or those with a name.</summary>
    public void StopRoutines(string? name = null) => Routines.Stop(this, name);

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    public void DestroyNow()
    {
        if (_isEnding)
            return;
        EndForGood();
        Owner?.ComponentList.Remove(this);
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>Once, as soon as the object is live and its authored fields are set, even if the component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first <see cref="OnFrame"/> and after every <see cref="OnCreated"/> of the scene.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines, tweens and animation, before drawing.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Once a frame, for calls to <see cref="Gui"/>.</summary>
    protected virtual void OnDebugGui() { }

    /// <summary>When a visual on this object comes into any camera's view.</summary>
    protected virtual void OnSeen() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only if <see cref="OnCreated"/> ran.</summary>
    protected virtual void OnDestroyed() { }

    internal void Attach(SceneObject owner)
    {
        (Owner, Kind) = (owner, ComponentKind.Of(GetType()));
        Rank = (Kind.Order, Lifecycle.NextSerial());
        owner.ComponentList.Add(this);
    }

    /// <summary>Brings the hooks in line with the flags. Any hook may change the flags again.</summary>
    internal void Refresh()
    {
        if (Owner is null || _isEnding || (!_isCreated && (!Owner.IsLive || Lifecycle.Holds(this))))
            return;
        if (!_isCreated)
        {
            _isCreated = true;
            Run(Hook.Created);
        }
        SetRunning(!_isEnding && _enabled && Owner.IsLive);
    }

    internal void End()
    {
        if (_isEnding)
            return;
        _isEnding = true;
        SetRunning(false);
        if (_isCreated)
            Run(Hook.Destroyed);
    }

    internal void EndForGood()
    {
        End();
        IsGone = true;
    }

    internal void Run(Hook hook, bool flag = false)
    {
        try
        {
            if (_isCreated && !IsGone)
                Call(hook, flag);
        }
        catch (Exception error)
        {
            Log.Escaped(error);
        }
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        Lifecycle.Enlist(this, running);
        Run(running ? Hook.Enabled : Hook.Disabled);
    }

    private void Call(Hook hook, bool flag)
    {
        switch (hook)
        {
            case Hook.Created: OnCreated(); break;
            case Hook.Enabled: OnEnabled(); break;
            case Hook.FirstFrame: OnFirstFrame(); break;
            case Hook.FixedStep: OnFixedStep(); break;
            case Hook.Frame: OnFrame(); break;
            case Hook.LateFrame: OnLateFrame(); break;
            case Hook.DebugGui:
                Gui.BeginColumn();
                OnDebugGui();
                break;
            case Hook.Seen: OnSeen(); break;
            case Hook.AppPause: OnAppPause(flag); break;
            case Hook.AppFocus: OnAppFocus(flag); break;
            case Hook.AppQuit: OnAppQuit(); break;
            case Hook.Disabled: OnDisabled(); break;
            case Hook.Destroyed: OnDestroyed(); break;
        }
    }
}
