using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>Hears the events of the hammer's swing.</summary>
public sealed class Hammer : Component
{
    /// <summary>The animator's flag that keeps the hammer swinging.</summary>
    public const string Striking = "Play";

    /// <summary>Copied at each strike. It must end itself.</summary>
    [FilledByScene]
    public SceneObject _effect = null!;

    /// <summary>The swing begins; nothing depends on that.</summary>
    public void StartHit()
    {
    }

    public void HammerHit()
    {
        var copy = _effect.Clone(_effect.Parent);
        copy.SetLayer(Layer.特效);
        copy.IsActive = true;
        SoundType.使用锤子.Play();
    }

    public void BreakMove() => HammerManager.Instance.Knock();
}
