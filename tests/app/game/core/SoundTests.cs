/*
 * Checks how sounds, voices and looped tool noises start, overlap, end and give back their clips,
 * through the SoundManager singleton in a simulated game. A test plays something, advances the
 * game by the clip's length or a given time, then reads Sounds.Playing and the completions noted
 * in _ended. Sounds looks the singleton up at each use rather than keeping it.
 */
using Engine;
using Korvath.Content;
using Tellimo.Korvath;

namespace Korvath.App.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _ended = [];

    private static SoundManager Sounds => SoundManager.Instance;

    public void Dispose() => _game.Dispose();

    [FreshFact]
    public void ALineReplacesTheLastAndCompletesAfterItsLengthEvenUnheard()
    {
        Sounds.PlaySound(SoundType.背景音乐1);
        Sounds.PlayVoice(VoiceType.数字1).OnComplete(() => _ended.Add("first"));
        var line = Sounds.PlayVoice(VoiceType.谢谢光临).OnComplete(() => _ended.Add("second"));
        Assert.Equal(0, line._audioSource.Volume);

        // Stops 0.05 s short of the line's end, then 0.05 s past it. The first line was replaced,
        // so its callback must not run.
        _game.Run(Sounds.GetSoundLength(VoiceType.谢谢光临) - 0.05f);
        Assert.Empty(_ended);
        _game.Run(0.1f);

        Assert.Equal(["second"], _ended);
        Assert.Equal("BGM01", Assert.Single(Sounds.Playing)._name);
        Assert.Single(Sounds.Owner.GetAll<Voice>());
        Assert.Empty(_game.Errors);
    }

    [FreshFact]
    public void EffectsOverlapAndMatchByClipName()
    {
        Sounds.PlaySound(SoundType.通用点击).OnComplete(() => _ended.Add("older"));
        // The callback destroys the very sound that is finishing and asks for completion again;
        // Finish below must get through this without calling itself endlessly.
        var newer = Sounds.PlaySound(SoundType.通用点击).OnComplete(() => Sounds.DestroySound(SoundType.通用点击, isComplete: true));
        Assert.Null(Sounds.PlaySound(SoundType.通用点击, true, isRepeatSame: false));
        // A VoiceType finds a SoundType's sound because the lookup goes by clip name. Of two
        // matches it returns the newer, while the single deletion below takes the older.
        Assert.Same(newer, Sounds.GetSound(VoiceType.欢迎来到Korvath有什么需要帮助的呢));

        Sounds.DestroySound(SoundType.通用点击, isDeletOnce: true, isComplete: true);
        Assert.Equal(["older"], _ended);
        Assert.Equal([newer], Sounds.Playing);

        newer.Finish();
        Assert.Empty(Sounds.Playing);
    }

    [FreshFact]
    public void AtTheEndOfASwitchTheClipsOfSoundsThatAreOverGoButThatOfALoopThatPlaysOnStays()
    {
        var (click, loop) = (Sounds.PlaySound(SoundType.通用点击)._clip, Sounds.PlaySound(SoundType.旋螺母).SetLoop()._clip);
        // Kept to tell by reference whether a clip still holds its samples after the switch; the
        // reloaded clip is compared by value instead.
        var (heard, looping) = (click.Samples, loop.Samples);
        _game.Run(click.Length + 0.1f);

        KorvathManager.UnScene();

        Assert.Same(looping, loop.Samples);
        Assert.Same(loop, Sounds.PlaySound(SoundType.旋螺母)._clip);
        var again = Sounds.PlaySound(SoundType.通用点击)._clip;
        Assert.NotSame(click, again);
        Assert.Equal(heard, again.Samples);
        Assert.NotSame(heard, click.Samples);
        Assert.Empty(_game.Errors);
    }

    [FreshFact]
    public void AMissingArchiveIsLoggedOnceAndPlayGoesOn()
    {
        Sounds._pathHead = Path.Combine(Device.Current.DataFolder, "nowhere/");
        // Both lines come from the missing archive, yet each completes, and the two failures leave
        // one error.
        Sounds.PlayVoice(VoiceType.数字1).OnComplete(() => Sounds.PlayVoice(VoiceType.数字2).OnComplete(() => _ended.Add("both")));
        Assert.True(Sounds.GetSoundLength(VoiceType.数字1) > 0);

        _game.Run(2);

        Assert.Single(_ended);
        Assert.Single(_game.Errors);
    }

    [FreshFact]
    public void AToolSoundsForAsLongAsItIsWorked()
    {
        var loops = new SceneObject().Add<LoopManager>();
        for (var frame = 0; frame < 300; frame++)
        {
            // Asked for in each frame, the loop stays a single sound; it ends by itself within
            // 0.15 s of the last request.
            loops.PlayLoopSound(SoundType.旋螺母);
            _game.Step();
            Assert.Single(Sounds.Playing);
        }
        _game.Run(0.15f);
        Assert.Empty(Sounds.Playing);
    }

    [FreshFact]
    public void AConfirmButtonSparklesAndShakesUntilItsHintIsRemoved()
    {
        var tips = new SceneObject().Add<TipManager>();
        var button = new SceneObject().Canvas().ConfirmButton();
        var sparkles = button.Children[0];
        tips.SureButtonLoopTip(button);
        tips.SureButtonLoopTip(button);
        Assert.Equal((true, 1), (sparkles.IsLive, Sounds.Playing.Count));

        // At 1.9 s the sparkles are over and the button is shaking; at 7.4 s the sparkles are
        // back. Removing the loop action by its type stops further rounds.
        _game.Run(1.9f);
        Assert.Equal((false, true), (sparkles.IsLive, button.LocalEuler != Vector3.Zero));
        _game.Run(5.5f);
        Assert.True(sparkles.IsLive);

        LoopActionManager<TipManager.TipType>.Instance.RemoveLoopAction(TipManager.TipType.喷漆打钩箭头提示);
        _game.Run(7);
        Assert.False(sparkles.IsLive);
    }
}
