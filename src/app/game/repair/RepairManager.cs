using Engine;
using Korvath.Repair.Doll;
using Korvath.Repair.Machine;
using Korvath.Repair.Wood;
using Tellimo.Korvath;
using Tellimo.Product;

namespace Korvath.Repair;

/// <summary>Starts the current job, owns its toy, and ends the job with a show and the return to the reception.</summary>
public sealed class RepairManager : Singleton<RepairManager>
{
    private const float ShowSeconds = 5;
    private const float SilentSpinSeconds = 3;
    private const float ShakeInterval = 5;
    private const float ShakeDegrees = 40;

    public SceneObject _repairObject = null!;

    /// <summary>Replaces the current job with the one below, so that the scene can be opened directly.</summary>
    public bool _isTest;

    public RepairType _repairType;
    public ModelName _modelName;
    public string _name = "";
    [FilledByScene]
    public string _parts = "";

    /// <summary>Hands the finished toy to the reception. It no longer answers to touch.</summary>
    public void CompleteRepair()
    {
        KorvathManager.Complete();
        DataManager.RepairCompleteModel = _repairObject;
        DataManager.IsRepairComplete = true;
        DataManager.CurrentRepairObject = _repairObject;
        foreach (var box in _repairObject.GetAllInTree<BoxCollider>())
            box.Enabled = false;
        _repairObject.SurvivesSceneLoads = true;
    }

    /// <summary>Spins the toy once while it is praised, then returns to the reception.</summary>
    public void EndShow()
    {
        SoundType.大反馈展示.Play();
        var seconds = Praise()?.Say()._clip.Length ?? SilentSpinSeconds;
        _repairObject.Add<AxisTurn>(spin => (spin._isY, spin._ySpeed) = (true, 360 / seconds));
        CommonEffect.Instance._completeEffect.IsActive = true;
        this.InvokeWaitForSeconds(ReturnToReception, ShowSeconds);
    }

    /// <summary>Strips from the toy all that only a repair needs.</summary>
    public void Remove()
    {
        if (!CleanStepManager.isNullOfInstance)
            CleanStepManager.Instance.BackGame();
        if (!_repairObject.Exists())
            return;
        _repairObject.Get<AxisTurn>()?.Destroy();
        switch (DataManager.CurrentRepairType)
        {
            case RepairType.木制:
                Strip<WoodResourcsManager>();
                Strip<ScrewManager>();
                Strip<Screw2Manager>();
                break;
            case RepairType.机械:
                Strip<MachineResourcesManager>();
                break;
            case RepairType.玩偶:
                Strip<DollPartsShowManager>();
                break;
        }
    }

    /// <summary>Wobbles an idle tool every few seconds, about each axis whose capital letter is in its name.</summary>
    public void AddShakeTip(SceneObject obj)
    {
        LoopActionManager<TipManager.TipType>.Instance.AddLoopAction(Wobble, ShakeInterval, TipManager.TipType.道具抖动, isDoNow: false);

        void Wobble() => new Shake(new Vector3(Strength('X'), Strength('Y'), Strength('Z'))).Rotation(obj, 0.3f);

        float Strength(char axis) => obj.Name.Contains(axis) ? ShakeDegrees : 0;
    }

    public void CancelShakeTip() => LoopActionManager<TipManager.TipType>.Instance.RemoveLoopAction(TipManager.TipType.道具抖动);

    protected override void OnFirstFrame()
    {
        UmengCollect.RepairEventBegin();
        BannerAD.Show(ADPosition.TOP_CENTER);
        PlayNextTune();
        if (_isTest)
            TakeTestJob();
        _repairObject = DataManager.CurrentRepairType switch
        {
            RepairType.玩偶 => DollManager.Instance.EnterRepair(),
            RepairType.机械 => MachineManager.Instance.EnterRepair(),
            RepairType.木制 => WoodManager.Instance.EnterRepair(),
            _ => _repairObject,
        };
        LoveHeartManager.Instance._ui.IsActive = false;
    }

    protected override void OnAppQuit() => HeartLedger.AbandonJob();

    // The child may leave while the mended toy still moves into its show. Nothing of that may follow it into the reception.
    protected override void OnDestroyed()
    {
        if (_repairObject is { SurvivesSceneLoads: true })
        {
            _repairObject.KillTweens();
            Remove();
        }
        base.OnDestroyed();
    }

    private static void PlayNextTune()
    {
        var isFirstTune = DataManager.RepairBgSoundIndex == 0;
        DataManager.RepairBgSoundIndex = isFirstTune ? 1 : 0;
        SoundManager.Instance.PlayMusic(isFirstTune ? SoundType.背景音乐1 : SoundType.背景音乐3);
    }

    private static VoiceType? Praise() => DataManager.CurrentRepairType switch
    {
        RepairType.玩偶 => VoiceType.修好啦玩偶比原来更好看了呢,
        RepairType.机械 => VoiceType.你修好的玩具看起来很棒,
        RepairType.木制 => VoiceType.你是个了不起的修理大师,
        _ => null,
    };

    private void TakeTestJob()
    {
        _name = _modelName.ToString();
        DataManager.CurrentRepairType = _repairType;
        DataManager.CurrentRepairParts = _parts;
        DataManager.CurrentRepairObjectName = _name;
    }

    private void ReturnToReception()
    {
        Remove();
        HeartLedger.FinishJob();
        LoadManager.LoadScene(SceneName.接待场景改);
    }

    // Not before the frame's end: a stage that was left half way still runs until then.
    private void Strip<T>() where T : Component => _repairObject.GetInTree<T>(includeInactive: true)?.Destroy();
}
