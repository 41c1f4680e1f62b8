using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Machine;

/// <summary>Frames a machine's repair: it makes the toy, has it scanned, and starts the game that belongs to it.</summary>
public sealed class MachineManager : Singleton<MachineManager>
{
    /// <summary>What the steps work on: the toy, or the car's remote while that is on the bench.</summary>
    public SceneObject _repairObject = null!;

    public ObjectPoses _repairGop = null!;

    /// <summary>The template of the hint on a screw.</summary>
    [FilledByScene]
    public SceneObject _screwTip = null!;

    /// <summary>The garbage tray of the other kinds of toy.</summary>
    [FilledByScene]
    public SceneObject _originGarbage = null!;

    // Each of these lines is spoken once in a repair.
    public bool isFirstRemove = true;
    public bool isFirstChange = true;
    public bool isFirstDecoration = true;

    /// <summary>Whether the job lists a part, by its digit, as broken.</summary>
    public static bool IsBroken(string part) => DataManager.CurrentRepairParts.Contains(part);

    public SceneObject EnterRepair()
    {
        _repairObject = KorvathManager.CreateModel();
        _repairObject.Name = DataManager.CurrentRepairObjectName;
        _repairGop = _repairObject.Poses();
        MachineResourcesManager.Instance.ShowGoodBad();
        CheckStep.Instance.EnterCheckStep();
        _originGarbage.IsActive = false;
        return _repairObject;
    }

    public void ChoseEnterMachine()
    {
        UmengCollect.SendEventValue(UmengCollect.DataCollectionConfig.进入拆卸和组装零件);
        Action? enter = DataManager.CurrentRepairObjectName switch
        {
            nameof(ModelName.台灯) => TableLampManager.Instance.Enter,
            nameof(ModelName.旋转音乐盒) => MusicBoxManager.Instance.Enter,
            nameof(ModelName.泡泡枪) => BubbleGunManager.Instance.Enter,
            nameof(ModelName.故事机) => StoryMachineManager.Instance.Enter,
            nameof(ModelName.闹钟) => ClockManager.Instance.Enter,
            nameof(ModelName.遥控车) => CarManager.Instance.Enter,
            _ => null,
        };
        enter?.Invoke();
    }

    public void AnnounceScrewdriver() => SayOnce(ref isFirstRemove, VoiceType.用螺丝刀把坏的位置拆出来);

    public void AnnounceNewPart() => SayOnce(ref isFirstChange, VoiceType.把新的零件替换上吧);

    public void AnnounceDecoration() => SayOnce(ref isFirstDecoration, VoiceType.我们给玩具装饰一下吧);

    private static void SayOnce(ref bool isFirst, VoiceType line)
    {
        if (isFirst)
            line.Say();
        isFirst = false;
    }
}
