using Engine;

namespace Tellimo.Vomo;

/// <summary>How a sound is placed in space.</summary>
public struct AudioSpatialSettings
{
    public float SpatialBlend;
    public float DopplerLevel;
    public float Spread;
    public AudioRollOffMode RollOffMode;
    public float MinDistance;
    public float MaxDistance;

    /// <summary>The engine's voices only get softer with distance, in one way, so the other three settings change nothing.</summary>
    public readonly void ApplyTo(Voice voice)
    {
        voice.Spatial = SpatialBlend;
        voice.Reach = (MinDistance, MaxDistance);
    }
}
