/*
 * Checks what moves with the game's clock: routines, tweens, shakes, animators and voices. The
 * tests start something, run an exact number of frames or seconds at 60 frames a second, and
 * compare the state then. Clock.Scale is changed in two of them to tell scaled time from unscaled.
 */
using System.Collections;

namespace Engine.Tests;

public class TimeTests : EngineTest
{
    [Fact]
    public void A_routine_starts_at_once_waits_in_scaled_time_and_ends_when_hidden()
    {
        var host = new SceneObject().Add<Probe>();
        var ticks = 0;
        IEnumerator Tick()
        {
            for (; ; )
            {
                ticks++;
                yield return Wait.Seconds(1);
            }
        }
        Clock.Scale = 2;
        host.StartRoutine(Tick());
        // At double speed a second of waiting lasts 30 frames, so the 29th must not yet bring the
        // second tick and the next one must.
        Game.Step(29);
        Assert.Equal(1, ticks);
        Game.Step();
        Assert.Equal(2, ticks);
        // Hiding ends the routine for good; showing the host again does not take it up, though six
        // scaled seconds follow.
        host.Owner.IsActive = false;
        host.Owner.IsActive = true;
        Game.Run(3);
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void A_tween_reads_its_start_after_the_delay_and_lands_exactly()
    {
        var (toy, goal, completions) = (new SceneObject(), new Vector3(0.1f, 0.7f, 1e4f), 0);
        toy.TweenLocalPosition(goal, 1).Delayed(0.5f).Then(() => completions++);
        Game.Run(0.25f);
        // This falls within the delay, so the tween must start from here and not from where the
        // object stood when it was made.
        toy.LocalPosition = -goal;
        Game.Run(0.75f);
        // The tween is half through its time and slows towards the end, so it has covered 1 - 0.5
        // * 0.5 = 0.75 of the way: from -goal that is -goal + 1.5 * goal = goal / 2.
        Expect.Near(goal / 2, toy.LocalPosition, 0.01f);
        Game.Run(0.5f);
        // Compared without tolerance: the last step must give the goal itself, not a sum that
        // comes close to it.
        Assert.Equal((goal, 1), (toy.LocalPosition, completions));
    }

    [Fact]
    public void The_later_tween_wins_and_one_made_in_a_completion_moves_before_the_next_frame_hook()
    {
        var toy = new SceneObject();
        var seen = new List<float>();
        toy.Add<Probe>().Frame = () => seen.Add(toy.LocalScale.X);
        toy.TweenScale(9, 1);
        toy.TweenScale(2, 0).Then(() => toy.TweenScale(3, 0));
        Game.Step();
        // Within the one step the hook sees the 2 of the later tween, not a move towards 9, and
        // the tween made in the completion has set 3 by the end of the step.
        Assert.Equal(2, seen[0]);
        Assert.Equal(3, toy.LocalScale.X);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("kill")]
    [InlineData("load")]
    public void A_tween_that_is_cut_off_does_not_complete(string how)
    {
        var (toy, completed) = (new SceneObject(), false);
        toy.TweenScale(2, 1).Then(() => completed = true);
        Scenes.Register(new Scene("next", () => { }));
        Action cut = how switch { "destroy" => () => toy.Destroy(), "kill" => () => toy.KillTweens(), _ => () => Scenes.Load("next") };
        cut();
        // Twice the length of the tween, so a completion that was still pending would have come.
        Game.Run(2);
        Assert.False(completed);
        Assert.Empty(Tweens.All);
    }

    [Fact]
    public void Killing_a_targets_tweens_with_completion_spares_those_that_the_completion_starts()
    {
        var (toy, other) = (new SceneObject(), new SceneObject());
        toy.TweenScale(2, 1).Then(() => toy.TweenPosition(Vector3.One, 1));
        other.TweenScale(3, 1);
        Assert.True(Tweens.AnyOf(toy));
        // Completing puts the scale at its end value and runs the completion, which starts a
        // position tween on the same object. That one must live on, as must the tween of the other
        // object.
        toy.KillTweens(complete: true);
        Assert.Equal((2f, true, true), (toy.LocalScale.X, Tweens.AnyOf(toy), Tweens.AnyOf(other)));
        Game.Run(1.1f);
        Assert.Equal((Vector3.One, false), (toy.Position, Tweens.AnyOf(toy)));

        // Called once before measuring, so that anything allocated on first use is not counted.
        // After that, asking and killing with nothing to find must allocate nothing.
        other.KillTweens();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.False(Tweens.AnyOf(other));
        other.KillTweens();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Yoyos_and_shakes_end_where_they_began_and_paths_at_their_last_point()
    {
        var toy = new SceneObject { Euler = new(0, 30, 0) };
        // Two passes of 0.3 seconds go out to 2 and back to 1, and like the shake and the path
        // they are over within the second that is run.
        toy.TweenScale(2, 0.3f).Repeat(2, yoyo: true);
        new Shake(new Vector3(0, 0, 20)).Rotation(toy, 0.5f);
        toy.TweenPath([Vector3.UnitX, new(1, 2, 3)], 0.7f, smooth: true);
        Game.Run(1);
        Assert.Equal((Vector3.One, new Vector3(0, 30, 0), new Vector3(1, 2, 3)), (toy.LocalScale, toy.Euler, toy.Position));
    }

    [Fact]
    public void An_animator_chains_states_by_trigger_and_exit_time_and_counts_past_the_end()
    {
        var toy = new SceneObject();
        // Hop lifts the object by its own time, so at its end, after half a second, the height is
        // 0.5.
        var graph = AnimationGraph.Of(new("idle", 1), new("hop", 0.5f, Track.Position("", time => Vector3.UnitY * time)), new("sit", 1));
        graph.Transitions.AddRange([new("idle", "hop") { When = "go" }, new("hop", "sit") { ExitTime = 1 }]);
        var animator = toy.Add<Animator>(a => a.Graph = graph);
        Game.Run(2);
        // Two seconds in a state one second long count as 2; progress is not held at 1.
        Assert.Equal(2, animator.Progress, 0.01f);
        animator.Trigger("go");
        Game.Run(0.6f);
        // Hop has given way to sit at its exit time, the trigger was used up by the first
        // transition, and sit has no track, so the height stays.
        Assert.Equal((true, false, 0.5f), (animator.IsIn("sit"), animator.GetFlag("go"), toy.Position.Y));
    }

    [Fact]
    public void A_voice_ends_by_the_unscaled_clock_with_no_speaker()
    {
        // 8000 samples at 8000 a second make a clip of one second.
        var voice = new SceneObject().Add<Voice>(v => v.Clip = new AudioClip("tone", new float[8000], 1, 8000));
        Clock.Scale = 0;
        voice.Play(delay: 0.5f);
        Assert.True(voice.IsPlaying);
        Game.Run(1);
        Assert.Equal(0.5f, voice.Time, 0.01f);
        // That is 1.55 seconds since Play, past the delay and the clip together, so the voice has
        // stopped and its time is back at 0.
        Game.Run(0.55f);
        Assert.Equal((false, 0), (voice.IsPlaying, voice.Time));
    }
}
