using Engine;

namespace Korvath.Content.Tests;

public sealed class RehearsalTests
{
    [FreshFact]
    public void ARehearsalBuildsEverythingBesideARunningGameAndLeavesItAlone()
    {
        GameContent.RegisterTemplates();
        using var game = new TestGame();
        using var rehearsal = new Rehearsal();

        game.RunUntilWorkDone(seconds: 3000, condition: () =>
        {
            var probe = new SceneObject("probe").Add<BoxCollider>();
            Assert.True(probe.IsRunning);
            Assert.Same(probe.Owner, Assert.Single(Scenes.Roots));
            probe.Owner.DestroyNow();
            return rehearsal.Work.IsCompleted;
        });

        Assert.Null(rehearsal.Work.Exception);
        Assert.Empty(Tweens.All);
        Assert.Empty(game.Errors);
    }
}
