using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Doll;

// Cotton and music boxes, old or new, are carried alike: one at a time, and back to where they lay if they miss.
public sealed partial class ExchangeMusicBoxManager
{
    private const float FlightSeconds = 0.3f;

    /// <summary>The piece that is held or flying, or null.</summary>
    public SceneObject? _currentDragObject;

    /// <summary>The pieces of the current step that are still to be moved.</summary>
    private List<SceneObject> _offered = [];

    // How the piece lay when it was pressed.
    private Vector3 _position;
    private Vector3 _scale;

    /// <summary>The pieces that the child is to move now.</summary>
    public IReadOnlyList<SceneObject> Offered => _offered;

    private static bool IsOver(SceneObject piece, SceneObject target) => target.IsRayHit3D(piece.Position, null, nameof(Layer.Default));

    private static void PutIn(SceneObject piece, Action settled)
    {
        var inside = DataManager.CurrentRepairObjectName + InsideSuffix;
        piece.TurnTo(inside, 0.01f);
        piece.ScaleTo(inside, FlightSeconds);
        piece.MoveTo(inside, FlightSeconds).Then(() =>
        {
            piece.SetParent(Doll._meshCollider.Parent);
            settled();
        });
    }

    private void Offer(List<SceneObject> pieces, Action<SceneObject> pressed, Action<SceneObject> released)
    {
        _offered = pieces;
        foreach (var drag in pieces.Select(piece => piece.Add<DragGestures3D>()))
        {
            // A child lets go where it sees the piece over its place, whatever part of it the finger holds.
            drag._isHeldBesideFinger = true;
            drag._onDown = piece =>
            {
                // One piece at a time: while another is held or flying, a press takes nothing and ends in no release.
                if (_currentDragObject.Exists())
                {
                    drag.InIt();
                    return;
                }
                pressed(piece);
                drag.HoldBesideFinger(drag._pointerEventData);
            };
            drag._onEndDrag = piece =>
            {
                drag.Enabled = false;
                released(piece);
            };
        }
    }

    private void Take(SceneObject piece)
    {
        SoundType.通用点击.Play();
        (_currentDragObject, _position, _scale) = (piece, piece.Position, piece.LocalScale);
        piece.LocalScale *= 1.5f;
        piece.SetLayer(Doll._modelLayer);
    }

    private void ThrowAway(SceneObject piece, Action landed)
    {
        SoundType.玩偶放置.Play();
        piece.SetParent(Garbage._garbageContainer);
        piece.TweenScale(_scale, 0.25f);
        piece.TweenPosition(Garbage.GetRandomPosition(), FlightSeconds).Then(() =>
        {
            DollEffects.Instance.PlayPutEffect(piece.Position);
            Garbage._garbageList.Add(piece);
            landed();
        });
    }

    private void MoveBack(SceneObject piece, Action complete)
    {
        piece.TweenScale(_scale, FlightSeconds);
        piece.TweenPosition(_position, FlightSeconds).Then(() =>
        {
            FreeHand(piece);
            complete();
        });
    }

    /// <summary>Leaves a piece where it has landed for good: it can no longer be taken out.</summary>
    private void UseUp(SceneObject piece)
    {
        piece.Require<BoxCollider>().Destroy();
        piece.Require<DragGestures3D>().Destroy();
        FreeHand(piece);
    }

    private void FreeHand(SceneObject piece)
    {
        piece.SetLayer(Layer.Default);
        _currentDragObject = null;
    }

    /// <summary>Lets no piece of a list but the one in the hand be taken.</summary>
    private static void HoldOnly(List<SceneObject> pieces, SceneObject held) =>
        pieces.ForEach(other => other.Require<DragGestures3D>().Enabled = other == held);

    /// <summary>Lets every piece of a list be taken again.</summary>
    private static void LetAllBeTaken(List<SceneObject> pieces) =>
        pieces.ForEach(other => other.Require<DragGestures3D>().Enabled = true);

    /// <summary>Strikes a piece that has landed from its list, and tells whether it was the last.</summary>
    private static bool Strike(List<SceneObject> pieces, SceneObject piece)
    {
        pieces.Remove(piece);
        return pieces.Count == 0;
    }
}
