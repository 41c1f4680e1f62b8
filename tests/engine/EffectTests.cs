/*
 * Tests particle emitters, trails and spring bones by running the engine for a set time and
 * reading back counts, bounds and positions. Each test builds its objects in the scene of the Game
 * that EngineTest provides, then moves time on with Step for single frames or Run for seconds. The
 * expected numbers follow from rates, lifetimes and distances, with small tolerances where a frame
 * more or less can matter.
 */
namespace Engine.Tests;

public sealed class EffectTests : EngineTest
{
    /// <summary>
    /// A one-second round bears 40 by rate and 5 + 2 in bursts, 47 in all. After 2.9 s a looping
    /// emitter is 0.1 s short of three rounds, which costs 4: 3 * 47 - 4 = 137. A delay of 1 s
    /// takes away one whole round, leaving 90.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 40 + 5 + 2)]
    [InlineData(true, 0f, 3 * (40 + 5 + 2) - 4)]
    [InlineData(true, 1f, 2 * (40 + 5 + 2) - 4)]
    public void EachRoundBearsItsRateAndBurstsOnce(bool loops, float delay, int expected)
    {
        var emitter = new SceneObject().Add<ParticleEmitter>(emitter =>
        {
            (emitter.Loops, emitter.StartDelay, emitter.Rate, emitter.Lifetime) = (loops, delay, 40, 100);
            emitter.Bursts = [(0, 5), (0.5f, 2)];
        });

        Game.Run(2.9f);

        // The lifetime of 100 s keeps every particle alive to be counted; one fewer is allowed for
        // rounding at the last frame.
        Assert.InRange(emitter.Count, expected - 1, expected);
    }

    [Fact]
    public void AStoppedEffectLivesOnWithItsChildrenUntilTheirParticlesHaveGone()
    {
        var parent = new SceneObject().Add<ParticleEmitter>(emitter => emitter.Lifetime = 0.2f);
        var child = new SceneObject("child", parent.Owner).Add<ParticleEmitter>();
        Game.Run(0.5f);

        parent.Stop();
        Game.Run(0.5f);
        // The parent's own particles live 0.2 s and are gone 0.5 s after the stop, but the child's
        // are not, so the parent counts as alive only when children are included.
        Assert.Equal((false, false, true), (child.IsPlaying, parent.IsAlive(withChildren: false), parent.IsAlive()));

        Game.Run(0.6f);
        Assert.False(parent.IsAlive());

        // Gestures play and stop their effects on every frame.
        parent.Play();
        Assert.True(child.IsPlaying);
        parent.Stop();
        // One play and stop has already run, so first-time allocations are not measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        parent.Play();
        parent.Stop();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ASingleRoundEndsAndPlaysAgainWhenShownAgainOrCloned()
    {
        var emitter = new SceneObject().Add<ParticleEmitter>();
        (emitter.Loops, emitter.Rate, emitter.Bursts) = (false, 0, [(0, 9)]);
        Game.Run(1.2f);
        Assert.False(emitter.IsAlive());

        emitter.Owner.IsActive = false;
        emitter.Owner.IsActive = true;
        Game.Step();
        // The clone is taken while the original has nine live particles, yet must show the nine of
        // its own burst.
        var clone = emitter.Owner.Clone().Require<ParticleEmitter>();
        Game.Step();

        Assert.Equal((9, 9), (emitter.Count, clone.Count));
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 0)]
    public void ParticlesFallDownTheWorldAndStayBehindOnlyInWorldSpace(bool inWorldSpace, float expectedX)
    {
        // The quarter turn points local down along world X, so a fall wrongly taken in local space
        // would show up in X.
        var owner = new SceneObject { LocalEuler = new Vector3(0, 0, 90), LocalScale = new Vector3(2) };
        var emitter = owner.Add<ParticleEmitter>();
        (emitter.InWorldSpace, emitter.Emits, emitter.Speed, emitter.Lifetime) = (inWorldSpace, false, 0, 5);
        emitter.Gravity = -Vector3.UnitY;
        emitter.Emit(1);

        owner.Position = new Vector3(10, 0, 0);
        Game.Run(1);

        Assert.InRange(Vector3.Distance(new Vector3(expectedX, -1, 0), emitter.Bounds.Center), 0, 0.03f);
    }

    [Fact]
    public void ParticlesLeaveTheGamesChanceAlone()
    {
        // A fresh generator with the game's seed foretells the next draw, which would differ if
        // the emitter had drawn from Dice.
        var expected = new Random(Game.Setup.Seed).NextSingle();
        new SceneObject().Add<ParticleEmitter>().Emit(10);
        Assert.Equal(expected, Dice.Fraction);
    }

    [Fact]
    public void ATrailCoversTheRecentWayAndShrinksAtRest()
    {
        var trail = new SceneObject().Add<TrailVisual>(trail => (trail.Lifetime, trail.Width) = (0.5f, 0));
        // Two seconds at one unit a second cover 2 units, of which a lifetime of 0.5 s keeps the
        // last 0.5.
        for (var frame = 0; frame < 120; frame++)
        {
            trail.Owner.Position += Vector3.UnitX / 60;
            Game.Step();
        }
        Assert.Equal(0.5f, trail.Bounds.Size.X, tolerance: 0.04f);

        Game.Run(0.6f);
        Assert.Equal(0, trail.Bounds.Size.X);
    }

    [Fact]
    public void ASpringBoneLagsWithinItsLimitAndComesToRest()
    {
        var root = new SceneObject();
        var tip = new SceneObject("tip", root) { LocalPosition = -Vector3.UnitY };
        var spring = root.Add<SpringBone>(spring => spring.MaxAngle = 30);
        Game.Step();

        root.Position = new Vector3(5, 0, 0);
        Game.Step();
        // The tip hangs 1 below the root and would stay behind at 0, but 30 degrees allows a lag
        // of only sin 30° = 0.5, so 5 - 0.5 = 4.5.
        Assert.Equal(4.5f, tip.Position.X, tolerance: 0.001f);

        Game.Run(2);
        Assert.Equal(5, tip.Position.X, tolerance: 0.001f);

        root.Position = Vector3.Zero;
        Game.Step();
        // Switched off in mid-swing, the spring must give the bone its rest rotation back.
        spring.Enabled = false;
        Assert.Equal(Quaternion.Identity, root.LocalRotation);
    }
}
