namespace Korvath.Tour;

/// <summary>
/// Knows one stretch of the game. It reads the scene afresh for each move instead of following a script,
/// so that a miss or a scribble only means trying again.
/// </summary>
public interface IPlaybook
{
    /// <summary>What to do now, or null if this stretch is not the one on screen.</summary>
    Move? Next();
}

/// <summary>One thing to do.</summary>
/// <param name="Step">
/// Where the play stands, such as "lamp/screw out 2". A step not met before in this scene counts as progress and gets a picture.
/// </param>
/// <param name="Make">Does it, by pointer alone. Null watches for a moment.</param>
public sealed record Move(string Step, Action<Player>? Make = null);
