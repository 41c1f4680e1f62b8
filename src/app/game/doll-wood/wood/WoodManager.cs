using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>Leads a wooden toy from the scan through whichever tools its broken pieces need, and on to the printer.</summary>
public sealed class WoodManager : Singleton<WoodManager>
{
    public SceneObject _repairObject = null!;
    public ObjectPoses _gameObjectPosition = null!;

    /// <summary>The layer of a tool in the hand.</summary>
    public int _modelLayer = (int)Layer.模型;

    /// <summary>The layer of what flies to the garbage tray.</summary>
    public int _effectLayer = (int)Layer.特效;

    /// <summary>The job's broken parts, such as "0+2".</summary>
    public string _repairPart = "";

    /// <summary>The job's broken pieces, in the order of their parts.</summary>
    public List<SceneObject> _badPart = [];

    public SceneObject EnterRepair()
    {
        _repairObject = KorvathManager.CreateModel();
        _repairObject.Name = DataManager.CurrentRepairObjectName;
        _gameObjectPosition = _repairObject.Poses();
        _repairPart = DataManager.CurrentRepairParts;
        _repairObject.Require<WoodResourcsManager>().InIt(_repairPart);
        WoodPropManager.Instance.InIt();
        WoodCameraManager.Instance.WoodCameraInIt();
        CheckStep.Instance.EnterCheckStep();
        return _repairObject;
    }

    public void CheckToCleanTransition() => _repairObject.TurnTo(PoseNames.Initial, 0.3f).Then(() =>
    {
        UmengCollect.SendEventValue(UmengCollect.DataCollectionConfig.进入拆除破损零件);
        RepairTableManager.Instance.CheckToGlass(() => WoodCameraManager.Instance.MainCameraToWood(EnterScrewDriverOutStep));
    });

    public void EnterScrewDriverOutStep()
    {
        if (IsExistStep(nameof(PropType.螺丝刀)))
            ScrewOutStep.Instance.Enter();
        else
            EnterWrenchOutStep();
    }

    public void EnterWrenchOutStep()
    {
        if (IsExistStep(nameof(PropType.扳手)))
            Screw2OutStep.Instance.Enter();
        else
            EnterHammerStep();
    }

    public void EnterHammerStep()
    {
        if (IsExistStep(nameof(PropType.锤子)))
            HammerOutStep.Instance.Enter();
        else
            SplitEnd();
    }

    /// <summary>Rewards the taking apart, and goes on to the printer.</summary>
    public void SplitEnd()
    {
        LoveHeartManager.Instance.LoveDrop(1);
        GarbageDiscManager.Instance.MoveOut(() => RepairTableManager.Instance.GlassToPrint(PrintStep.Instance.PrintEnter));
    }

    /// <summary>Whether any broken piece needs the tool of this name.</summary>
    public bool IsExistStep(string judgeName) => _badPart.Exists(piece => piece.AsPiece().Tools.Contains(judgeName));

    /// <summary>Puts a tool in the child's hand and sends its tray away.</summary>
    public void DownPropCommon(SceneObject tool)
    {
        WoodPropManager.Instance.PropDiscMoveOut();
        tool.Poses().SetLocalPosition(tool, PoseNames.PickedUp);
        tool.Poses().SetRotation(tool, PoseNames.PickedUp);
        tool.SetLayer(_modelLayer);
        tool.SetParent(Owner);
    }
}
