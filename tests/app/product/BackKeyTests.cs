/*
 * Presses the back key, fed in as Escape, in a simulated game and checks what answers it: a toast
 * asking for a second press, a dialog, or a module's own handlers. The arguments of
 * HostedApp.AtTitle decide between toast and dialog at the title. The tests move time on
 * themselves with Step and Run, so the waits between presses are part of what is checked. The last
 * tests are about PList, which must read back its own output and refuse malformed input.
 */
using System.Text;
using Engine;
using Korvath.Host;
using Tellimo.Product;

namespace Korvath.App.Tests;

public class BackKeyTests
{
    [FreshTheory]
    [InlineData("en", "Press again to say bye-bye")]
    [InlineData("zh", "再按一次退出游戏")]
    [InlineData("zh-TW", "再按一次退出遊戲")]
    public void AbroadTheTitleIsLeftByTwoQuickPressesAndAHeldKeyCountsOnce(string language, string tip)
    {
        using var app = HostedApp.AtTitle(language: language);
        // Down is fed on thirty frames without a release. If each frame were a press, the second
        // would already quit, so only the change to down may count.
        for (var frame = 0; frame < 30; frame++)
        {
            Input.FeedKey(Key.Escape, down: true);
            app.Game.Step();
        }

        Input.FeedKey(Key.Escape, down: false);
        Assert.Equal(tip, HostScreen.Showing<Toast>()?.Text);

        // Two seconds outlast the wait for a second press, so this press starts over with a second
        // toast. The 1.5 seconds further down are still within the wait, and that press quits.
        app.Game.Run(2);
        app.Game.PressKey(Key.Escape);
        Assert.Equal(2, app.Sent("showToast").Count);
        Assert.False(Runtime.WantsToQuit);

        app.Game.Run(1.5f);
        app.Game.PressKey(Key.Escape);
        Assert.True(Runtime.WantsToQuit);
    }

    [FreshFact]
    public void AtHomeTheKeyOpensADialogInWhichTheChildStaysOrLeaves()
    {
        using var app = HostedApp.AtTitle("A001");
        Tap(Open().Stay);
        Assert.Null(HostScreen.Showing<ExitDialog>());

        Open();
        app.Game.PressKey(Key.Escape);
        Assert.Null(HostScreen.Showing<ExitDialog>());
        Assert.False(Runtime.WantsToQuit);

        Tap(Open().Leave);
        Assert.True(Runtime.WantsToQuit);

        // Call this with no dialog showing: a press while one is open closes it, and null would
        // come back.
        ExitDialog Open()
        {
            app.Game.PressKey(Key.Escape);
            app.Game.Run(0.5f);
            return HostScreen.Showing<ExitDialog>()!;
        }

        void Tap(UiButton button) => app.Game.Finger.Tap(button.Require<UiRect>().ScreenArea.Center);
    }

    [FreshFact]
    public void ExtraHandlersRunNewestFirstUntilOneConsumesThePress()
    {
        using var app = HostedApp.AtTitle("A001");
        NuboAndroidEscapeController.CurrentInstance!.Enabled = false;
        Scenes.Load(HostedApp.OtherScene);
        app.Game.Step();
        var module = new SceneObject().Add<Listener>();
        var (heard, window) = (module.Heard, new object());
        module.AddExtraEscape(this, () => heard.Add("oldest"));
        module.AddExtraEscapeWithInterupt(window, () =>
        {
            module.RemoveExtraEscape(window);
            return true;
        });
        module.AddExtraEscape(null, () => heard.Add("ownerless"));
        module.AddExtraEscape(this, () => throw new InvalidOperationException("clumsy"));
        module.AddExtraEscape(this, () => heard.Add("newest"));

        app.Game.PressKey(Key.Escape);
        Assert.Empty(heard);

        module.InitEscape();
        app.Game.PressKey(Key.Escape);
        app.Game.PressKey(Key.Escape);
        // On the first press newest is heard, the throwing handler is passed over, and the
        // window's handler returns true, which keeps oldest and OnEscape from running. That
        // handler has removed itself, so the second press goes on through oldest to OnEscape,
        // which adds the scene name. The handler with a null owner is not heard at all.
        Assert.Equal(["newest", "newest", "oldest", "other"], heard);
    }

    [FreshFact]
    public void AGameWithoutItsOwnModuleShowsOneWarningForThreeSeconds()
    {
        using var game = new TestGame();
        new SceneObject().Add<NuboEscapeEmpty>().InitEscape();
        game.PressKey(Key.Escape);
        game.PressKey(Key.Escape);
        Assert.Single(Scenes.FindAll<UiText>());
        game.Run(3);
        Assert.Empty(Scenes.FindAll<UiText>());
    }

    [Fact]
    public void APropertyListReadsBackWhatItWrote()
    {
        var inner = new PList { ["a<b"] = "x & y", ["yes"] = true };
        var written = new PList { ["list"] = new List<object> { 12, 1.5f, inner }, ["inner"] = inner };
        // Load must drop the stale entry, or the two texts compared below would differ.
        var read = new PList { ["stale"] = 1 };

        read.Load(Encoding.UTF8.GetBytes(written.ToString()));

        Assert.Equal(written.ToString(), read.ToString());
        Assert.Equal("x & y", read.GetValue("inner/a<b"));
        Assert.Equal([12, 1.5f], Assert.IsType<List<object>>(read["list"])[..2]);
    }

    /// <summary>
    /// In turn: a value type that is not accepted, a key without a value, no dict, and an entity
    /// that would pull in a file.
    /// </summary>
    [Theory]
    [InlineData("<plist><dict><key>a</key><date>2020</date></dict></plist>")]
    [InlineData("<plist><dict><key>a</key></dict></plist>")]
    [InlineData("<plist/>")]
    [InlineData("<!DOCTYPE p [<!ENTITY x SYSTEM 'file:///etc/passwd'>]><plist><dict><key>a</key><string>&x;</string></dict></plist>")]
    public void AMalformedPropertyListIsRefused(string xml) =>
        Assert.ThrowsAny<SystemException>(() => new PList().Load(Encoding.UTF8.GetBytes(xml)));

    private sealed class Listener : NuboEscapeInternationalModuleBase
    {
        public List<string> Heard { get; } = [];

        protected override void OnEscape(string sceneName) => Heard.Add(sceneName);
    }
}
