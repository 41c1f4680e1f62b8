using Engine;
using Korvath.Reception.Gift;
using Korvath.Reception.LoveHeart;
using Korvath.Repair;
using Korvath.Repair.Doll;
using Korvath.Repair.Machine;
using Korvath.Repair.Wood;
using Tellimo.Korvath;
using Tellimo.Product;

namespace Korvath.Reception;

/// <summary>Directs the earliest reception: one customer at a time, at one lift table with a start button.</summary>
// It starts last, since the UI and the photo wall must have set themselves up.
[RunOrder(100)]
public sealed class ReceptionManager : Singleton<ReceptionManager>
{
    /// <summary>The poses of the table, of the button, and of a customer who has come for a repaired toy.</summary>
    public const string Up = "上", Down = "下", Pressed = "按下", RoleArrived = "角色抵达";

    /// <summary>The button's child that shows while it can be pressed.</summary>
    public const string ButtonGlow = "启动按钮发光提示";

    private const float TableDelay = 0.3f;
    private const float TableSeconds = 1;

    [FilledByScene]
    public SceneObject _repairButton = null!;
    [FilledByScene]
    public SceneObject _tableTransform = null!;
    [FilledByScene]
    public SceneObject _tableParent = null!;

    /// <summary>Has the pose <see cref="RoleArrived"/> in the scene's store of poses.</summary>
    [FilledByScene]
    public SceneObject _positionInformation = null!;

    [FilledByScene]
    public SceneObject _shadow = null!;

    /// <summary>In a scene with a photo step of its own, the button that is shown to start it in place of the wall's.</summary>
    public SceneObject? _photoButton;

    /// <summary>The toy that came back, and the customer who brought it. Only a return visit has them.</summary>
    public SceneObject _repairObject = null!, _role = null!;

    /// <summary>That toy's record.</summary>
    public DataConfig.ModelData _modelData = null!;

    private SceneObject _shadowParent = null!;

    private static NotificationManager<LoveHeartEvent, DataConfig.ModelData> Hub =>
        NotificationManager<LoveHeartEvent, DataConfig.ModelData>.Instance;

    /// <summary>Draws the next job and sets up its customer.</summary>
    public void StartGame()
    {
        DataManager.RandomRepairData();
        RoleManager.Instance.InIt();
        DataManager.IsEnterTest = false;
    }

    /// <summary>In test mode, takes a toy of the catalogue as the job.</summary>
    public void ClickUIModel(DataConfig.ModelData record) =>
        (DataManager.CurrentRepairObjectName, DataManager.CurrentRepairType) = (record._modelName, record._repairType);

    public void OpenRepairButton()
    {
        _repairButton.Child(ButtonGlow).IsActive = true;
        _repairButton.AddColliderRoundMesh();
        EventTriggerListener.Get(_repairButton)._onDown = DownRepairButton;
    }

    /// <summary>Sends the toy down to the workshop.</summary>
    public void DownRepairButton(PointerEvent pointer, SceneObject button)
    {
        ReceptionCameraManager.Instance.ModelDown();
        _shadow.SetParent(DataManager.CurrentRepairObject);
        DataManager.CurrentRepairObject = null;
        button.Child(ButtonGlow).IsActive = false;
        button.Require<EventTriggerListener>().Destroy();
        button.Poses().SetLocalPosition(button, Pressed);
        TableMove(Up, Down, () => LoadManager.LoadScene(SceneName.修理场景), TableDelay);
    }

    /// <summary>Brings the repaired toy up to its owner, and lets the next customer get ready meanwhile.</summary>
    public void RepairComplete()
    {
        UIManager.Instance._loveHeartUI.IsActive = false;
        _modelData = DataManager.CurrentRepairObjectModelData ?? throw new InvalidOperationException("No job was in hand.");
        _repairObject = DataManager.CurrentRepairObject.OrNull() ?? throw new InvalidOperationException("No toy came back.");
        DataManager.CurrentRepairObject = null;
        // The next draw avoids the last toy by its name, to which the workshop may have added the clock's case.
        DataManager.CurrentRepairObjectName = _modelData._modelName;
        _role = RoleManager.CreateRole(DataManager.CurrentRoleName);
        _role.Require<Animator>().SetFlag(RoleCues.Perform, true);
        var arrived = MyPositionManager.Instance[_positionInformation, RoleArrived];
        (_role.Position, _role.Rotation) = (arrived._position, arrived._rotation);

        StripWorkshopLogic(_repairObject);
        var isClock = _repairObject.Name.StartsWith(nameof(ModelName.闹钟), StringComparison.Ordinal);
        StandOnTable(_repairObject, ReceptionPoses.OnCounter + (isClock ? _repairObject.Name.Split(',').ElementAtOrDefault(1) : ""));
        ReceptionCameraManager.Instance.ModelUp();
        _shadow.SetParent(_repairObject);
        TableMove(Down, Up, Photograph, TableDelay);
        this.InvokeWaitForSeconds(() =>
        {
            StartGame();
            DataManager.IsRepairComplete = false;
        }, 0.1f);
    }

    /// <summary>Moves the table from one of its poses to another.</summary>
    public void TableMove([LookedUp] string from, [LookedUp] string to, Action? complete, float delay)
    {
        _tableTransform.Poses().SetLocalPosition(_tableTransform, from);
        _tableTransform.SlideTo(to, TableSeconds).Delayed(delay).Then(complete);
    }

    /// <summary>Where in the world a pose puts a toy. A toy's poses are measured from the top of the table.</summary>
    public Vector3 PlaceOnTable(SceneObject toy, [LookedUp] string pose) => _tableTransform.Position + toy.Poses().GetPosition(pose);

    public void StandOnTable(SceneObject toy, [LookedUp] string pose)
    {
        toy.SetLayer(Layer.受光);
        toy.SetParent(_tableTransform);
        toy.TakePose(pose);
        toy.Position = PlaceOnTable(toy, pose);
    }

    protected override void OnFirstFrame()
    {
        BannerAD.Show(ADPosition.TOP_CENTER);
        SoundManager.Instance.PlayMusic(SoundType.背景音乐2);
        _shadowParent = _shadow.Parent!;
        if (DataManager.IsEnterTest)
            Hub.AddEventListener(LoveHeartEvent.点击UI模型, ClickUIModel);
        else if (DataManager.IsRepairComplete)
            RepairComplete();
        else
            StartGame();
        DataManager.IsFirstEnterReceptionScene = false;
    }

    protected override void OnDestroyed()
    {
        _repairObject.OrNull()?.Destroy();
        DataManager.CurrentRepairObject.OrNull()?.Destroy();
        DataManager.CurrentRepairObject = null;
        Hub.RemoveEventListener(LoveHeartEvent.点击UI模型, ClickUIModel);
        base.OnDestroyed();
    }

    /// <summary>The workshop has usually removed most of these already.</summary>
    private static void StripWorkshopLogic(SceneObject toy)
    {
        toy.Get<AxisTurn>()?.Destroy();
        foreach (var part in toy.GetAllInTree<Component>(includeInactive: true))
        {
            if (part is DollPartsShowManager or MachineResourcesManager or WoodResourcsManager
                or ScrewManager or Screw2Manager or HammerManager)
            {
                part.Destroy();
            }
        }
    }

    private void Photograph()
    {
        ReceptionCameraManager.Instance.ModelUpEnd();
        _shadow.SetParent(_shadowParent);
        _tableParent.SetLayer(Layer.Player);
        if (_photoButton.Exists())
            _photoButton.IsActive = true;
        else
            PhotoManager.Instance.InIt(Wrap);
    }

    private void Wrap()
    {
        _repairObject.SetParent(Owner);
        GiftManager.Instance.Enter();
        _tableParent.SetLayer(Layer.Default);
    }
}
