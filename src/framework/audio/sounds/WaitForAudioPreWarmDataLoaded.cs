using Engine;

namespace Tellimo.Vomo;

/// <summary>Lets a routine wait until a pre-warm has ended, with or without a clip.</summary>
public sealed class WaitForAudioPreWarmDataLoaded(AudioPreWarmData entry) : IAwaited
{
    public bool IsDone => !entry.IsLoading;
}
