using Engine;

namespace Korvath.Content;

/// <summary>Keeps a doll in tears until its last wound is sewn up. Its template smiles, for the portrait.</summary>
public sealed class DollMood : Component
{
    public SceneObject Smile = null!;
    public SceneObject Frown = null!;
    public SceneObject LastSeam = null!;

    /// <summary>Stays set when a sticker takes the seam's place.</summary>
    public bool IsMended;

    protected override void OnLateFrame()
    {
        IsMended |= LastSeam.IsActive;
        (Smile.IsActive, Frown.IsActive) = (IsMended, !IsMended);
    }
}
