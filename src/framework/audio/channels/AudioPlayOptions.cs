namespace Tellimo.Vomo;

/// <summary>The settings of one play.</summary>
public struct AudioPlayOptions
{
    /// <summary>What the loader is asked for, and what modes, caps and relationships compare.</summary>
    public string? Key;

    public bool Loop;
    public AudioPlayMode PlayMode;
    public AudioSpatialSettings SpatialSettings;

    /// <summary>The lower number wins.</summary>
    public int Priority;

    /// <summary>Seconds until the sound starts.</summary>
    public float Delay;

    /// <summary>How many sounds of this key may play at once in mode <see cref="AudioPlayMode.Multiple"/>; 0 for any number.</summary>
    public short MaxNumAllowed;

    public AudioMaxNumPlayStrategy MaxNumPlayStrategy;
    public AudioFadeOptions? FadeOptions;
}
