using Engine;
using Korvath.Repair;
using Tellimo.Korvath;
using Tellimo.Product;

namespace Korvath.Reception;

/// <summary>Creates the customers, no two of a visit alike, and walks them along their paths.</summary>
public sealed class ReceptionRoleManage : Component
{
    private const string ArrivalEvent = "kvh024";

    [FilledByScene]
    public List<string> RoleNameList =
        [CustomerNames.Mouse, CustomerNames.Loris, CustomerNames.Tamsi, CustomerNames.Bunny, CustomerNames.Fox];

    /// <summary>The name picked last.</summary>
    public string currentAddRoleName = "";

    /// <summary>Each has a <see cref="PathMover"/>, and stands at its path's start.</summary>
    [FilledByScene]
    public SceneObject m_RightInPath = null!, m_RightOutPath = null!, m_LeftInPath = null!, m_LeftOutPath = null!;

    /// <summary>Everyone who has been picked or rebuilt in this visit.</summary>
    private readonly List<string> _tempRecordNameList = [];

    /// <summary>Puts a customer at the start of a counter's way in or out.</summary>
    /// <param name="isRange">Picks a new customer. Without it, the one who last stood there is rebuilt, if anyone did.</param>
    public SceneObject CreateRole(NewClickRepairSlove counter, bool isRange, bool isIn)
    {
        SceneObject customer;
        if (!isRange && counter.GetRoleName() is not "" and var name)
            AddRoleByName(name, counter.PathOf(isIn), out customer);
        else
            counter.SetRoleName(AddRole(counter.m_CurrentSloverLocation, counter.PathOf(isIn), out customer));
        counter.SetCurrentRoleObject(customer);
        return customer;
    }

    /// <summary>Picks a customer who has not been seen in this visit, and gives its name.</summary>
    public string AddRole(SloverLocation side, RolePathType path, out SceneObject customer)
    {
        currentAddRoleName = PickName(path);
        AddRoleByName(currentAddRoleName, path, out customer);
        customer.Add<Role>(role => role.CurrentLocation = side);
        customer.SetParent(Owner);
        return currentAddRoleName;
    }

    public void AddRoleByName(string name, RolePathType path, out SceneObject customer)
    {
        customer = KorvathManager.CreateRole(name);
        (customer.Name, customer.LocalRotation, customer.Position) = (name, Quaternion.Identity, PathObject(path).Position);
        _tempRecordNameList.Add(name);
    }

    /// <summary>Walks a customer along a path, to the sound of its steps.</summary>
    public Tween RoleDoMovePath(SceneObject customer, RolePathType path, Action? action = null)
    {
        if (path is RolePathType.右入 or RolePathType.左入)
            Analytics.Event(ArrivalEvent, path == RolePathType.右入 ? " 右边" : " 左边");
        PlayMoveSound(customer.Name, stop: false);
        return RoleActs.Walk(customer, PathObject(path).Require<PathMover>()).Then(() =>
        {
            action?.Invoke();
            PlayMoveSound(customer.Name, stop: true);
        });
    }

    /// <summary>Lets a customer give thanks.</summary>
    public static VoiceType PlayHappyVoice(SceneObject customer)
    {
        var voice = RoleVoices.ThanksOf(customer.Name);
        voice.Say();
        return voice;
    }

    /// <summary>Starts or stops one walker's steps. All customers sound alike.</summary>
    public static void PlayMoveSound(string name, bool stop)
    {
        if (stop)
            SoundManager.Instance.DestroySound(SoundType.Tamsi走路, isDeletOnce: true, isComplete: true);
        else
            SoundType.Tamsi走路.Play().SetLoop();
    }

    private string PickName(RolePathType path)
    {
        // Should everyone have been here already, anyone but the last will do.
        var free = RoleNameList.Except(_tempRecordNameList).ToList() is [_, ..] unseen
            ? unseen
            : RoleNameList.FindAll(name => name != currentAddRoleName);
        if (path != RolePathType.右入)
            return free.GetRandom()!;
        var wanted = KorvathManager.ChoseRoleName;
        KorvathManager.ChoseRoleName = "";
        return free.Contains(wanted) ? wanted : free.GetRandom()!;
    }

    private SceneObject PathObject(RolePathType path) => path switch
    {
        RolePathType.右入 => m_RightInPath,
        RolePathType.右出 => m_RightOutPath,
        RolePathType.左入 => m_LeftInPath,
        RolePathType.左出 => m_LeftOutPath,
        _ => throw new ArgumentOutOfRangeException(nameof(path)),
    };
}
