using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>A toy's screws or its nuts: which are still in, which are out, and how they and the pieces they held reach the tray.</summary>
public abstract class FixingManager<T> : ToyComponent<T> where T : FixingManager<T>
{
    protected const float MoveSeconds = 0.3f;

    /// <summary>All of the toy's.</summary>
    [FilledByScene]
    public List<SceneObject> _screwList = [];

    /// <summary>Those still to be taken out.</summary>
    public List<SceneObject> _screwSplit = [];

    /// <summary>Those that were taken out and are not back in yet.</summary>
    public List<SceneObject> _screwMerge = [];

    /// <summary>The one under the tool.</summary>
    public SceneObject? _currentScrew;

    /// <summary>Whether fixings come out; reassembly switches it off for good.</summary>
    public bool isOut = true;

    /// <summary>How many have yet to reach the garbage tray: of this side's screws, or of all the job's nuts.</summary>
    public int _completeSplitCount;

    /// <summary>How many fields a piece's name keeps when it loses one of these fixings.</summary>
    protected abstract int KeptFields { get; }

    public virtual void InIt(string parts)
    {
        _screwSplit = _screwList.FindAll(fixing => fixing.AsFixing().BelongsTo(parts));
        Owner.GetAllInTree<BoxCollider>().ForEach(box => box.Enabled = false);
    }

    public bool IsExistScrew(Direction d) => Facing(d).Count > 0;

    /// <summary>Lets the tool reach the fixings of a side, and marks them with halos.</summary>
    public virtual void OpenScrewHitTip(Direction d)
    {
        foreach (var fixing in Facing(d))
        {
            fixing.SetTouchable(true);
            fixing.ShowHalo().SetParent(fixing.HaloAnchor());
        }
    }

    /// <summary>Seats the tool on the current fixing.</summary>
    public abstract void PlayScrewEffect(SceneObject tool);

    public SceneObject Named([LookedUp] string name) =>
        _screwList.Find(fixing => fixing.Name == name) ?? throw new InvalidOperationException($"{Owner.Path} has no \"{name}\".");

    protected List<SceneObject> Facing(Direction side) => _screwSplit.FindAll(fixing => fixing.AsFixing().Faces(side));

    /// <summary>Starts taking out the fixing under a point of the tool, if there is one.</summary>
    protected bool TryTakeOut(SceneObject tool, SceneObject point)
    {
        if (_screwSplit.Find(fixing => fixing.IsUnder(point)) is not { } hit)
            return false;
        _screwSplit.Remove(hit);
        _screwMerge.Add(hit);
        Engage(hit, tool);
        PartsManager.Instance.TipCommon(_screwSplit);
        return true;
    }

    /// <summary>Starts driving in the fixing under a point of the tool, if there is one.</summary>
    protected bool TryPutBack(SceneObject tool, SceneObject point)
    {
        if (_screwMerge.Find(fixing => fixing.IsUnder(point)) is not { } hit)
            return false;
        PartsManager.Instance._srews.Remove(hit);
        PartsManager.Instance.TipCommon_1(_screwMerge);
        Engage(hit, tool);
        return true;
    }

    /// <summary>The fixing that the tool will sit on. One that comes out is a copy, for the toy keeps its own for reassembly.</summary>
    protected SceneObject PrepareCurrent()
    {
        var fixing = _currentScrew!;
        RepairManager.Instance.CancelShakeTip();
        GuideManager.Instance.HideGuide(fixing.Name);
        if (isOut)
        {
            _currentScrew = fixing.Clone(fixing.Parent);
            fixing.IsActive = false;
        }
        return _currentScrew!;
    }

    /// <summary>Runs an action once there is a tray to fly to: the first fixing has to call it.</summary>
    protected void WhenTrayIsIn(Action fly)
    {
        if (_screwMerge.Count > 1)
            fly();
        else
            GarbageDiscManager.Instance.MoveIn(fly);
    }

    /// <summary>Flies a fixing to the garbage tray, and after it the piece that it was the last to hold.</summary>
    protected void Discard(SceneObject fixing, Action landed)
    {
        var tray = GarbageDiscManager.Instance;
        fixing.LocalRotation = fixing.Poses().GetRotation(WoodNames.Lying);
        fixing.SetLayer(WoodManager.Instance._effectLayer);
        fixing.TweenPosition(tray.GetRandomPosition(), MoveSeconds).Then(() =>
        {
            _completeSplitCount--;
            tray._garbageList.Add(fixing);
            fixing.LandOnGarbageTray();
            if (Loosen(fixing.AsFixing().Index) is { } piece)
                DiscardPiece(piece, landed);
            else
                landed();
        });
    }

    protected abstract Tween FlyToTray(SceneObject piece);

    private void Engage(SceneObject fixing, SceneObject tool)
    {
        fixing.SetTouchable(false);
        _currentScrew = fixing;
        PlayScrewEffect(tool);
    }

    /// <summary>Strikes a fixing from the pieces' holding keys, up to the first piece that nothing else holds.</summary>
    private SceneObject? Loosen(string index)
    {
        foreach (var piece in WoodManager.Instance._badPart)
        {
            var name = piece.AsPiece();
            if (name.HoldingKey == index)
                return piece;
            if (name.HoldingKey.Contains(index))
                piece.Name = name.Without(index, KeptFields);
        }
        return null;
    }

    private void DiscardPiece(SceneObject piece, Action landed)
    {
        piece.SetLayer(WoodManager.Instance._effectLayer);
        FlyToTray(piece).Then(() =>
        {
            piece.LandOnGarbageTray();
            landed();
        });
    }
}
