using Engine;

namespace Tellimo.Vomo;

/// <summary>Lets a routine wait until a sound has its clip.</summary>
public sealed class WaitForAudioLoaded(AudioData sound) : IAwaited
{
    public bool IsDone => sound.IsLoaded;
}
