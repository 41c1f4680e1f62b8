using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Repair.Machine;

/// <summary>
/// The green tray that takes a machine's removed parts. What is on its list is destroyed when it leaves; the rest stays on it.
/// </summary>
public sealed class MachineGarbageDiscManager : Singleton<MachineGarbageDiscManager>
{
    /// <summary>The pose that each removable part has for its place in the tray.</summary>
    public const string PositionDesc = WorkshopNames.OnScrapTray;

    /// <summary>The area that a part must be dropped on.</summary>
    [FilledByScene]
    public SceneObject _induction = null!;

    [FilledByScene]
    public ObjectPoses _gop = null!;
    public List<SceneObject> _garbageList = [];
    public string _outDesc = "";
    public bool isOut = true;

    public void Show([LookedUp] string desc, Action? complete)
    {
        SoundType.弹出右侧道具盘.Play();
        isOut = false;
        _outDesc = MachineCommon.Outside(desc);
        _gop.SetLocalPosition(Owner, _outDesc);
        _gop.SetScale(Owner, desc);
        Owner.IsActive = true;
        Owner.SlideTo(desc, MachineCommon.TraySeconds).Then(complete);
    }

    /// <summary>Brings the tray in only if it is away.</summary>
    public void EnsureShown([LookedUp] string desc, Action? complete = null)
    {
        if (isOut)
            Show(desc, complete);
        else
            complete?.Invoke();
    }

    public void Hide(Action? complete = null, float delay = 0)
    {
        isOut = true;
        Owner.SlideTo(_outDesc, MachineCommon.TraySeconds).Delayed(delay).Then(() =>
        {
            _garbageList.ForEach(garbage => garbage.Destroy());
            _garbageList.Clear();
            complete?.Invoke();
        });
    }

    /// <summary>Makes a part that has landed in the tray travel with it.</summary>
    public void Keep(SceneObject part)
    {
        part.SetLayer(Layer.道具);
        part.SetParent(Owner);
    }

    protected override void OnFirstFrame() => Owner.IsActive = false;
}
