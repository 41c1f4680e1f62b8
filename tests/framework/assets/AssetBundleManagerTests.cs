using System.Collections;
using Engine;
using Tellimo.Vomo.AssetBundleManager;

namespace Korvath.Tests.Framework;

public class AssetBundleManagerTests
{
    [FreshTheory]
    [InlineData(Engine.Platform.Android)]
    [InlineData(Engine.Platform.Other)]
    public void ALaunchEndsReadyOrFailedAndCanThenBeRepeated(Engine.Platform platform)
    {
        using var shelf = new BundleShelf(platform);
        shelf.Add("ui/main", "a.txt");
        var manager = shelf.Launch();
        Assert.Equal((true, 7), (manager.IsReady, manager.Version));

        File.WriteAllText(Common.GetInitialFileFullName("ResourcesManifest.cfg"), "[1]");
        Assert.True(manager.Relaunch());
        Assert.False(manager.Relaunch());
        shelf.Game.RunUntilWorkDone(manager.WaitForLaunch);

        Assert.Equal((false, emErrorCode.LoadResourcesManiFestFailed), (manager.IsReady, manager.ErrorCode));
        Assert.Null(manager.LoadAsset<TextAsset>("a.txt"));
    }

    [FreshFact]
    public void AnAssetComesFromTheFirstBundleThatOpensWithItsDependencies()
    {
        using var shelf = new BundleShelf();
        shelf.Add("not downloaded", "ui/a.txt").IsNative = false;
        shelf.Add("needy", "ui/a.txt").Dependencies = ["not downloaded"];
        shelf.Add("good", "ui/a.txt");
        var manager = shelf.Launch();

        Assert.Equal("good", manager.LoadAsset<TextAsset>("UI/A.txt", unloadAssetBundle: false)?.Text);
        Assert.Equal((true, false), (manager.IsAssetExist("ui/a.txt"), manager.IsAssetExist("UI/A.txt")));

        // The failed open is remembered until its pool is emptied.
        BundleShelf.Pack(Common.GetFileFullName("not downloaded_3"), "arrived", "ui/a.txt");
        Assert.Null(manager.LoadAssetBundle("not downloaded"));
        manager.UnloadAssetBundleCache(false);
        Assert.Equal("arrived", manager.LoadAssetAsync<TextAsset>("ui/a.txt")?.Result?.Text);
    }

    [FreshFact]
    public void UnloadingDestroysEarlierObjectsButNotTheOneAskedForNorAPermanentBundle()
    {
        using var shelf = new BundleShelf();
        shelf.Add("base").IsPermanent = true;
        shelf.Add("level", "old.txt", "new.txt").Dependencies = ["base"];
        var manager = shelf.Launch();
        var earlier = manager.LoadAssetBundle("level")!.Load<TextAsset>("old.txt");
        var permanent = manager.LoadAssetBundle("base");

        var asked = manager.LoadAsset<TextAsset>("new.txt", unloadAssetBundle: true, unloadAllLoadedObjects: true);

        Assert.Equal((false, true, true), (earlier.Exists(), asked.Exists(), permanent.Exists()));
        manager.UnloadAllAssetBundle(true);
        Assert.False(permanent.Exists());
    }

    [FreshFact]
    public void AnAsynchronousOpenAcceptsOpenDependenciesAndPoolsTheOthers()
    {
        using var shelf = new BundleShelf();
        shelf.Add("open");
        shelf.Add("closed");
        shelf.Add("level", "a.txt").Dependencies = ["open", "closed"];
        var manager = shelf.Launch();
        manager.LoadAssetBundle("open");

        var request = manager.GetAssetBundleAsyncByName("level")!;
        shelf.Game.RunUntilWorkDone(() => request.IsDone && manager.LoadAssetBundleAsync("closed") is null);

        Assert.True(request.Result!.Contains("a.txt"));
    }

    [FreshFact]
    public void OnlyASceneThatABundleHoldsIsLoaded()
    {
        using var shelf = new BundleShelf();
        shelf.Add("level").Scenes = ["scenes/garden"];
        shelf.Manifest.Scenes!["garden"] = new() { SceneLevelName = "garden", ScenePath = "scenes/garden" };
        foreach (var name in new[] { "garden", "attic" })
            Scenes.Register(new Scene(name, () => { }));
        var manager = shelf.Launch();

        Assert.Equal((true, false), (manager.LoadScene("garden"), manager.LoadScene("attic")));
        Assert.Null(manager.LoadSceneAsync("attic"));
        shelf.Game.Step(5);
        Assert.Equal("garden", Scenes.Current?.Name);
    }

    [FreshTheory]
    [InlineData(Engine.Platform.Android)]
    [InlineData(Engine.Platform.Other)]
    public void ATableIsReplacedOnlyByOneReadFromOtherBytes(Engine.Platform platform)
    {
        using var shelf = new BundleShelf(platform);
        var manager = shelf.Launch();
        var (manifest, packages) = (manager.ResourcesManifest, manager.ResourcesPackages);
        var manifestFile = Common.GetInitialFileFullName(Common.RESOURCES_MANIFEST_FILE_NAME);
        var packagesFile = Common.GetInitialFileFullName(Common.RESOURCES_PACKAGE_FILE_NAME);

        // The same bytes, whether from the file or in memory, give the same digest.
        var sameManifest = new ResourcesManifest();
        sameManifest.LoadFromBytes(File.ReadAllBytes(manifestFile));
        var samePackages = new ResourcesPackages();
        samePackages.Load(packagesFile);
        manager.RefreshConfig(sameManifest, samePackages);
        Assert.Same(manifest, manager.ResourcesManifest);
        Assert.Same(packages, manager.ResourcesPackages);

        // A table read twice has the digest of its last bytes.
        var newerManifest = new ResourcesManifest();
        newerManifest.Load(manifestFile);
        newerManifest.LoadFromBytes("""{"Version":8}"""u8.ToArray());
        var newerPackages = new ResourcesPackages();
        newerPackages.LoadFromBytes("{}"u8.ToArray());
        manager.RefreshConfig(newerManifest, newerPackages);
        Assert.Same(newerManifest, manager.ResourcesManifest);
        Assert.Same(newerPackages, manager.ResourcesPackages);
        Assert.Equal("8FF6BA9DDF775E4523EE2361FD7AE94D", newerManifest.Md5String);
    }

    [FreshFact]
    public void APackageNeedsEachMissingBundleOnceAndItsPlainFiles()
    {
        using var shelf = new BundleShelf();
        shelf.Add("shipped");
        var remote = shelf.Add("remote", "a.txt");
        (remote.IsNative, remote.IsCompress, remote.Size, remote.CompressSize, remote.Scenes) = (false, true, 900, 90, ["garden"]);
        ResourcesPackagesData.AssetData[] entries =
        [
            new("notes", false, false, emPackAssetType.File, 1234),
            new("shipped", true, false, default, 0),
            new("garden", false, true, emPackAssetType.NormalAsset, 0),
            new("a.txt", false, false, emPackAssetType.NormalAsset, 0),
        ];
        shelf.Packages.Packages!["p"] = new() { AssetsAndBundles = entries.ToDictionary(entry => entry.Name) };
        var manager = shelf.Launch();

        var items = manager.ResourcesPackages!.FindDownloadFullNames("p", manager.ResourcesManifest);
        Assert.Equal([new("remote_3", 90, true), new("notes", 1234, false)], items);
        foreach (var item in items)
        {
            Assert.False(manager.IsExistPackage("p"));
            FileHelper.WriteTextToFile(Common.GetFileFullName(item.Name), "");
        }

        Assert.True(manager.IsExistPackage("p"));
    }

    [FreshTheory]
    [InlineData("gbundle#lang_zh gbundle", "gbundle#lang_zh")]
    [InlineData("gbundle#lang_fr gbundle", "gbundle")]
    [InlineData("gbundle#lang_fr", "audio_master/$voice/zht")]
    public void ALanguageBundleFallsBackToTheDefaultFolderAndThenToItsPlainFile(string folders, string source)
    {
        using var shelf = new BundleShelf();
        shelf.Add("audio_master/$voice/zht", "voice/zht/hello.txt");
        foreach (var folder in folders.Split(' '))
            BundleShelf.Pack($"{Device.Current.PackagedFolder}/{folder}/audio_master/$voice/am_bundle", folder, "voice/zht/hello.txt");
        AssetBundleManager.EnableGoogleBundle = true;

        Assert.Equal(source, shelf.Launch().LoadAsset<TextAsset>("voice/zht/hello.txt")?.Text);
    }

    [Fact]
    public void ABackgroundTaskChangesThreadWhenAskedAndReportsItsFailure()
    {
        using var game = new TestGame();
        List<bool> onMainThread = [];
        var task = new BackgroundTask(Steps());
        new SceneObject().Add<UiGroup>().StartRoutine(task.Run());
        game.RunUntilWorkDone(() => task.State != BackgroundTaskState.Running);

        Assert.Equal([false, true, true, false], onMainThread);
        Assert.Equal(BackgroundTaskState.Failed, task.State);
        Assert.StartsWith("broke\n", Assert.Single(game.Errors));

        IEnumerator Steps()
        {
            foreach (var next in new ContinueOn?[] { ContinueOn.MainThread, null, ContinueOn.Worker, null })
            {
                onMainThread.Add(Runtime.IsOnGameThread);
                yield return next;
            }

            throw new InvalidOperationException("broke");
        }
    }
}
