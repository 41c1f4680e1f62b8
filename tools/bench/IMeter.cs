namespace Korvath.Bench;

/// <summary>Runs the game's frames for the tour, and measures something about them.</summary>
internal interface IMeter
{
    /// <param name="step">Where the tour stands, such as "scan/sweep".</param>
    void RunFrame(string step);

    void Report();
}
