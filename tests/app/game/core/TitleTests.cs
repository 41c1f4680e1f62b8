/*
 * Plays the title scene and the ways out of it in a whole simulated game: buttons, language,
 * swipes, the back key, test repairs, usage events and debug overlays. CoreGame starts at the
 * title, while In starts at a given scene. Tests then tap, swipe or change scene and compare the
 * scenes visited, the calls sent to the host and the static state of DataManager and other
 * classes. That state has to be set before the scene change that reads it.
 */
using Engine;
using Korvath.DevTools;
using Korvath.Reception;
using Tellimo.Korvath;
using Tellimo.Product;
using static Korvath.App.Tests.CoreGame;
using static Korvath.UmengCollect.DataCollectionConfig;

namespace Korvath.App.Tests;

public class TitleTests
{
    [FreshTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void PressingPlayOpensTheReceptionOnce(int presses)
    {
        using var core = new CoreGame();
        var button = Title._buttonList[1];
        Assert.True(SoundManager.Instance.IsPlaying(SoundType.背景音乐0));

        for (var press = 0; press < presses; press++)
            core.Tap(button);
        core.Game.Run(2);

        Assert.Equal(["Loading", "接待场景改"], core.Visited);
        // The id is the first six characters of a call; a shorter call would make the range throw
        // before the filter runs. With two taps each id still comes once.
        Assert.Equal(["kvh001", "kvh002"], core.Sent("sendEventUMeng").Select(call => call[..6]).Where(id => id.StartsWith("kvh")));
        Assert.Empty(SoundManager.Instance.Playing);
        Assert.True(BannerAD.IsShown);
    }

    [FreshTheory]
    [InlineData("zh", "zh", 1)]
    [InlineData("fr", "en", 0)]
    public void TheNameAndTheGreetingFollowTheLanguage(string language, string picture, int volume)
    {
        using var core = new CoreGame(language, channel: "A005");
        var name = Title._titleList[1].Require<UiImage>();

        Assert.Equal((picture, name.Texture!.Size * 0.7f), (name.Texture.Name, name.Rect.Size));
        // The area cut to the screen equals the whole area, so no part of the name sticks out.
        Assert.Equal(name.Rect.ScreenArea, name.Rect.ScreenArea.Intersect(Screen.Area));
        // For French the picture falls back to English, and the greeting still plays, but at
        // volume 0.
        Assert.Equal(volume, SoundManager.Instance.GetSound(VoiceType.Korvath开业啦去看看吧)!._audioSource.Volume);

        core.GoTo(SceneName.主场景);
        Assert.False(SoundManager.Instance.IsPlaying(VoiceType.Korvath开业啦去看看吧));
        Assert.Single(Scenes.FindAll<GUIManager>());
    }

    [FreshFact]
    public void SwipesChangeTheHouseOnlyIfSwitchedBackOn()
    {
        using var core = new CoreGame();
        SwipeUp();
        // Swiping is off at first: the camera may stray from 0 by no more than 0.003.
        Assert.Equal(0, Title._mainCamera.Owner.Position.X, 3f / 1000);

        Title._slideGestures._isSlide = true;
        SwipeUp();
        SwipeUp();
        Assert.Equal(Title._mainCameraGOP.GetPosition("Brossa"), Title._mainCamera.Owner.Position);
        Assert.Equal([false, false, true], Title._buttonList.Select(button => button.IsActive));

        void SwipeUp()
        {
            core.Game.Finger.Drag(new(300, 200), new(300, 500));
            core.Game.Run(1.2f);
        }
    }

    [FreshFact]
    public void TheBackKeyLeadsOneSceneBackAndSettlesAPaidJob()
    {
        using var core = In(SceneName.修理场景, hearts: 3, channel: "A005");
        (HeartLedger.PendingPrice, DataManager.isLeft, DataManager.collectLoveTemp) = (6, true, 2);
        core.Visited.Clear();

        for (var press = 0; press < 2; press++)
        {
            core.Game.PressKey(Key.Escape);
            core.Game.Run(3);
        }

        Assert.Equal(["Loading", "接待场景改", "Loading", "主场景"], core.Visited);
        // Settled once although two scenes are left: 3 hearts plus the price of 6, less the 2 in
        // collectLoveTemp, make 7, and nothing stays pending.
        Assert.Equal((3 + 6 - 2, 0, false), (DataManager.LoveHeartCount, HeartLedger.PendingPrice, DataManager.isLeft));
    }

    [FreshFact]
    public void ATestRepairEndsAtTheTitleWithoutItsToy()
    {
        using var core = new CoreGame();
        DataManager.IsEnterTest = true;
        core.GoTo(SceneName.修理场景);
        Assert.Equal("修理场景", Scenes.Current!.Name);
        // The toy is marked to outlive scene loads, so a change of scene alone would leave it; the
        // end of the test repair has to destroy it.
        var toy = DataManager.RepairCompleteModel = new SceneObject { SurvivesSceneLoads = true };

        core.GoTo(SceneName.接待场景改);

        Assert.Equal(("主场景", false), (Scenes.Current.Name, toy.Exists()));
    }

    [FreshFact]
    public void InAHostingPackageATestRepairOpensTheArchiveOfTheSceneThatItEndsAt()
    {
        using var core = In(SceneName.修理场景);
        (DataManager.IsEnterTest, KorvathManager.ISCombinePackage) = (true, true);
        KorvathManager.MainScenePath = KorvathManager.PackagedPathHead + "zh.zip";
        var sounds = SoundManager.Instance;

        // The result is checked straight after the call, without advancing the game: the request
        // for 接待场景改 is already redirected to Fennimor, the archive named by MainScenePath is open,
        // and the SoundManager has been replaced.
        LoadManager.LoadScene(SceneName.接待场景改);

        Assert.Equal((SceneName.Fennimor, "zh.zip"), (LoadManager.LoadSceneName, KorvathManager.CurrentSceneAB?.Name));
        Assert.NotSame(sounds, SoundManager.Instance);
    }

    [FreshFact]
    public void StepsAreReportedUnderTheToyThatTheSceneIsAbout()
    {
        using var core = new CoreGame();
        DataManager.CurrentRepairObjectModelData = DataConfig.Instance.GetModelDataByName("兔子");
        NewPushRepairObject.m_LastRepairModelData = DataConfig.Instance.GetModelDataByName("木琴");
        core.Host.Calls.Clear();

        // Sent at the title, this step goes unreported; the 进入清理 in the expected list is the one
        // from the repair scene.
        UmengCollect.SendEventValue(进入清理);
        core.GoTo(SceneName.接待场景改);
        UmengCollect.SendEventValue(点击);
        UmengCollect.SendEventValue(完成拍照);
        UmengCollect.RepairEventEnd();
        core.GoTo(SceneName.修理场景);
        UmengCollect.SendEventValue(进入清理);

        // In the reception 点击 goes under the rabbit (kvh020), while 完成拍照 goes under the last
        // repaired toy, the xylophone (kvh022), which the ended page names too.
        Assert.Equal(
            ["kvh020|null周岁|点击兔子|False", "kvh022|null周岁|完成拍照|False", "kvh020|null周岁|进入清理|False"], core.Sent("sendEventWithMap"));
        Assert.Equal(["场景时长-修理木琴"], core.Sent("endPage"));
    }

    [FreshFact]
    public void TheDebugButtonsWork()
    {
        using var core = new CoreGame(debug: true);
        Assert.Contains(Gui.Texts, text => text.Contains("FPS:"));

        core.TapDebugButton("加速");
        Assert.Equal(5, Clock.Scale);
        core.TapDebugButton("恢复");
        core.TapDebugButton("增加爱心值");
        Assert.Equal((1, 1), (Clock.Scale, Preferences.GetInt("LoveHeart")));

        core.TapDebugButton("开启友盟显示");
        Assert.Contains(Gui.Texts, text => text.StartsWith("事件ID:kvh001__事件明细:进入开场动画人数\n"));
        core.TapDebugButton("关闭友盟显示");
        core.TapDebugButton("清空数据");
        // Clearing removes the stored value and the data folder, yet the count in memory stays at
        // 1.
        Assert.Equal((false, 1), (Preferences.Has("LoveHeart"), DataManager.LoveHeartCount));
        Assert.False(Directory.Exists(Device.Current.DataFolder));
        core.TapDebugButton("开启测试");
        Assert.True(Title._testUI.IsLive);

        core.GoTo(SceneName.接待场景改);
        Assert.Equal((true, false), (Gui.Texts.Contains("加速"), Gui.Texts.Contains("清空数据")));
        core.TapDebugButton("增加爱心值");
        // Adding a heart has to bring back the folder that clearing deleted, or the file could not
        // be written.
        Assert.True(File.Exists(Path.Combine(Device.Current.DataFolder, Preferences.FileName)));
    }

    [FreshTheory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void OnlyADebugBuildDrawsItsOverlays(bool debug, int boxesAndLabels)
    {
        using var core = new CoreGame(debug: debug);
        new SceneObject().Add<ShowFPS>().Owner.Add<MemoryDetector>();
        core.Game.Step();

        // Adding both components by hand must draw nothing outside a debug build; in one, the
        // count also takes in the FPS text that the title already shows.
        Assert.Equal(boxesAndLabels, Gui.Texts.Count(text => text.Contains("FPS:") || text.Contains("Reserved:")));
        Assert.Equal(debug, Gui.Texts.Count > 0);
        Assert.False(Title._testUI.IsLive);
    }
}
