using System.Globalization;
using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>The parts of a wooden toy that must be knocked out, and the zones where the hammer does it.</summary>
public sealed class HammerManager : ToyComponent<HammerManager>
{
    private const string Glow = WorkshopNames.Glow;

    /// <summary>All of the toy's hammer parts, in ascending order. The second child of each is its broken piece.</summary>
    [FilledByScene]
    public List<SceneObject> _screwList = [];

    /// <summary>The parts still to be worked.</summary>
    public List<SceneObject> _screwSplit = [];

    /// <summary>The pieces that the hammer has reached.</summary>
    public List<SceneObject> _screwMerge = [];

    /// <summary>The piece being knocked out.</summary>
    public SceneObject? _currentScrew;

    /// <summary>The zones, named like "0,X,-1": the part's digit, and the axis and steps that each strike moves its piece by.</summary>
    public List<SceneObject> _hammersList = [];

    /// <summary>The hammer's animator, only while the hammer is seated.</summary>
    public Animator? _hammerAnimator;

    private SceneObject _hammer = null!;
    private SceneObject _zone = null!;
    private Grip _grip;

    public enum ScrewMessage { 移动方向, 所处修理部位, 所在位置方向, 旋转轴, 索引, 旋转方向 }

    private static HammerOutStep Step => HammerOutStep.Instance;

    public string GetMessage(string name, ScrewMessage field) => field == ScrewMessage.移动方向 ? new FixingName(name).Field(0) : name;

    public void InIt(string parts)
    {
        _screwSplit = _screwList.FindAll(part => part.Name.Length == 3 && parts.Contains(part.Name[2]));
        _screwSplit.ForEach(part => part.Child(Glow).IsActive = false);
        _hammersList = [.. Owner.GetInParents<WoodResourcsManager>()!._hammers.Children];
        _hammersList.ForEach(zone => zone.IsActive = false);
    }

    public void DebugMe() => _screwSplit.ForEach(part => Log.Info(part.Name));

    public bool IsExistScrew(MoveDirection d) => PartsAt(d).Count > 0;

    public void OpenScrewHitTip(MoveDirection d) => PartsAt(d).ForEach(part => ShowGlow(part, true));

    /// <summary>Seats the hammer if it is over a zone of the current part.</summary>
    public bool CheckHit(SceneObject hammer, SceneObject checkObject)
    {
        foreach (var zone in _hammersList.Where(zone => zone.Name[0] == Step._direction.ToString()[2]))
        {
            var sensor = zone.Child(WoodNames.HammerZone);
            zone.IsActive = true;
            if (!sensor.IsUnder(checkObject))
                continue;
            (_zone, _currentScrew) = (zone, _screwSplit[0].Children[1]);
            PlayScrewEffect(hammer);
            _screwMerge.Add(_currentScrew);
            _screwSplit.RemoveAt(0);
            sensor.IsActive = false;
            return true;
        }
        return false;
    }

    public void PlayScrewEffect(SceneObject hammer)
    {
        RepairManager.Instance.CancelShakeTip();
        (_hammer, _grip) = (hammer, Grip.Of(hammer));
        hammer.SetParent(_zone);
        hammer.SitOn(_zone.Child(WoodNames.HammerSeat), 0.5f).Then(() =>
        {
            _hammerAnimator = hammer.Require<Animator>();
            _hammerAnimator.SetFlag(Hammer.Striking, Step._downState);
        });
    }

    /// <summary>Knocks the current piece one step further out.</summary>
    public void Knock()
    {
        var fields = _zone.Name.Split(',');
        var step = fields[1] switch
        {
            "X" => new Vector3(0.04f, 0, 0),
            "Y" => new Vector3(0, DataManager.CurrentRepairObjectName == WoodToys.Helicopter ? 0.01f : 0.03f, 0),
            "Z" => new Vector3(0, 0, 0.3f),
            _ => Vector3.Zero,
        };
        if (_hammerAnimator is null || step == Vector3.Zero)
            return;
        ShowGlow(_currentScrew!.Parent!, false);
        _currentScrew.LocalPosition += step * int.Parse(fields[2], CultureInfo.InvariantCulture);
    }

    public void ScrewToGarbageDisc()
    {
        var piece = _currentScrew!;
        _grip.TakeBack(_hammer);
        piece.SetLayer(WoodManager.Instance._effectLayer);
        piece.SwingTo(WorkshopNames.OnScrapTray, 0.3f, Ease.OutQuad).Then(() =>
        {
            piece.LandOnGarbageTray();
            Step.Complete(completeAll: _screwSplit.Count == 0);
        });
    }

    /// <summary>The glow stands in for the piece.</summary>
    private static void ShowGlow(SceneObject part, bool glows)
    {
        part.Child(Glow).IsActive = glows;
        part.Require<WoodRepairPart>()._badObject.SetDrawn(!glows);
    }

    private List<SceneObject> PartsAt(MoveDirection pose) => _screwSplit.FindAll(part => part.Name.Contains(pose.ToString()));
}
