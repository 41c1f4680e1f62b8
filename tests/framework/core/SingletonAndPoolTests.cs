/*
 * Covers how scene singletons settle who stays, and how pools behave at their limit and across a
 * scene change. The singleton test steps the game once before looking, so that the loser's removal
 * has taken effect.
 */
using Engine;
using Tellimo.Vomo;

namespace Korvath.Tests.Framework;

public sealed class SingletonAndPoolTests : IDisposable
{
    /// <summary>
    /// The empty scene exists only to be loaded, so that objects of the previous scene go away.
    /// </summary>
    private readonly TestGame game = new(setup => setup with { Scenes = [new Scene("only", () => { })] });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false), InlineData(true)]
    public void OneOfTwoSingletonsIsDestroyed(bool secondOverrides)
    {
        var first = new SceneObject().Add<Only>();
        var second = new SceneObject().Add<Only>(it => it.Overrides = secondOverrides);
        game.Step();

        var (winner, loser) = secondOverrides ? (second, first) : (first, second);
        Assert.Same(winner, Only.Ins);
        Assert.True(loser.Owner.IsGone);
        // A second instance that does not override never runs OnAwake and causes an error; one
        // that overrides wakes and replaces the first without an error.
        Assert.Equal((secondOverrides, !secondOverrides), (second.Woke, game.Errors.Any()));
        winner.DestroyNow();
        Assert.Null(Only.Ins);
    }

    [Fact]
    public void AFixedPoolQuietlyDropsWhatItCannotHold()
    {
        var pool = new ObjectPool<string>(capacity: 2) { AutoExpand = false };
        // Set answers false for the third string instead of raising. Get then returns items in the
        // order they were put in, and null once the pool is empty.
        Assert.Equal([true, true, false], new[] { "a", "b", "c" }.Select(pool.Set).ToList());
        Assert.Equal(("a", "b", null), (pool.Get(), pool.Get(), pool.Get()));
        Assert.Empty(game.Errors);
        pool.Dispose();
        Assert.Throws<ObjectDisposedException>(pool.Get);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void APoolHandsOutLiveObjectsAfterASceneChange(bool crossScene)
    {
        var pool = new SceneObjectPool(crossScene);
        var pooled = pool.Get();
        pool.Set(pooled);
        Assert.False(pooled.IsActive);
        Scenes.Load("only");
        game.Step();

        var taken = pool.Get();
        // A cross-scene pool returns the very object put in. Otherwise that object is lost with
        // its scene, and the pool must supply another live one instead of the dead reference.
        Assert.Equal((crossScene, true, null), (taken == pooled, taken.IsLive, taken.Parent));
    }

    private sealed class Only : SceneSingleton<Only>
    {
        public bool Overrides;
        public bool Woke;

        protected override bool OverrideWhenMultiple => Overrides;

        protected override void OnAwake() => Woke = true;
    }
}
