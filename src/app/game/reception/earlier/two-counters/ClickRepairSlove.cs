using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Reception;

/// <summary>A counter of the two-counter reception: a tap sends its toy down to the workshop, or rattles its lock box.</summary>
public sealed class ClickRepairSlove : Component, IClickHandler
{
    /// <summary>The counters' siblings: the desk and its two boards.</summary>
    public const string Desk = "korvath_jiedaitai", LeftBoard = "korvath_jiedaiban左", RightBoard = "korvath_jiedaiban (1)右";

    private static readonly Shake Refusal = new(new Vector3(0.3f));

    public static string m_LeftRoleName = "";
    public static string m_RightRoleName = "";

    /// <summary>The toy on the counter, or in its lock box.</summary>
    public DataConfig.ModelData m_CurrentModelData = null!;

    /// <summary>Opens once a toy stands ready, and closes at the tap that takes it.</summary>
    public bool m_IsCanClick;

    /// <summary>Closes once the lock box is being paid for.</summary>
    public bool m_IsCanClickUnlockBox = true;

    public SloverLocation m_CurrentSloverLocation;

    public bool IsRight => m_CurrentSloverLocation == SloverLocation.右;

    public void OnClick(PointerEvent pointer)
    {
        if (PushRepairObject.Instance.IsJobChosen)
            return;
        if (m_IsCanClick)
            HandOver();
        else if (m_IsCanClickUnlockBox && Owner.Children is [var box, ..] && box.Name.Contains(RangeData.LockBoxWord))
            Refuse(box);
    }

    public RolePathType PathOf(bool isIn) => m_CurrentSloverLocation.PathOf(isIn);

    /// <summary>The customer who was last drawn for this side.</summary>
    public string GetRoleName() => m_CurrentSloverLocation == SloverLocation.NULL ? "" : IsRight ? m_RightRoleName : m_LeftRoleName;

    public void SetRoleName(string name)
    {
        if (m_CurrentSloverLocation != SloverLocation.NULL)
            (IsRight ? ref m_RightRoleName : ref m_LeftRoleName) = name;
    }

    /// <summary>Moves some of the counter's siblings to a layer, without their children.</summary>
    public void SetSiblingsLayer(Layer layer, params string[] names)
    {
        foreach (var name in names)
            Owner.Parent!.Child(name).Layer = (int)layer;
    }

    protected override void OnFirstFrame() => m_CurrentSloverLocation = Name.Contains('左') ? SloverLocation.左 : SloverLocation.右;

    private static void Refuse(SceneObject box)
    {
        LockBoxActs.Rattle(box, Refusal);
        VoiceType.爱心还不够先修其他的下次再来帮忙修吧.Say();
        SoundType.通用点击.Play();
    }

    private void HandOver()
    {
        SoundType.通用点击.Play();
        SetSiblingsLayer(Layer.Player, Desk, LeftBoard, RightBoard);
        (m_IsCanClick, PushRepairObject.Instance.IsJobChosen) = (false, true);
        PushRepairObject.m_RepairObjectLocation = m_CurrentSloverLocation;
        PushRepairObject.RecordLastClickRepairObjectLocation(m_CurrentSloverLocation);
        PushRepairObject.AssignmentRepairData(m_CurrentModelData);
        PushRepairObject.RecordIsInRepairScene();
        DataManager.AddPlayTimes(m_CurrentModelData);
        CounterActs.Sink(Owner).Then(() =>
        {
            // A box that has opened meanwhile has made its own toy the job in hand.
            PushRepairObject.AssignmentRepairData(m_CurrentModelData);
            LoadManager.LoadScene(SceneName.修理场景);
        });
    }
}
