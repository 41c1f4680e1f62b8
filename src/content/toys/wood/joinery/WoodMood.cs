using Engine;

namespace Korvath.Content;

/// <summary>Makes a wooden toy smile once it has all its pieces.</summary>
public sealed class WoodMood : Mood
{
    public List<SceneObject> SoundPieces = [];

    protected override bool IsMended => SoundPieces.TrueForAll(piece => piece.IsActive);
}
