using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Repair.Machine;

/// <summary>The tray that brings the screwdriver, new parts and spare screws.</summary>
public sealed partial class MachinePropManager : Singleton<MachinePropManager>
{
    /// <summary>The pose that each new part has for its place on the tray.</summary>
    public const string PositionDesc = WorkshopNames.OnToolTray;

    [FilledByScene]
    public SceneObject _propDisc = null!;

    /// <summary>The tray's stations. Each has a twin off screen, with "外" after its name.</summary>
    [FilledByScene]
    public ObjectPoses _propDiscGOP = null!;

    [FilledByScene]
    public SceneObject _screwdriver = null!;
    [FilledByScene]
    public ObjectPoses _screwdriverGOP = null!;

    /// <summary>The screwdriver's drag.</summary>
    [FilledByScene]
    public DragGestures3D _dg3D = null!;

    /// <summary>The screwdriver's tip.</summary>
    [FilledByScene]
    public SceneObject _screwCheckPoint = null!;

    /// <summary>
    /// The screws that the screwdriver on offer has still to turn, for the hints; null while it is not offered. Before its first press
    /// they are those of its part, which that press marks.
    /// </summary>
    public Func<List<SceneObject>>? ScrewsToTurn;

    /// <summary>Where the screwdriver lands when it is done.</summary>
    [FilledByScene]
    public SceneObject _center = null!;

    public BoxCollider _screwdriverBoxCollider = null!;

    /// <summary>The station of the tray's present or last trip.</summary>
    public string _currentDesc = "";

    /// <summary>Whether the tray has been sent away and not called back since.</summary>
    public bool IsAway { get; private set; }

    /// <param name="_des">The station; null keeps the last one.</param>
    public void Show(Action? complete, string? _des = null)
    {
        _currentDesc = _des ?? _currentDesc;
        SlideIn(_currentDesc).Then(complete);
    }

    /// <param name="_des">The station to leave from; null keeps the last one.</param>
    public void Hide(Action? complete, string? _des = null)
    {
        _currentDesc = _des ?? _currentDesc;
        IsAway = true;
        _propDisc.SlideTo(MachineCommon.Outside(_currentDesc), MachineCommon.TraySeconds).Then(complete);
    }

    public void SendScrewdriver([LookedUp] string desc, Action? complete)
    {
        MachineManager.Instance.AnnounceScrewdriver();
        SoundType.弹出右侧道具盘.Play();
        _currentDesc = desc;
        _screwdriver.IsActive = true;
        SlideIn(desc, 0.26f / MachineCommon.WidthHeightProportion).Then(() =>
        {
            _screwdriver.IsActive = true;
            _dg3D._isDrag = true;
            _dg3D.InIt();
            complete?.Invoke();
        });
    }

    public void SendObj([LookedUp] string desc, SceneObject obj, Action? complete, bool playVoice)
    {
        if (playVoice)
            MachineManager.Instance.AnnounceNewPart();
        SoundType.弹出右侧道具盘.Play();
        Load(desc, obj);
        Show(complete, desc);
    }

    /// <summary>Stands the tray at a station and lays a part on it, at the part's own pose for that.</summary>
    public void Load([LookedUp] string desc, SceneObject part)
    {
        part.IsActive = true;
        part.SetLayer(Layer.道具);
        _propDiscGOP.SetInformation(desc);
        part.TakePose(PositionDesc);
        part.SetParent(_propDisc);
    }

    /// <summary>Brings the tray to a station from off screen, without making that its present station.</summary>
    public Tween SlideIn([LookedUp] string desc, float? seconds = null)
    {
        _propDiscGOP.SetInformation(MachineCommon.Outside(desc));
        return Fetch(desc, seconds ?? MachineCommon.TraySeconds);
    }

    protected override void OnFirstFrame()
    {
        _propDisc.IsActive = false;
        _dg3D._isDrag = false;
        _screwdriverBoxCollider = _screwdriver.Require<BoxCollider>();
        _screwList.ForEach(PrepareSpareScrew);
    }

    private Tween Fetch([LookedUp] string desc, float seconds)
    {
        (IsAway, _propDisc.IsActive) = (false, true);
        return _propDisc.SlideTo(desc, seconds);
    }
}
