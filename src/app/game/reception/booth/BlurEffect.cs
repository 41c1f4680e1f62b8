using Engine;

namespace Korvath.Reception;

/// <summary>How strongly the booth's dormant focus pulse would blur the view. No scene has one, and nothing draws it.</summary>
public sealed class BlurEffect : Component
{
    public int Iterations;
}
