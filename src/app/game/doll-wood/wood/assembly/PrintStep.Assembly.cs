using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

// Reassembly: the printed pieces come back in batches of one or two, and each batch is fixed before the next is offered.
public sealed partial class PrintStep
{
    /// <summary>Whether reassembly has begun. It stays set to the end of the repair.</summary>
    public bool isAssemble;

    /// <summary>The pieces of this batch.</summary>
    public List<SceneObject> _tempParts = [];

    /// <summary>Those of them that are not on the toy yet.</summary>
    public List<SceneObject> _isAssemblyParts = [];

    /// <summary>The head pieces of this batch whose screws are not in their holes yet.</summary>
    public List<SceneObject> _headParts = [];

    public SceneObject? head1;
    public SceneObject? head2;

    /// <summary>The fixings of this batch that are still to be driven in.</summary>
    public int repairCount;

    /// <summary>Whether an instrument's extra nuts have been offered.</summary>
    public bool isRepairingScrews;

    public bool IsHeadBatch => _tempParts is [var first, ..] && first.AsPiece().IsHead;

    /// <summary>Whether the piece in work is the chair's seat, whose two nuts face away from each other.</summary>
    public bool IsChairSeat => ToyName == WoodToys.Chair && _names.Part == "修补1";

    public void EnterAssembly()
    {
        Screw2OutStep.Instance._isFirstTurnTip = true;
        UmengCollect.SendEventValue(UmengCollect.DataCollectionConfig.进入安装零件);
        LoveHeartManager.Instance.LoveDrop(1);
        OpenEvent();
        isAssemble = true;
        // The printer closes before it is turned away, which would leave its tray behind, and the toy comes in on the tool tray as
        // the rug comes forward, so that the child is not left looking at an empty rug.
        ClosePrinterTray().Then(() =>
        {
            _currentRepairObj.IsActive = true;
            RepairTableManager.Instance.PrintToGlass(comingForward: () => ToolTray.PropDiscMove(isIn: true, TakeToyOffTray));
        });
    }

    /// <summary>Offers the next batch or, when all pieces are fixed, the extra nuts or the paint.</summary>
    public void PropBad(bool haveLeft)
    {
        if (haveLeft)
            OfferBatch(_breakingThing[0]);
        else if (_breakingThing.Count > 0)
            return;
        else if (WoodToys.IsInstrument(ToyName) && !isRepairingScrews && WoodManager.Instance._repairPart.Contains('0'))
            OtherScrewsAssembly(ToyName);
        else if (repairCount == 0)
            _currentRepairObj.SwingTo(PoseNames.Initial, ToySeconds).Then(EndAssembly);
    }

    /// <summary>Goes on after a tool has driven a fixing in.</summary>
    public void AfterFixing()
    {
        if (repairCount == 0)
            _breakingThing.RemoveAll(_tempParts.Contains);
        PropBad(haveLeft: repairCount == 0 && _breakingThing.Count > 0);
    }

    /// <summary>Puts a printed piece on the toy, if it was dropped on its hint. That clears <see cref="isDraging"/>.</summary>
    /// <returns>Always false.</returns>
    public bool CheckHit3(SceneObject piece)
    {
        if (!_currentParent.AssemblyHint.IsUnder(piece))
        {
            if (isAssemble)
                SoundType.零件弹回.Play();
            return false;
        }
        SoundType.零件拼回.Play();
        ShowAssemblyHint(false);
        isDraging = false;
        piece.SetParent(_currentParent.Owner);
        piece.FlyTo(WoodNames.OnAssembly, PieceSeconds).Then(() => CompletePiece(piece));
        return false;
    }

    /// <summary>Turns the toy to a side, which is then the one whose pieces and screws can be worked.</summary>
    public Tween TurnToSide([LookedUp] string side)
    {
        ScrewOutStep.Instance._direction = Enum.Parse<Direction>(side);
        return _currentRepairObj.SwingTo(side, ToySeconds);
    }

    private void TakeToyOffTray()
    {
        _currentRepairObj.SetParent(null);
        _currentRepairObj.ScaleTo(PoseNames.Initial, ToySeconds);
        _currentRepairObj.MoveTo(PoseNames.Initial, ToySeconds).Then(() => PropBad(haveLeft: _breakingThing.Count > 0));
    }

    /// <summary>Whether a piece goes on with the toy upright, and is then screwed on from below.</summary>
    private bool IsCarBumper(PieceName piece) => ToyName == WoodToys.Car && piece.Part == "修补1";

    private void OfferBatch(SceneObject first)
    {
        var name = first.AsPiece();
        CloseEvent();
        repairCount = name.FixingCount;
        if (IsCarBumper(name))
        {
            _currentRepairObj.SwingTo(PoseNames.Initial, ToySeconds);
            ScrewOutStep.Instance._direction = Direction.下;
        }
        else
        {
            TurnToSide(name.Side);
        }
        ToolTray.Reload(() => LoadBatch(first), OpenEvent);
    }

    private void LoadBatch(SceneObject first)
    {
        var name = first.AsPiece();
        _tempParts = name.IsPaired || name.IsHead ? [first, PartnerOf(name)] : [first];
        _isAssemblyParts = [.. _tempParts];
        _tempParts.ForEach(piece => piece.IsActive = true);
        if (!name.IsHead)
            return;
        (_headParts, head1, head2) = ([.. _tempParts], first, _tempParts[1]);
        (Screws.partName1, Screws.partNmae2) = (name.Side, head2.AsPiece().Side);
    }

    private SceneObject PartnerOf(PieceName first) => first.IsHead && ToyName == WoodToys.Penguin
        ? _breakingThing.First(piece => piece.AsPiece().PartNumber == WoodToys.PenguinSecondHead)
        : _breakingThing[1];

    private void CompletePiece(SceneObject piece)
    {
        var takesScrews = _names.Needs(PropType.螺丝刀);
        var sparkle = takesScrews && ToyName == WoodToys.Guitar
            ? _currentParent.Owner.Child(WoodNames.AssemblySparkle)
            : _currentParent.AssemblyHint;
        WoodEffects.Instance.PlayCompleteCombine(sparkle.Position);
        piece.SetLayer(Layer.Player);
        piece.IsActive = false;
        _currentParent._goodObject.SetDrawn(true);
        _currentParent._goodObject.IsActive = true;
        _isAssemblyParts.Remove(piece);
        if (_isAssemblyParts.Count == 0)
        {
            this.InvokeWaitForSeconds(takesScrews ? OfferScrews : OfferNuts, 0.7f);
            return;
        }
        OpenEvent();
        if (_names.IsHead)
            TurnToSide(_isAssemblyParts[0].AsPiece().Side);
    }

    private void EndAssembly()
    {
        _currentRepairObj.GetAllInTree<BoxCollider>(includeInactive: true).ForEach(box => box.Enabled = false);
        LoveHeartManager.Instance.LoveDrop(1);
        WoodPainterManager.Instance.Init();
    }
}
