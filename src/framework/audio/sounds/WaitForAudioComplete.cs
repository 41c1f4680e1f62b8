using Engine;

namespace Tellimo.Vomo;

/// <summary>Lets a routine wait for a sound's completion. For a sound that is disposed without one, it waits for ever.</summary>
public sealed class WaitForAudioComplete : IAwaited
{
    public WaitForAudioComplete(AudioData sound) => sound.Complete += () => IsDone = true;

    public bool IsDone { get; private set; }
}
