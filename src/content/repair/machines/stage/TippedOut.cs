using Engine;
using Korvath.Repair.Machine;
using Tellimo.Korvath;

namespace Korvath.Content;

/// <summary>
/// Makes the garbage tray come back looking empty, so that a small part is not lost behind the shell that went in before it.
/// What it holds only moves to a layer that no camera draws: whatever is fetched back is given its layer anew.
/// </summary>
public sealed class TippedOut : Component
{
    private const int Unseen = 31;

    /// <summary>The one child that belongs to the tray itself.</summary>
    [FilledByScene]
    public SceneObject DropArea = null!;

    protected override void OnLateFrame()
    {
        if (!Require<MachineGarbageDiscManager>().isOut || Tweens.AnyOf(Owner))
            return;
        // Looked at every frame while the tray is out, so by index, which makes no enumerator.
        var parts = Owner.Children;
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i] != DropArea && parts[i].Layer != Unseen)
                parts[i].SetLayer(Unseen);
        }
    }
}
