/*
 * Follows a scene change through its loading scene, and a window through opening, refusal and a
 * slow close. Both depend on intermediate states, so the tests stop halfway and check the flags
 * there before letting the work finish.
 */
using Engine;
using Tellimo.Vomo;

namespace Korvath.Tests.Framework;

public class SceneAndWindowTests
{
    [FreshTheory]
    [InlineData(null, "loading", false), InlineData("spinner", "spinner", true)]
    public void ASceneChangeShowsItsLoadingSceneOnTheWay(string? asked, string shown, bool hasGlobalPause)
    {
        using var game = new FakeHost { Config = "[app]" }.Start();
        Scenes.Register(new Scene("vomo-loading", () => new SceneObject().Add<VomoLoading>(it => it.hasGlobalPause = hasGlobalPause)));
        // With no scene asked for, the loader falls back on the one called "loading". Either way
        // the scene shown creates the spinner, whose presence marks the halfway point.
        Scenes.Register(new Scene(shown, () => _ = new SceneObject("spinner")));
        Scenes.Register(new Scene("target", () => { }));

        VomoSceneLoader.LoadScene("target", asked);
        game.RunUntil(() => Scenes.Find("spinner") is not null);
        Assert.True(VomoSceneLoader.IsLoading);
        game.RunUntil(() => Scenes.Current?.Name == "target");
        Assert.Equal((false, null, null), (VomoSceneLoader.IsLoading, VomoSceneLoader.LoadingSceneName, Scenes.Find("spinner")));
        Assert.Empty(game.Errors);
    }

    [FreshFact]
    public void AWindowStaysVisibleUntilItHasClosedAndHandlersCanRefuse()
    {
        using var game = new TestGame();
        var window = new SceneObject { IsActive = false }.Add<SlowWindow>();
        var refuse = true;
        window.OnOpen += (_, args) => args.Canceled = refuse;
        window.Open();
        Assert.Equal((false, false), (window.IsOpen, window.Owner.IsActive));

        refuse = false;
        window.Open();
        WindowSystem.Ins.AddToStack(window);
        // Closing clears IsOpen at once, but the object stays active until the animation reports
        // its end.
        WindowSystem.Ins.CloseAll();
        Assert.Equal((false, true), (window.IsOpen, window.Owner.IsActive));
        window.FinishClosing();
        Assert.False(window.Owner.IsActive);

        window.Open();
        Assert.EndsWith("SlowWindowis wrongly closed, please check!.", Assert.Single(game.Errors));
        // The window is opened again before its close has finished. The late completion belongs to
        // the earlier close and must not hide the reopened window.
        window.Close();
        window.Open();
        window.FinishClosing();
        Assert.True(window.Owner.IsActive);
    }

    private sealed class SlowWindow : VomoWindow
    {
        /// <summary>
        /// Set only when a close animation starts, so it may be called only after a close.
        /// </summary>
        public Action FinishClosing = null!;

        protected override void PlayCloseAnimation(Action onComplete) => FinishClosing = onComplete;
    }
}
