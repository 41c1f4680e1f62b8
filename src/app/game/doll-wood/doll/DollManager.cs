using Engine;
using Korvath.Reception.LoveHeart;
using Korvath.Repair;
using Tellimo.Korvath;
using static Korvath.UmengCollect.DataCollectionConfig;

namespace Korvath.Repair.Doll;

/// <summary>Leads a doll through its stages: scan, cleaning, stitching, a patch or a new music box, stickers, and the show.</summary>
public sealed class DollManager : Singleton<DollManager>
{
    public const string BodyName = "MeshCollider", ClothesName = "衣服", Front = "前";

    /// <summary>The layer of whatever is in the child's hand.</summary>
    public int _modelLayer = (int)Layer.模型;

    /// <summary>The tweezers' mesh, whose first blend shape opens the jaws.</summary>
    [FilledByScene]
    public MeshVisual _nieZiSkinnedMeshRenderer = null!;
    [FilledByScene]
    public SceneObject _garbageDiscHit = null!;

    /// <summary>Its local position is where used tools fly to.</summary>
    [FilledByScene]
    public SceneObject _propOutPosition = null!;
    public ObjectPoses _gameObjectPosition = null!;
    public SceneObject _repairObject = null!;

    /// <summary>The doll's body.</summary>
    public SceneObject _meshCollider = null!;
    public Material _repairObjectMaterial = null!;

    private static DollCameraManager Cameras => DollCameraManager.Instance;

    public SceneObject EnterRepair()
    {
        Cameras._mainCamera.Owner.IsActive = true;
        _repairObject = KorvathManager.CreateModel();
        _repairObject.Name = DataManager.CurrentRepairObjectName;
        _gameObjectPosition = _repairObject.Poses();
        DollPartsShowManager.Instance.ShowRepairParts();
        _meshCollider = _repairObject.Child(BodyName);
        _repairObjectMaterial = _meshCollider.Require<MeshVisual>().Material;
        CheckStep.Instance.EnterCheckStep();
        return _repairObject;
    }

    public void CheckToCleanTransition()
    {
        // The dinosaur is scanned side on.
        if (_repairObject.Name == nameof(ModelName.恐龙))
            _repairObject.TurnTo(Front, 0.3f).Then(StartCleaning);
        else
            StartCleaning();
    }

    public void CleanStepEnd()
    {
        RewardAndUncover();
        ShowCleaningCameras(false);
        VoiceType.玩具破了好几个口子快用针线补一补.Say();
        GlassManager.Instance.Open(() =>
        {
            NeedleLineManager.Instance.EnterNeedleLineStep();
            UmengCollect.SendEventValue(进入缝合伤口);
        });
    }

    public void StitchingEnd()
    {
        RewardAndUncover();
        var hasZipper = DataManager.CurrentRepairObjectName is nameof(ModelName.小鸡) or nameof(ModelName.兔子) or nameof(ModelName.恐龙);
        GlassManager.Instance.Close(() => DollEffects.Instance.PlayStepCompleteEffect(hasZipper ? StartExchange : StartSewing));
    }

    /// <summary>Goes on to the stickers, after a new music box and after a patch alike.</summary>
    public void ExchangeMusicBoxEnd() => _repairObject.SwingTo(DollNames.Stickers, 0.5f).Then(() => Cameras.MainCameraToStickersCamera(() =>
    {
        Cameras._cleanTipCamera.Owner.IsActive = true;
        VoiceType.给玩具缝线的位置放上好看的贴纸.Say();
        StickersStep.Instance.EnterStickersStep();
        UmengCollect.SendEventValue(进入装饰贴纸);
    }));

    public void StickersEnd()
    {
        LoveHeartManager.Instance.LoveDrop(1);
        RepairManager.Instance.CompleteRepair();
        RepairUIManager.Instance.HideStickersChosePanel(() =>
            _repairObject.TurnTo(Front, 0.5f).Then(() => Cameras.MainCameraBack(Show, 1)));
    }

    /// <summary>Switches the cameras that draw the cleaning's tools, effects and hints.</summary>
    internal static void ShowCleaningCameras(bool show)
    {
        Cameras._cleanPropCamera.Owner.IsActive = show;
        Cameras._cleanEffectCamera.Owner.IsActive = show;
        Cameras._cleanTipCamera.Owner.IsActive = show;
    }

    private static void StartCleaning() => RepairTableManager.Instance.CheckToGlass(() =>
    {
        UmengCollect.SendEventValue(进入清理);
        CleanStepManager.Instance.EnterCleanStep();
    });

    private static void StartSewing()
    {
        UmengCollect.SendEventValue(进入缝补衣服);
        RepairTableManager.Instance.Chose(WorkshopNames.SewingBay);
        Cameras.MainCameraBack(AutoMove.Instance.BeginSewing, 1);
    }

    private static void Show()
    {
        Cameras.OpenPlayer();
        RepairManager.Instance.EndShow();
    }

    private void StartExchange() => _repairObject.SwingTo(DollNames.ZipSide, 0.3f).Then(() => Cameras.MainCameraToCleanBadCamera(() =>
    {
        ExchangeMusicBoxManager.Instance.EnterExchangeMusicBoxStep();
        UmengCollect.SendEventValue(进入替换内芯);
    }));

    /// <summary>Drops a stage's heart, and takes the body's collider out of the next stage's way.</summary>
    private void RewardAndUncover()
    {
        LoveHeartManager.Instance.LoveDrop(1);
        _meshCollider.Require<MeshCollider>().Enabled = false;
    }
}
