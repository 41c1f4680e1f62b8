using Engine;

namespace Korvath.Repair.Wood;

// The halos of open fixings get out of the way while the child works on one, and come back after a pause.
public sealed partial class PartsManager
{
    private static readonly HintTimer HaloTimer = new("显示螺丝引导");

    /// <summary>Whether <see cref="TipCommon_1"/> found any open.</summary>
    private bool _exist;

    /// <summary>Hides the halos for a while.</summary>
    public void TipCommon(List<SceneObject> list)
    {
        if (HideHalos(list))
            ShowHalosLater(list);
    }

    /// <summary>Hides the halos until <see cref="TipCommon_2"/> is called.</summary>
    public void TipCommon_1(List<SceneObject> list) => _exist = HideHalos(list);

    public void TipCommon_2(List<SceneObject> list)
    {
        if (_exist)
            ShowHalosLater(list);
    }

    private static bool HideHalos(List<SceneObject> fixings)
    {
        HaloTimer.Cancel();
        var open = fixings.FindAll(RepairObjects.IsTouchable);
        open.ForEach(fixing => GuideManager.Instance.HideGuide(fixing.Name));
        return open.Count > 0;
    }

    private static void ShowHalosLater(List<SceneObject> fixings) =>
        HaloTimer.Restart(() => fixings.FindAll(RepairObjects.IsTouchable).ForEach(fixing => fixing.ShowHalo()));
}
