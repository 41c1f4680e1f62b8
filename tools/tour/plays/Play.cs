using Korvath.Desktop;

namespace Korvath.Tour;

/// <summary>One sitting at the game, from its launch to a goal.</summary>
public abstract class Play
{
    /// <summary>For reports and the folder of its pictures.</summary>
    public abstract string Name { get; }

    /// <summary>The tour's arguments that ask for this play.</summary>
    public abstract IEnumerable<string> Arguments { get; }

    /// <summary>Asked before each move.</summary>
    public abstract bool IsFinished { get; }

    /// <summary>What the game is launched with. Speech is on, since the lengths of its lines drive the game.</summary>
    public virtual Options GameOptions(string dataDir, int seed) => new() { DataDir = dataDir, Seed = seed, Language = "zh" };

    /// <summary>Of these, the first that has something to say makes each move.</summary>
    public abstract IEnumerable<IPlaybook> Playbooks();

    /// <summary>Checks, before each move, what must hold all along.</summary>
    public virtual void Audit() { }

    /// <summary>Notes, in every frame, what may show for too short a time to be there at the next move. It must be cheap.</summary>
    public virtual void Watch() { }

    /// <summary>Checks the result, with <see cref="StuckException.Unless"/>, and says what is worth reporting.</summary>
    public virtual string Judge() => "";

    /// <summary>Checks what the game left behind when it quit.</summary>
    public virtual void JudgeQuit() { }
}
