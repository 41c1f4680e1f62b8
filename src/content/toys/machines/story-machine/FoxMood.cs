using Engine;

namespace Korvath.Content;

/// <summary>Makes the story machine's fox smile, and its cracks close, once it has a new skin.</summary>
public sealed class FoxMood : Mood
{
    [FilledByScene]
    public MeshVisual Body = null!;

    protected override bool IsMended => !Choices.IsWorn(Body.Material);
}
