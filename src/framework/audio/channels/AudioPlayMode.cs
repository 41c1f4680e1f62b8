namespace Tellimo.Vomo;

/// <summary>When a channel admits a new sound. It replaces the current one, except in the two "multiple" modes.</summary>
public enum AudioPlayMode
{
    /// <summary>Only while there is no current sound.</summary>
    IgnoreFromAny,

    /// <summary>Unless the current sound has the same key.</summary>
    IgnoreFromSameKey,

    /// <summary>Always.</summary>
    Interrupt,

    /// <summary>Only with a lower priority number than the current sound's.</summary>
    Priority,

    /// <summary>Up to the cap for its key, if it has one.</summary>
    Multiple,

    /// <summary>Unless any sound of the channel has the same key.</summary>
    MultipleIgnoreSameKey,
}
