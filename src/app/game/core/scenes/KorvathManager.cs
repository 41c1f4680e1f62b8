using Engine;
using Tellimo.Korvath;
using Tellimo.Product;

namespace Korvath;

/// <summary>Where scenes, toys and customers come from: the game itself, or the archives of a package that hosts it.</summary>
public static class KorvathManager
{
    public const string ArchiveExtension = ".zip";

    /// <summary>Where the game's archives lie under a data folder.</summary>
    public const string ArchiveFolder = "/Fennimor/Korvath/Android/";

    private const string HostSceneFile = "/Fennimor/Main/Android/fenn";

    // A toy's place in its list is the number of its archive.
    public static readonly List<string> DollModelNames =
        Named(ModelName.兔子, ModelName.小熊, ModelName.小鸡, ModelName.恐龙, ModelName.洋娃娃, ModelName.猴子);
    public static readonly List<string> WoodModelNames =
        Named(ModelName.企鹅卷笔刀, ModelName.小熊玩具车, ModelName.木吉他, ModelName.木琴,
            ModelName.木钢琴, ModelName.木马, ModelName.椅子, ModelName.直升机);
    public static readonly List<string> MachineModelNames =
        Named(ModelName.台灯, ModelName.故事机, ModelName.旋转音乐盒, ModelName.泡泡枪, ModelName.遥控车, ModelName.闹钟);

    private static List<string> Named(params ModelName[] toys) => [.. toys.Select(toy => $"{toy}")];

    /// <summary>Whether the game runs as a module of a hosting package.</summary>
    public static bool ISCombinePackage;

    public static string PathHead = "";

    /// <summary>The archive of the host's title scene.</summary>
    public static string MainScenePath = "";

    public static Archive? LoadingAB;

    /// <summary>The archive of the scene that is being switched to.</summary>
    public static Archive? CurrentSceneAB;

    /// <summary>The customer that the host wants first.</summary>
    public static string ChoseRoleName = "";

    /// <summary>What the host wants done after each completed repair.</summary>
    public static Action? CompleteAction;

    public static string PackagedPathHead => Device.Current.PackagedFolder + ArchiveFolder;

    /// <summary>Where going home leads: the game's title, or the host's.</summary>
    public static SceneName HomeScene => ISCombinePackage ? SceneName.Fennimor : SceneName.主场景;

    /// <summary>Starts the game as a module of a hosting package, in the reception. There is no way back to standing alone.</summary>
    /// <param name="IsPackagedDataPath">Whether the archives lie in the packaged folder, and not in the writable one.</param>
    public static void Enter(bool IsPackagedDataPath)
    {
        ISCombinePackage = true;
        var root = IsPackagedDataPath ? Device.Current.PackagedFolder : Device.Current.DataFolder;
        SoundManager.Instance._pathHead = PathHead = root + ArchiveFolder;
        MainScenePath = root + HostSceneFile + ArchiveExtension;
        LoadingAB = Archive.Open(GetScenePath(SceneName.Loading));
        LoadManager.LoadScene(SceneName.接待场景改);
    }

    public static string GetScenePath(SceneName sn) => GetModelPath($"scene{(int)sn}");

    public static string GetModelPath(string index) => PathHead + index + ArchiveExtension;

    /// <summary>The path of a toy's built-in template.</summary>
    public static string ModelTemplatePath(RepairType type, string name) => $"修理模型/{type}/{name}";

    /// <summary>The path of a customer's built-in template.</summary>
    public static string RoleTemplatePath(string roleName) => $"角色/{roleName}";

    /// <summary>A new model of the toy in hand.</summary>
    public static SceneObject CreateModel() => CreateModelCommon(DataManager.CurrentRepairType, DataManager.CurrentRepairObjectName);

    public static SceneObject CreateModelCommon(RepairType type, string n) => !ISCombinePackage ? CreateBuiltInModel(type, n) : type switch
    {
        RepairType.机械 => CloneFromArchive("machine", MachineModelNames, n),
        RepairType.木制 => CloneFromArchive("wood", WoodModelNames, n),
        _ => CloneFromArchive("doll", DollModelNames, n),
    };

    public static SceneObject CreateRole(string roleName) =>
        ISCombinePackage ? CloneFromArchive("role", DataManager._roleNameList, roleName) : CreateBuiltInRole(roleName);

    public static SceneObject CreateBuiltInModel(RepairType type, string name) => CloneBuiltIn(ModelTemplatePath(type, name));

    public static SceneObject CreateBuiltInRole(string roleName) => CloneBuiltIn(RoleTemplatePath(roleName));

    public static void Complete() => CompleteAction?.Invoke();

    public static void EnterReceptionScene() => OpenSceneArchive(GetScenePath(SceneName.接待场景改));

    public static void EnterRepairScene() => OpenSceneArchive(GetScenePath(SceneName.修理场景));

    public static void BackMain() => OpenSceneArchive(MainScenePath);

    /// <summary>Tidies up at the end of a switch, while a pause goes unnoticed.</summary>
    public static void UnScene()
    {
        SoundManager.LetGoOfClips();
        // Aggressive, so that the heap also hands back the memory that the closed scene's garbage took: 40 MB between visits.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (!ISCombinePackage)
            return;
        CurrentSceneAB?.Close();
        CurrentSceneAB = null;
        if (LoadManager.LoadSceneName == SceneName.Fennimor)
            Exit();
    }

    /// <summary>Hands the screen back to the host.</summary>
    public static void Exit()
    {
        BannerAD.Hide();
        LoadingAB?.Close(releaseLoaded: true);
    }

    private static void OpenSceneArchive(string path)
    {
        if (ISCombinePackage)
            CurrentSceneAB = Archive.Open(path);
    }

    private static SceneObject CloneFromArchive(string prefix, List<string> names, string name)
    {
        if (!names.Contains(name))
            throw new ArgumentException($"There is no {prefix} \"{name}\".", nameof(name));
        var path = GetModelPath(prefix + names.IndexOf(name));
        var archive = Archive.Open(path);
        var template = archive?.Load<SceneObject>(name);
        archive?.Close();
        return template?.Clone() ?? throw new InvalidOperationException($"The archive \"{path}\" does not give \"{name}\".");
    }

    private static SceneObject CloneBuiltIn(string path) =>
        BuiltIn.Load<SceneObject>(path)?.Clone() ?? throw new InvalidOperationException($"There is no template \"{path}\".");
}
