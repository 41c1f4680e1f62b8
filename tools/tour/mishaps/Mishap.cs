namespace Korvath.Tour;

/// <summary>Something that befalls the game from outside while it is played, and what must hold in spite of it.</summary>
public abstract class Mishap
{
    /// <summary>The tour's arguments that ask for it.</summary>
    public abstract IEnumerable<string> Arguments { get; }

    /// <summary>How often the play is launched again, on the same data folder.</summary>
    public virtual int Relaunches => 0;

    /// <summary>A command that each launch must run under, if any.</summary>
    public virtual IEnumerable<string> Launcher => [];

    /// <summary>Called in each launch, before the game starts.</summary>
    public abstract void Begin(Launch launch);

    /// <summary>Called once the game has quit. Checks what it left, and says what is worth reporting.</summary>
    public abstract string Judge(Launch launch);

    /// <summary>Called last, however the launch went.</summary>
    public virtual void ClearUp(Launch launch) { }
}
