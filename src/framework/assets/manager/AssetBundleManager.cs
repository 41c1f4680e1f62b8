using System.Collections;
using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>The one owner of bundles: reads their manifests at launch, then opens them on demand and loads from them.</summary>
public sealed partial class AssetBundleManager : SceneSingleton<AssetBundleManager>
{
    private const string ManifestFailure = "加载主配置文件失败";
    private const string PackagesFailure = "没有正确加载Packge配置文件";

    /// <summary>The manifest's version, as of the last launch.</summary>
    public int Version;

    /// <summary>Whether localized audio bundles come from the per-language folders.</summary>
    public static bool EnableGoogleBundle { get; set; }

    /// <summary>The last launch ended without an error.</summary>
    public bool IsReady { get; private set; }

    public emErrorCode ErrorCode { get; private set; }

    public bool IsFailed => ErrorCode != emErrorCode.None;

    /// <summary>Replaced by every launch.</summary>
    public ResourcesManifest? ResourcesManifest { get; private set; }

    public ResourcesPackages? ResourcesPackages { get; private set; }

    /// <summary>The manifest of an update in progress.</summary>
    public ResourcesManifest? TempResourcesManifest { get; set; }

    /// <summary>The package table of an update in progress.</summary>
    public ResourcesPackages? TempResourcesPackages { get; set; }

    private static string ManifestPath => Common.GetInitialFileFullName(Common.RESOURCES_MANIFEST_FILE_NAME);

    private static string PackagesPath => Common.GetInitialFileFullName(Common.RESOURCES_PACKAGE_FILE_NAME);

    /// <summary>Whether the launch has ended, well or badly.</summary>
    public bool WaitForLaunch() => IsReady || IsFailed;

    /// <summary>Closes the lasting bundles and launches again; false while a launch is still running.</summary>
    public bool Relaunch()
    {
        if (!WaitForLaunch())
            return false;
        ShutDown();
        StartLaunch();
        return true;
    }

    public void ShutDown() => UnloadAllAssetBundle(unloadAllLoadedObjects: true);

    /// <summary>The launch on an Android device, as the routine of a <see cref="BackgroundTask"/>.</summary>
    public IEnumerator LaunchAnd()
    {
        LaunchPre();
        Attempt.Run(() => Directory.CreateDirectory(Common.PATH));
        var manifest = ResourcesManifest = new ResourcesManifest();
        yield return ContinueOn.MainThread;

        Platform.Init();
        Log.Info("initial_full_name 路径: " + ManifestPath);
        var request = new PackagedFileRequest(ManifestPath);
        while (!request.IsDone)
            yield return null;
        yield return ContinueOn.Worker;

        var error = request.Error ?? (Reads(() => manifest.LoadFromBytes(request.Bytes)) ? null : "无法转换数据");
        yield return ContinueOn.MainThread;

        var packages = ResourcesPackages = new ResourcesPackages();
        Log.Info("initial_pkg_full_name 路径: " + PackagesPath);
        request = new PackagedFileRequest(PackagesPath);
        while (!request.IsDone)
            yield return null;
        yield return ContinueOn.Worker;

        // An app without packages needs no table, so only one that is there and unreadable is worth a word.
        var packagesAreFine = request.Bytes == null || Reads(() => packages.LoadFromBytes(request.Bytes));
        yield return ContinueOn.MainThread;

        if (error != null)
            Log.Error(ErrorStr(emErrorCode.LoadResourcesManiFestFailed, $"{ManifestFailure}:{error}"));
        EndLaunch(packagesAreFine ? null : "加载Package配置文件失败");
    }

    /// <summary>The launch everywhere else, as the routine of a <see cref="BackgroundTask"/>.</summary>
    public IEnumerator LaunchNotAnd()
    {
        LaunchPre();
        yield return ContinueOn.MainThread;

        Platform.Init();
        yield return ContinueOn.Worker;

        var (hasManifest, hasPackages) = ReadFiles();
        yield return ContinueOn.MainThread;

        Log.Info("res_full_name 路径: " + ManifestPath);
        if (!hasManifest)
            Log.Error(ErrorStr(emErrorCode.LoadResourcesManiFestFailed, ManifestFailure));
        EndLaunch(hasPackages ? null : PackagesFailure);
    }

    /// <summary>The whole launch at once, on the calling thread.</summary>
    public void LaunchSync()
    {
        LaunchPre();
        Log.Info("res_full_name 路径: " + ManifestPath);
        var (hasManifest, hasPackages) = ReadFiles();
        if (!hasManifest)
            Error(emErrorCode.LoadResourcesManiFestFailed, ManifestFailure);
        EndLaunch(hasPackages ? null : PackagesFailure);
    }

    /// <summary>Takes whichever of the two differs from the current one.</summary>
    public void RefreshConfig(ResourcesManifest? manifest, ResourcesPackages? packages)
    {
        if (manifest != null && manifest.Md5String != ResourcesManifest?.Md5String)
        {
            ResourcesManifest = manifest;
            Log.Info("更新ResourcesManifest,新MD5:" + manifest.Md5String);
        }

        if (packages != null && packages.Md5String != ResourcesPackages?.Md5String)
        {
            ResourcesPackages = packages;
            Log.Info("更新PackageManifest,新MD5:" + packages.Md5String);
        }
    }

    /// <summary>Sets <see cref="ErrorCode"/> and words the error for the log.</summary>
    public string ErrorStr(emErrorCode code, string? message = null)
    {
        ErrorCode = code;
        return $"[AssetBundleError] - {code}" + (string.IsNullOrEmpty(message) ? "" : "\n" + message);
    }

    public void Error(emErrorCode code, string? message = null) => Log.Warning(ErrorStr(code, message));

    internal BackgroundTask StartLaunch()
    {
        // Also done here, so that nobody finds the manager still ready before the worker's first step.
        LaunchPre();
        var task = new BackgroundTask(BasicEntry.Ins.IsAndroidPlatform() ? LaunchAnd() : LaunchNotAnd());
        EasyTaskHost.Ins.StartTask(owner: this, task.Run());
        return task;
    }

    protected override void OnAwake()
    {
        Platform.Init();
        Owner.SurvivesSceneLoads = true;
        if (VomoCfg.App.GetBool("is_copy_streamingassets_ab"))
            StartRoutine(CopyNativeBundles());
    }

    protected override void OnDestroying() => ShutDown();

    /// <summary>Whether a read succeeded. Its caller reports a failure, whatever the cause.</summary>
    private static bool Reads(Func<bool> read)
    {
        try
        {
            return read();
        }
        catch (Exception)
        {
            return false;
        }
    }

    private void LaunchPre() => (IsReady, ErrorCode) = (false, emErrorCode.None);

    private (bool Manifest, bool Packages) ReadFiles()
    {
        var manifest = ResourcesManifest = new ResourcesManifest();
        var packages = ResourcesPackages = new ResourcesPackages();
        return (Reads(() => manifest.Load(ManifestPath)), Reads(() => packages.Load(PackagesPath)));
    }

    private void EndLaunch(string? warning)
    {
        if (warning != null)
            Log.Warning(warning);
        Version = ResourcesManifest?.Data?.Version ?? 0;
        IsReady = !IsFailed;
        Log.Info("数据量：" + (ResourcesManifest?.Data?.AssetBundles?.Count ?? 0));
    }

    /// <summary>Copies the bundles that ship with the app into the writable folder, one at a time.</summary>
    private IEnumerator CopyNativeBundles()
    {
        yield return Wait.Until(WaitForLaunch);
        foreach (var bundle in ResourcesManifest?.Data?.AssetBundles?.Values.Where(bundle => bundle.IsNative).ToList() ?? [])
        {
            var file = bundle.AssetBundleNameWithVersion();
            if (!File.Exists(Common.GetFileFullName(file)))
                yield return Common.StartCopyInitialFile(file);
        }
    }
}
