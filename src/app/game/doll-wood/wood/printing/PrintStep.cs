using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>
/// Prints each broken piece anew and then puts the toy together again. This file carries the pieces between the trays;
/// the printer and the assembly each have their own.
/// </summary>
public sealed partial class PrintStep : Singleton<PrintStep>
{
    private const float PieceSeconds = 0.3f;
    private const float ToySeconds = 0.5f;

    public SceneObject _currentRepairObj = null!;

    /// <summary>The piece that was picked up last.</summary>
    public SceneObject? _currentPart;

    /// <summary>That piece's repair part.</summary>
    public WoodRepairPart _currentParent = null!;

    /// <summary>That piece's name.</summary>
    public PieceName _names;

    /// <summary>The pieces that are not fixed to the toy again yet, in the order in which they fell off.</summary>
    public List<SceneObject> _breakingThing = [];

    public List<DragGestures3D> _badDragGestures3DList = [];

    /// <summary>Whether a piece is in the hand.</summary>
    public bool isDraging;

    /// <summary>Whether a piece is printed and waits to be put on the tool tray.</summary>
    public bool _isPrintEnd;

    private readonly HintTimer _toolTrayHint = new("道具盘引导");

    // Where the piece in the hand was picked up.
    private Vector3 oldPos;
    private Quaternion oldRotation;
    private Vector3 oldScale;

    public string ToyName => _currentRepairObj.Name;

    private static WoodPropManager ToolTray => WoodPropManager.Instance;

    private static GarbageDiscManager GarbageTray => GarbageDiscManager.Instance;

    /// <summary>The toy leaves on the tool tray, and its broken pieces come to the printer.</summary>
    public void PrintEnter()
    {
        UmengCollect.SendEventValue(UmengCollect.DataCollectionConfig.进入零件打印);
        VoiceType.用零件打印机修补一下坏的部位吧.Say();
        Log.Info("进入打印");
        GarbageTray.Owner.Child(WoodNames.ScrapTrayZone).SetTouchable(false);
        Init();
        ToolTray.PropDiscMove(isIn: true, () => _currentRepairObj.FlyTo(WorkshopNames.OnToolTray, ToySeconds).Then(() =>
        {
            _currentRepairObj.SetParent(ToolTray._propDisc);
            ToolTray.PropDiscMove(isIn: false, () =>
            {
                _currentRepairObj.IsActive = false;
                OpenPrinterTray().Then(BreakingThingMove);
            });
        }));
    }

    public void Init() => _currentRepairObj = WoodManager.Instance._repairObject;

    public void BreakingThingMove()
    {
        var tray = GarbageTray.Owner;
        tray.Poses().SetPosition(tray, WorkshopNames.RightTrayOut);
        tray.Poses().SetRotation(tray, WorkshopNames.RightTrayOut);
        BreakingThingInit();
        CloseEvent();
        GarbageTray.RightMoveIn(OpenEvent);
    }

    public void BreakingThingInit()
    {
        foreach (var piece in GarbageTray.Owner.Children.Where(WoodObjects.IsBrokenPiece))
        {
            _breakingThing.Add(piece);
            _badDragGestures3DList.Add(piece.Add<DragGestures3D>(gesture => (gesture._onDown, gesture._onEndDrag) = (OnDown, OnEndDrag)));
            piece.SetTouchable(true);
            piece.SetLayer(Layer.受光);
        }
    }

    /// <summary>Lets no piece but this one be dragged.</summary>
    public void CloseEvent(SceneObject? keep = null) => _badDragGestures3DList.ForEach(gesture => gesture.Enabled = gesture.Owner == keep);

    public void OpenEvent() => _badDragGestures3DList.ForEach(gesture => gesture.Enabled = true);

    public bool isHavekBadThing() => GarbageTray.Owner.Children.Any(WoodObjects.IsBrokenPiece);

    public void OnDown(SceneObject piece)
    {
        SoundType.通用点击.Play();
        (_currentPart, _names) = (piece, piece.AsPiece());
        CloseEvent(piece);
        _currentParent = PartOf(piece);
        (oldPos, oldRotation, oldScale) = (piece.Position, piece.Rotation, piece.LocalScale);
        if (_isPrintEnd)
        {
            RepairUIManager.Instance._propGuideTip.IsActive |= !DataManager.IsPropGuided;
            DataManager.IsPropGuided = true;
            piece.LocalScale *= 0.7f;
        }
        piece.Poses().SetRotation(piece, PoseNames.PickedUp);
        piece.SetLayer(Layer.特效);
        if (isAssemble && (!WoodToys.HasHeadPair(ToyName) || _names.Side == ScrewOutStep.Instance._direction.ToString()))
            ShowAssemblyHint(true);
        isDraging = true;
    }

    /// <summary>The part of the toy that a printed piece goes back on.</summary>
    public WoodRepairPart PartOf(SceneObject piece) => _currentRepairObj.Require<WoodResourcsManager>()._repairParts
        .First(part => part.Name == piece.AsPiece().Part).Require<WoodRepairPart>();

    public void OnEndDrag(SceneObject piece)
    {
        CloseEvent();
        if (!CheckHit(piece) && !CheckHit2(piece))
            CheckHit3(piece);
        if (isDraging)
            SpringBack(piece);
    }

    /// <summary>Lays a broken piece on the printer's tray, if it was dropped there.</summary>
    public bool CheckHit(SceneObject piece)
    {
        if (!_tray.IsUnder(piece))
            return false;
        GarbageTray.CancelHint();
        (isDraging, _currentPrintObj) = (false, piece);
        _tray.SetTouchable(false);
        piece.SetTouchable(false);
        piece.FlyTo(WoodNames.OnPrinterTray, PieceSeconds).Then(() =>
        {
            piece.SetParent(_tray);
            piece.SetLayer(Layer.受光);
            GarbageTray.RightMoveOut(BeginPrint);
        });
        return true;
    }

    /// <summary>Lays a printed piece on the tool tray, if it was dropped there.</summary>
    public bool CheckHit2(SceneObject piece)
    {
        // The tray waits just off the screen with its zone still open, where a wild drag could reach it with an unprinted piece.
        if (!_isPrintEnd || !ToolTray.DropZone.IsUnder(piece))
            return false;
        RepairUIManager.Instance._propGuideTip.IsActive = false;
        _toolTrayHint.Cancel();
        (_isPrintEnd, isDraging) = (false, false);
        SoundType.零件放入道具盘.Play();
        piece.FlyTo(WorkshopNames.OnToolTray, PieceSeconds).Then(() =>
        {
            piece.SetParent(ToolTray.DropZone);
            piece.SetLayer(Layer.受光);
            ToolTray.PropDiscMove(isIn: false, () => PutAway(piece));
        });
        return true;
    }

    private void PutAway(SceneObject piece)
    {
        piece.IsActive = false;
        if (isHavekBadThing())
        {
            GarbageTray.RightMoveIn(OpenEvent);
            _tray.SetTouchable(true);
        }
        else
        {
            ToolTray.DropZone.SetTouchable(false);
            EnterAssembly();
        }
    }

    private void SpringBack(SceneObject piece)
    {
        isDraging = false;
        if (isAssemble)
            ShowAssemblyHint(false);
        piece.TweenScale(oldScale, PieceSeconds).Eased(Ease.Linear);
        piece.TweenPosition(oldPos, PieceSeconds).Eased(Ease.Linear).Then(() =>
        {
            piece.Rotation = oldRotation;
            piece.SetLayer(Layer.受光);
            _currentPart = null;
            OpenEvent();
        });
    }

    private void ShowAssemblyHint(bool shown)
    {
        _currentParent.AssemblyHint.IsActive = shown;
        _currentParent.AssemblyHint.SetTouchable(shown);
    }
}
