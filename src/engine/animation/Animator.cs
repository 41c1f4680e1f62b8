/*
 * Moves each enabled animator through its graph once a frame, when Runtime calls AdvanceAll.
 * Advance adds to Progress, poses the tracks' targets, sends the clip events just passed, tells
 * the watchers and then follows at most one transition. Play and transitions both change state
 * through Enter, which also sets up the fade. Flags and triggers set by game code decide which
 * transitions are open.
 */
namespace Engine;

/// <summary>Plays the states of a graph on its object's tree. Hiding the object sends it back to its first state.</summary>
public sealed class Animator : Component
{
    private static readonly List<Animator> Running = [];
    /// <summary>
    /// A copy of Running to loop over, since events and watchers may enable or disable animators
    /// meanwhile.
    /// </summary>
    private static readonly List<Animator> Walk = [];

    private readonly HashSet<string> _flags = [];
    private readonly HashSet<string> _triggers = [];
    private readonly Dictionary<string, double> _numbers = [];
    /// <summary>
    /// Each path is looked up once. A null result is kept too, so a missing object is logged once
    /// and not every frame.
    /// </summary>
    private readonly Dictionary<string, SceneObject?> _targets = [];
    private AnimationState? _state;
    /// <summary>
    /// The state being left, its own progress, the length of the fade and the seconds of it gone
    /// by.
    /// </summary>
    private (AnimationState State, float Progress, float Seconds, float Passed)? _fade;
    /// <summary>
    /// Set by Enter and cleared by Advance, which thereby knows a state's first advance and notices
    /// a switch made by an event or watcher.
    /// </summary>
    private bool _isFresh = true;

    public AnimationGraph? Graph { get; set; }
    public float Speed { get; set; } = 1;

    /// <summary>
    /// Before anything is entered this already names the graph's first state, so playing that one
    /// without a progress does nothing and the next Advance enters it.
    /// </summary>
    public AnimationState? State => _state ?? (Graph?.States is [var first, ..] ? first : null);

    /// <summary>The time in the state, in lengths of its clip. It grows past 1.</summary>
    public float Progress { get; private set; }

    public IEnumerable<AnimationClip> Clips => Graph?.States.Select(state => state.Clip).OfType<AnimationClip>().Distinct() ?? [];

    public bool IsIn(string state) => State?.Name == state;

    /// <summary>Goes to a state. One that is already playing goes on, unless a progress is given.</summary>
    public void Play(string state, float? progress = null, float fade = 0)
    {
        if (Graph?.Find(state) is not { } next)
            Log.Error($"{Owner.Path} has no animation state \"{state}\".");
        else if (!ReferenceEquals(next, State) || progress is not null)
            Enter(next, progress ?? 0, fade);
    }

    public bool GetFlag(string name) => _flags.Contains(name) || _triggers.Contains(name);

    /// <summary>
    /// Drops a raised trigger of the same name as well, or GetFlag would stay true after a flag is
    /// set to false.
    /// </summary>
    public void SetFlag(string name, bool value)
    {
        _triggers.Remove(name);
        _ = value ? _flags.Add(name) : _flags.Remove(name);
    }

    /// <summary>A named number for state watchers to read; 0 until it is set.</summary>
    public double GetNumber(string name) => _numbers.GetValueOrDefault(name);

    public void SetNumber(string name, double value) => _numbers[name] = value;

    /// <summary>Raises a flag that falls again when a transition uses it.</summary>
    public void Trigger(string name) => _triggers.Add(name);

    /// <summary>Moves on by some seconds at once and shows the pose.</summary>
    public void Advance(float seconds)
    {
        if (State is not { } state)
            return;
        if (_state is null)
            Enter(state, 0, 0);
        // Progress counts clip lengths: half a second at normal speed in a clip of 2 seconds adds
        // 0.25.
        var (from, wasFresh) = (Progress, _isFresh);
        (Progress, _isFresh) = (from + seconds * Speed * state.Speed / state.Length, false);
        ShowPose(state, seconds);
        // Events count after the start of the step, so a fresh state starts a hair earlier;
        // otherwise an event at time 0 would be missed.
        SendEvents(state, wasFresh ? from - 1e-6f : from, Progress);
        foreach (var watcher in state.Watchers)
            watcher.OnFrame(this, state);
        // If an event or watcher has entered a state, the one held here is out of date and its
        // transitions must not be tried.
        if (!_isFresh)
            FollowTransition(state);
    }

    internal static void AdvanceAll()
    {
        Walk.AddRange(Running);
        foreach (var animator in Walk)
        {
            try
            {
                // An animator earlier in the walk may have disabled this one.
                if (animator.IsRunning)
                    animator.Advance(Clock.Delta);
            }
            catch (Exception error)
            {
                Log.Escaped(error);
            }
        }
        Walk.Clear();
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled()
    {
        Running.Remove(this);
        // Disabling only the component keeps its state and flags, to go on from later.
        if (Owner.IsLive)
            return;
        (_state, _fade, Progress) = (null, null, 0);
        _flags.Clear();
        _triggers.Clear();
        _numbers.Clear();
    }

    private void Enter(AnimationState next, float progress, float fade)
    {
        // Takes the field and not State, so the very first entry neither fades nor tells a watcher
        // of leaving. A fade already under way is replaced.
        var previous = _state;
        _fade = fade > 0 && previous is not null ? (previous, Progress, fade, 0) : null;
        (_state, Progress, _isFresh) = (next, progress, true);
        previous?.Watchers.ForEach(watcher => watcher.OnLeft(this, previous));
        next.Watchers.ForEach(watcher => watcher.OnEntered(this, next));
    }

    private void FollowTransition(AnimationState state)
    {
        foreach (var way in Graph!.Transitions)
        {
            // A way from any state leaves out its own target, which it would otherwise restart
            // again and again. A way that names the same state at both ends does restart it.
            var startsHere = way.From is null ? way.To != state.Name : way.From == state.Name;
            // Progress is not wrapped, so an exit time of 2.5 waits for two and a half rounds of a
            // looping clip.
            if (!startsHere || Progress < way.ExitTime || (way.When is not null && GetFlag(way.When) != way.Is))
                continue;
            _triggers.Remove(way.When ?? "");
            Play(way.To, 0, way.Fade);
            return;
        }
    }

    private void ShowPose(AnimationState state, float seconds)
    {
        var share = 1f;
        // Works on a copy that is stored back below. The old pose is shown in full first, because
        // the new one is blended from whatever the targets then hold: halfway through the fade the
        // share is 0.5.
        if (_fade is { } fade)
        {
            fade.Passed += seconds;
            fade.Progress += seconds * Speed * fade.State.Speed / fade.State.Length;
            share = Ease.InOutSine.At(fade.Passed / fade.Seconds);
            Show(fade.State.Clip, fade.Progress, 1);
            _fade = share < 1 ? fade : null;
        }
        Show(state.Clip, Progress, share);
    }

    private void Show(AnimationClip? clip, float progress, float share)
    {
        if (clip is null)
            return;
        // With a clip of 2 seconds, progress 2.25 shows 0.5 seconds if it loops and the end, 2
        // seconds, if not.
        var time = (clip.Loops ? progress - MathF.Floor(progress) : Math.Clamp(progress, 0, 1)) * clip.Length;
        foreach (var track in clip.Tracks)
        {
            if (!_targets.TryGetValue(track.Path, out var target) && (_targets[track.Path] = target = Owner.Find(track.Path)) is null)
                Log.Error($"The clip \"{clip.Name}\" moves \"{track.Path}\", which {Owner.Path} lacks.");
            if (target.Exists())
                track.Show(target, time, share);
        }
    }

    private void SendEvents(AnimationState state, float from, float to)
    {
        if (state.Clip is not { } clip)
            return;
        for (var i = 0; i < clip.Events.Count; i++)
        {
            // For a loop, an event at 0.25 is passed between 0.9 and 1.3, as the floor goes from
            // that of 0.65 to that of 1.05. A step over several rounds sends it once. Requiring
            // the end to reach the event keeps one at 1 from firing as the clip starts.
            var at = clip.Events[i].Time / clip.Length;
            if (clip.Loops ? MathF.Floor(to - at) > MathF.Floor(from - at) && to >= at : from < at && at <= to)
                Owner.Send(clip.Events[i].Method, clip.Events[i].Argument);
        }
    }
}
