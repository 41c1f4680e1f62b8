/*
 * Follows the app from a cold start to its title and through the life after it: the order of host
 * calls, broken configuration files, damaged settings, repeated visits to the home page, crash
 * reports and the pause. Tests of the start itself build a HostedApp and plant files in its
 * prepare step, which runs before the engine; the others begin at the title with the recorded
 * calls cleared. Crash reports and callbacks are handled over frames, so the tests let game time
 * pass before they count.
 */
using Engine;
using Korvath.Host;
using Tellimo.Product;
using Tellimo.Vomo;
using Tellimo.Vomo.AssetBundleManager;
using Tellimo.Vomo.Internal;

namespace Korvath.App.Tests;

public class StartupTests
{
    private const string Bundles = "app/AssetBundle/Android/";

    [FreshTheory]
    [InlineData("A024", "en", 0f, "startSplash business/getSoundPath intoGame initHomePage")]
    [InlineData("A001", "zh", 0.5f, "startSplash createNotification business/getSoundPath intoGame initHomePage")]
    public void AColdStartCallsTheHostInOrderAndLiftsTheSplash(string channel, string language, float splashDelay, string calls)
    {
        // The device speaks "en-GB" in both rows, so the expected language follows from the
        // channel: A001 stays "zh".
        using var app = new HostedApp(channel, language: "en-GB");
        Assert.NotNull(HostScreen.Showing<SplashCover>());

        app.Game.RunUntilWorkDone(() => Scenes.CurrentIndex == 1);
        app.Game.RunUntil(() => HostScreen.Showing<SplashCover>() is null);
        // The delay is counted from the loading of the title scene, with 0.05 seconds allowed for
        // the frames in between.
        Assert.InRange(Clock.TimeInScene, splashDelay, splashDelay + 0.05f);
        app.Game.Run(2);

        string[] watched = ["startSplash", "createNotification", "business/getSoundPath", "intoGame", "initHomePage"];
        Assert.Equal(calls.Split(' '), app.Host.Calls.Select(call => call.Name).Where(watched.Contains));
        // A healthy start writes just these two lines at error level, so any further error fails
        // the test.
        Assert.Equal(["StartWelcomeScene WelcomeTask", "StartWelcomeScene 0"], app.Game.Errors);
        Assert.Equal(language, BasicEntry.Ins.GetLanguage());
        Assert.True(AssetBundleManager.Ins!.IsReady);
        Assert.Equal(
            ["AndroidEscape", "NativePluginEventHandler", "CrashReporter"],
            TLProductEntry.Ins.GlobalObj.Children.Select(child => child.Name));
        Assert.Empty(Scenes.FindAll<SplashCover>());
    }

    /// <summary>
    /// Null content deletes the file, other content replaces it. Whatever is broken, the title must
    /// appear and the complaint must be logged above the Info level.
    /// </summary>
    [FreshTheory]
    [InlineData("vomo.cfg", "[app]\nam_resources_mode = maybe", "FormatException")]
    [InlineData("vomo.cfg", "[app]\nam_google_bundle_enabled = maybe", "FormatException")] // Breaks off before the receiver is made.
    [InlineData(Bundles + "ResourcesManifest.cfg", null, "LoadResourcesManiFestFailed\n加载主配置文件失败:")]
    [InlineData(Bundles + "ResourcesManifest.cfg", "{\"Version\":", "LoadResourcesManiFestFailed\n加载主配置文件失败:无法转换数据")]
    [InlineData(Bundles + "ResourcesPackage.cfg", "{\"Packages\":", "加载Package配置文件失败")]
    public void ABrokenStartStillReachesTheTitle(string file, string? content, string complaint)
    {
        using var app = new HostedApp(prepare: app =>
        {
            if (content is null)
                File.Delete(app.Packaged(file));
            else
                File.WriteAllText(app.Packaged(file), content);
        });
        app.ReachTitle();

        Assert.Contains(app.Game.Lines, line => line.Level > LogLevel.Info && line.Text.Contains(complaint));
        // Only a missing or unreadable manifest marks the bundle manager as failed; a broken
        // package list or vomo.cfg does not. The file stays broken, so the relaunch below has to
        // come to an end with it as well.
        Assert.Equal(file.EndsWith("Manifest.cfg"), AssetBundleManager.Ins!.IsFailed);
        Assert.True(AssetBundleManager.Ins.Relaunch());
        app.Game.RunUntilWorkDone(AssetBundleManager.Ins.WaitForLaunch);
    }

    [FreshFact]
    public void SettingsLiveInTheHostsFilesAndADamagedOneNeverReplacesItsBackup()
    {
        var good = BinaryUtility.SerializeBinary(new Dictionary<string, object?> { ["hearts"] = 3 })!;
        using var app = new HostedApp(prepare: app =>
        {
            // The main file is rubbish and the backup is good, so the 3 read below can only come
            // from the backup.
            SafeFile.Write(app.HostFile("files/.appsettings"), "rubbish");
            SafeFile.Write(app.HostFile("files/.appsettings.bak"), good);
        });
        app.ReachTitle();
        Assert.Equal(3, AppSettings.Current.GetInt("hearts"));

        AppSettings.Current.SetValue("hearts", 4);
        Assert.Contains(
            "The settings file is damaged and was set aside as .appsettings.damaged1."
            + " They are taken from the earlier copy, .appsettings.bak.",
            app.Game.Errors);
        Assert.False(AppSettings.PersistProvider.Save(".appsettings", null));

        // Saving 4 must not push the damaged file over the good backup, so the backup is compared
        // byte by byte. A new storage then reads 4 from the main file.
        Assert.Equal(good, File.ReadAllBytes(app.HostFile("files/.appsettings.bak")));
        Assert.Equal(4, new BinaryDataStorage(new TLProductAppSettingsPersistantProvider()).GetInt("hearts"));
        Assert.False(File.Exists(Path.Combine(Device.Current.DataFolder, ".appsettings")));
    }

    [FreshFact]
    public void LaterVisitsGoBackToTheHomePageAndRepeatsAreIgnored()
    {
        using var app = HostedApp.AtTitle();
        var control = TLProductAppControl.Ins;
        // Five steps, two of them direct or later repeats, leave just four calls. The frames after
        // each step let its calls go out before the next one begins.
        foreach (var step in (Action[])[control.Show, control.Hide, control.Hide, control.Show, control.CloseSplashScreen])
        {
            step();
            app.Game.Step(3);
        }

        Assert.Equal(["intoGame", "business/removeWelcomeUI", "goBackToHomePage", "business/addWelcomeUI"],
            app.Host.Calls.Select(call => call.Name).Where(name => name != "getLanguage"));
    }

    [FreshFact]
    public void AnExceptionInAComponentBecomesOneCrashReportAndTheGameGoesOn()
    {
        using var app = HostedApp.AtTitle();
        app.Game.ExpectsExceptions = true;
        var clumsy = new SceneObject().Add<Clumsy>();
        app.Game.Run(3);

        Assert.StartsWith("dropped it\n   at ", Assert.Single(app.Host.Calls.Named("analysis/reportError")).Request!["error"]);
        Assert.Contains("dropped it", File.ReadAllText(app.HostFile("crashes.log")));
        // Three seconds at 60 frames each: the component that threw in its first frame is still
        // run in all the others.
        Assert.Equal(180, clumsy.Frames);
    }

    /// <summary>
    /// Of the exceptions 0 to 12 the queue keeps the last eleven, 2 to 12, and sends one a second:
    /// three after 3 seconds, the rest within the next 12. They were never thrown, so no stack
    /// trace follows the line break.
    /// </summary>
    [FreshFact]
    public void AStormOfExceptionsKeepsTheLastElevenAndSendsOneASecond()
    {
        using var app = HostedApp.AtTitle();
        for (var i = 0; i < 13; i++)
            TLCrashReport.OnUnHandledException(new InvalidOperationException($"{i}"));

        app.Game.Run(3);
        Assert.Equal(3, app.Sent("analysis/reportError").Count);
        app.Game.Run(12);
        Assert.Equal(
            Enumerable.Range(2, 11).Select(i => $"{i}\n"),
            app.Host.Calls.Named("analysis/reportError").Select(call => call.Request!["error"]));
    }

    [FreshFact]
    public void TheHostsPauseSilencesEveryVoiceAndResumeGivesEachItsOwnVolumeBack()
    {
        using var app = HostedApp.AtTitle();
        float[] volumes = [0.6f, 0, 1];
        var voices = volumes.Select(volume => new SceneObject().Add<Voice>(voice => voice.Volume = volume)).ToList();
        var channel = AudioMaster.Create("music");

        app.Receive("pause");
        // The second pause finds all volumes at 0 and must not store those as the ones to restore.
        // The voice that was at 0 from the start must stay silent after the resume.
        app.Receive("pause");
        Assert.All(voices, voice => Assert.Equal(0, voice.Volume));
        Assert.Equal((0f, true, false), (Clock.Scale, channel.Mute, TLAudio.Sfx.Mute));

        app.Receive("resume");
        Assert.Equal(volumes, voices.Select(voice => voice.Volume));
        Assert.Equal((1f, false), (Clock.Scale, channel.Mute));
    }

    private sealed class Clumsy : Component
    {
        public int Frames;

        protected override void OnFrame()
        {
            // The frame is counted before the throw, so the failing one is included in the total.
            if (++Frames == 1)
                throw new InvalidOperationException("dropped it");
        }
    }
}
