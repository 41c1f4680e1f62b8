using Engine;
using Korvath;
using Korvath.Repair;
using Korvath.Repair.Machine;

/// <summary>The machine steps that handle several parts at once, in any order. The parts of one step need distinct names.</summary>
public static class Extention
{
    /// <summary>The remote's missing buttons.</summary>
    public static List<SceneObject> RandomParts = [];

    /// <summary>The broken parts that <see cref="RemoveObj"/> still waits for. The caller fills it first.</summary>
    public static List<SceneObject> _badGears = [];

    /// <summary>The clock's two shafts.</summary>
    public static List<SceneObject> _temp = [];

    /// <summary>The parent that fitted parts end under.</summary>
    public static SceneObject _parent = null!;

    /// <summary>New parts come on the prop tray, and the child drags each onto a target among the children of a parent.</summary>
    public static void PutOnObjs([LookedUp] string desc, IEnumerable<SceneObject> objs, SceneObject parent, Action? complete)
    {
        _parent = parent;
        new PartsFitting(desc, parent, complete).Begin([.. objs]);
    }

    /// <summary>Broken parts glow, and the child drags each into the garbage tray.</summary>
    public static void RemoveObj([LookedUp] string desc, IEnumerable<SceneObject> objs, Action? complete)
    {
        var isFirstPress = true;
        foreach (var part in objs)
        {
            LooseParts.SetGlowing(part, true);
            LooseParts.MakeDraggable(part, () => PickUp(part), drag => LooseParts.DropInGarbage(drag, () => CountRemoved(part)));
        }
        LooseParts.RemindOfGarbageTray();

        void PickUp(SceneObject part)
        {
            if (isFirstPress)
                MachineGarbageDiscManager.Instance.EnsureShown(desc);
            isFirstPress = false;
            SoundType.通用点击.Play();
            MachineCommon.DownScale(part, 1.5f);
        }

        void CountRemoved(SceneObject part)
        {
            if (_badGears.Remove(part) && _badGears.Count == 0)
                complete?.Invoke();
        }
    }
}
