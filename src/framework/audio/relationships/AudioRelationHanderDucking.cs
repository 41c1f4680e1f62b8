using Engine;

namespace Tellimo.Vomo;

/// <summary>Lowers the related sounds while the trigger plays, and brings them back when it completes.</summary>
public sealed class AudioRelationHanderDucking : IAudioRelationHandler
{
    public float duckingVolume = 0.4f;
    public float fadeDuration = 0.5f;

    /// <summary>Each target's volume before its first lowering, and when the latest lowering began.</summary>
    private readonly Dictionary<AudioData, (float Original, float AtTrigger)> startVolumes = [];

    private bool isLowering;
    private float timeLeft;

    public void Handle(AudioRelationship relationship, AudioData source, List<AudioData> targets)
    {
        // A target that is already lowered keeps its original volume, or it would never come back to it.
        foreach (var target in targets.Union(startVolumes.Keys).ToList())
            startVolumes[target] = (startVolumes.TryGetValue(target, out var known) ? known.Original : target.Volume, target.Volume);
        source.Complete += () => BeginFade(lowering: false);
        BeginFade(lowering: true);
    }

    private void BeginFade(bool lowering)
    {
        (isLowering, timeLeft) = (lowering, fadeDuration);
        TimerSystem.FrameLoop(this, StepVolumes);
    }

    private void StepVolumes()
    {
        timeLeft -= Clock.Delta;
        var progress = timeLeft > 0 ? 1 - timeLeft / fadeDuration : 1;
        foreach (var (target, (original, atTrigger)) in startVolumes)
            target.Volume = isLowering ? float.Lerp(atTrigger, duckingVolume, progress) : float.Lerp(duckingVolume, original, progress);
        if (progress < 1)
            return;
        TimerSystem.RemoveTimer(this);
        if (!isLowering)
            startVolumes.Clear();
    }
}
