/*
 * Checks the game when a host enters it and its scenes, roles and toys lie in zip archives in the
 * data folder. PackArchives must lay these out before the host enters. The test then goes from the
 * host to the reception, the workshop, the reception again and back to the host's scene, while
 * EarlierGame supplies the running game, its taps and its waits.
 */
using System.IO.Compression;
using Korvath.Content;
using Korvath.Reception;
using Tellimo.Korvath;
using static Korvath.Tour.Tests.EarlierGame;

namespace Korvath.Tour.Tests;

public sealed class CombinedPackageTests
{
    [FreshFact]
    public void TheGameEntersFromArchivesSwitchesScenesAndLeavesForTheHost()
    {
        using var game = new EarlierGame(ReceptionScene.Scene);
        // The way home at the end leads to this scene by name, so it must be registered, though it
        // builds nothing.
        Scenes.Register(new Scene($"{SceneName.Fennimor}", () => { }));
        var folder = PackArchives();
        KorvathManager.ChoseRoleName = "老鼠-3";

        new SceneObject("host").Add<TestLoad>().Enter();
        // The scene's archive is held only on the way in: it is set here, and null once the
        // reception has been reached.
        Assert.Equal(["接待场景改"], KorvathManager.CurrentSceneAB!.SceneNames);
        game.WaitFor(SceneName.接待场景改);
        Assert.Equal((folder, null), (SoundManager.Instance._pathHead, KorvathManager.CurrentSceneAB));
        var counter = NewPushRepairObject.Instance.m_RightClickRepairSlove;
        Assert.Equal("老鼠-3", counter.GetRoleName());
        game.Game.RunUntil(() => counter.m_isCanClick);
        game.Tap(counter.Owner);
        game.Game.RunUntil(() => IsIn(SceneName.Loading));
        Assert.Equal(["修理场景"], KorvathManager.CurrentSceneAB!.SceneNames);
        game.WaitFor(SceneName.修理场景);

        // Each toy comes from the archive of its number, and from nowhere else.
        foreach (var (kind, toy, archive) in new[] { (RepairType.机械, "闹钟", "machine5"), (RepairType.木制, "木吉他", "wood2") })
        {
            // With the archive deleted, its name in the error proves that the toy is looked for
            // there. PackToys counts from 0, so machine5 holds the sixth toy of its list.
            File.Delete(KorvathManager.GetModelPath(archive));
            Assert.Contains(archive, Assert.Throws<InvalidOperationException>(() => KorvathManager.CreateModelCommon(kind, toy)).Message);
        }
        Assert.Throws<ArgumentException>(() => KorvathManager.CreateRole("nobody"));

        game.EnterReception();
        Assert.True(KorvathManager.LoadingAB.Exists());
        game.Tap(UIManager1.Instance._backHome);
        game.WaitFor(SceneName.Fennimor);
        Assert.Equal((true, false), (KorvathManager.ISCombinePackage, KorvathManager.LoadingAB.Exists()));
    }

    /// <summary>Lays a hosting package out in the writable folder, and gives the game's folder in it.</summary>
    private static string PackArchives()
    {
        var folder = Device.Current.DataFolder + "/Fennimor/Korvath/Android/";
        Pack($"{Device.Current.DataFolder}/Fennimor/Main/Android/fenn", "Fennimor.scene");
        // Numbers run from 0: Loading becomes scene0, 接待场景改 scene1 and 修理场景 scene2.
        foreach (var (number, scene) in new[] { "Loading", "接待场景改", "修理场景" }.Index())
            Pack($"{folder}scene{number}", $"{scene}.scene");
        // The last character of a role's name numbers its archive, so 老鼠-3 goes into role3.
        foreach (var role in DataManager._roleNameList)
            Pack($"{folder}role{role[^1]}", $"{role}.template", KorvathManager.RoleTemplatePath(role));
        PackToys("doll", RepairType.玩偶, KorvathManager.DollModelNames);
        PackToys("machine", RepairType.机械, KorvathManager.MachineModelNames);
        PackToys("wood", RepairType.木制, KorvathManager.WoodModelNames);
        // The sounds lie unpacked beside the archives. The copy needs the folder to exist, which
        // the Pack calls above have seen to.
        foreach (var sounds in Directory.GetFiles(KorvathManager.PackagedPathHead))
            File.Copy(sounds, folder + Path.GetFileName(sounds));
        return folder;

        void PackToys(string prefix, RepairType kind, List<string> toys)
        {
            foreach (var (number, toy) in toys.Index())
                Pack($"{folder}{prefix}{number}", $"{toy}.template", KorvathManager.ModelTemplatePath(kind, toy));
        }
    }

    private static void Pack(string path, string entry, string text = "")
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Create mode throws if the archive is already there, so a path can be packed only once.
        using var zip = ZipFile.Open(path + ".zip", ZipArchiveMode.Create);
        // Declared last, the writer is disposed first, which flushes the entry before the archive
        // is closed.
        using var writer = new StreamWriter(zip.CreateEntry(entry).Open());
        writer.Write(text);
    }
}
