namespace Engine;

/// <summary>The states that an animator can be in and the ways between them. The first state is where it starts.</summary>
public sealed class AnimationGraph : Asset
{
    public List<AnimationState> States { get; } = [];

    /// <summary>Tried in order, once a frame.</summary>
    public List<Transition> Transitions { get; } = [];

    /// <summary>A graph with one state for each clip, named after it.</summary>
    public static AnimationGraph Of(params IEnumerable<AnimationClip> clips)
    {
        var graph = new AnimationGraph();
        graph.States.AddRange(clips.Select(clip => new AnimationState(clip.Name, clip)));
        return graph;
    }

    public AnimationState? Find(string name) => States.Find(state => state.Name == name);
}

/// <summary>A named state. Without a clip it moves nothing and counts as one second long.</summary>
public sealed record AnimationState(string Name, AnimationClip? Clip = null)
{
    public float Speed { get; init; } = 1;
    public List<StateWatcher> Watchers { get; } = [];
    public float Length => Clip?.Length ?? 1;
}

/// <summary>A way from one state (null for any other) to another, taken when all that it names holds.</summary>
public sealed record Transition(string? From, string To)
{
    /// <summary>A flag or trigger that must equal <see cref="Is"/>. Taking the way uses up a trigger.</summary>
    public string? When { get; init; }

    public bool Is { get; init; } = true;

    /// <summary>The progress that the state must have reached; 1 is the end of its clip.</summary>
    public float ExitTime { get; init; }

    /// <summary>The seconds over which the old pose fades into the new.</summary>
    public float Fade { get; init; }
}

/// <summary>Hears of an animator entering, running and leaving a state.</summary>
public abstract class StateWatcher
{
    public virtual void OnEntered(Animator animator, AnimationState state) { }

    public virtual void OnFrame(Animator animator, AnimationState state) { }

    public virtual void OnLeft(Animator animator, AnimationState state) { }
}
