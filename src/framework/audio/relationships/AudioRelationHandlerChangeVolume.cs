using Engine;

namespace Tellimo.Vomo;

/// <summary>Takes the related sounds to a volume, when the trigger starts or when it completes.</summary>
public sealed class AudioRelationHandlerChangeVolume : IAudioRelationHandler
{
    /// <summary>Shared by all handlers: a new change ends every earlier one at its goal.</summary>
    private static TweenWrapper[] runningTweens = [];

    public ChangeMode mode;
    public float targetVolume;
    public float fadeDuration;

    private List<AudioData> targets = [];

    public enum ChangeMode
    {
        ChangeWhilePlay,
        ChangeWhileFinished,
    }

    public void Handle(AudioRelationship relationship, AudioData source, List<AudioData> targets)
    {
        this.targets = targets;
        if (mode == ChangeMode.ChangeWhilePlay)
            Change();
        else
            source.Complete += Change;
    }

    private void Change()
    {
        foreach (var running in runningTweens)
            running.tween.Kill(complete: true);
        runningTweens = [.. targets.Select(target => new TweenWrapper(targetVolume, fadeDuration, target))];
        runningTweens.LastOrDefault()?.tween.Then(() => runningTweens = []);
    }

    /// <summary>One sound's volume on its way.</summary>
    public sealed class TweenWrapper(float targetVolume, float duration, AudioData target)
    {
        public readonly Tween tween = Tween.Number(target.Volume, targetVolume, duration, volume => target.Volume = volume);
    }
}
