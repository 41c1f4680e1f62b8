using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Reception;

/// <summary>A counter: a tap sends its toy down to the workshop. It also remembers who stood here, for the next visit.</summary>
public sealed partial class NewClickRepairSlove : Component, IClickHandler
{
    public static string m_LeftRoleName = "";
    public static string m_RightRoleName = "";
    public static DataConfig.ModelData? m_LeftLastRepairModelData;
    public static DataConfig.ModelData? m_RightLastRepairModelData;

    /// <summary>The toy on offer.</summary>
    public DataConfig.ModelData? m_CurrentModelData;

    public SloverLocation m_CurrentSloverLocation;

    /// <summary>Opens once the toy or box has been put down, and closes at the tap that takes it.</summary>
    public bool m_isCanClick;

    public SceneObject? m_CurrentRoleObject;
    [FilledByScene]
    public NewClickRepairSlove otherSideClickRepairSlove = null!;

    /// <summary>Whether the child has chosen this counter's toy.</summary>
    public bool IsChosen { get; private set; }

    private bool IsLeft => Name.Contains('左');

    private DataConfig.ModelData Offered => m_CurrentModelData ?? throw new InvalidOperationException($"{Owner.Path} offers no toy.");

    public void OnClick(PointerEvent pointer)
    {
        if (!m_isCanClick || !Owner.IsTouchable())
            return;
        SoundType.通用点击.Play();
        var price = Offered._needLoveHeartCount;
        if (price > 0 && DataManager.LoveHeartCount < price)
        {
            Refuse();
            return;
        }
        (m_isCanClick, IsChosen) = (false, true);
        ClickPhotoWall.Allow(false);
        otherSideClickRepairSlove.Owner.SetTouchable(false);
        if (price > 0)
            Pay(price);
        else
            LoadScene();
    }

    /// <summary>Hands the job over: the counter sinks, and the repair scene opens.</summary>
    public void LoadScene()
    {
        UmengCollect.EventEnd(UmengCollect.ChoosingPage);
        UmengCollect.SendEventValue(UmengCollect.DataCollectionConfig.点击);
        RangeData.AssignmentRepairData(Offered);
        DataManager.isLeft = IsLeft;
        // A priced toy is counted when its repair is complete.
        if (!IsLeft)
            DataManager.AddPlayTimes();
        NewPushRepairObject.Instance.AttachShadow(this);
        SoundType.升降台下降.Play();
        CounterActs.Sink(Owner).OwnedBy(this).Then(() => LoadManager.LoadScene(SceneName.修理场景));
    }

    /// <summary>Takes no more taps, and stops whatever a tap has begun.</summary>
    public void Close()
    {
        Owner.SetTouchable(false);
        StopRoutines();
        this.KillTweens();
    }

    public RolePathType PathOf(bool isIn) => m_CurrentSloverLocation.PathOf(isIn);

    public DataConfig.ModelData? GetLastSetModelData() => IsLeft ? m_LeftLastRepairModelData : m_RightLastRepairModelData;

    public void SetLastSetModelData(DataConfig.ModelData record) =>
        (IsLeft ? ref m_LeftLastRepairModelData : ref m_RightLastRepairModelData) = record;

    public string GetRoleName() => m_CurrentSloverLocation switch
    {
        SloverLocation.左 => m_LeftRoleName,
        SloverLocation.右 => m_RightRoleName,
        _ => "",
    };

    public void SetRoleName(string name)
    {
        if (m_CurrentSloverLocation == SloverLocation.左)
            m_LeftRoleName = name;
        else if (m_CurrentSloverLocation == SloverLocation.右)
            m_RightRoleName = name;
    }

    public SceneObject? GetCurrentRoleObject() => m_CurrentRoleObject;

    public void SetCurrentRoleObject(SceneObject customer) => m_CurrentRoleObject = customer;

    protected override void OnFirstFrame() => m_CurrentSloverLocation = IsLeft ? SloverLocation.左 : SloverLocation.右;
}
