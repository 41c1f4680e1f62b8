using Engine;

namespace Tellimo.Vomo;

/// <summary>Shows its object's particle effect, and hides the object once the effect has died out.</summary>
public class SmartParticleFx : Component
{
    /// <summary>Hide after the effect ends by itself too, not only after <see cref="Hide"/>.</summary>
    public bool AutoHide;

    private bool hiding;

    private ParticleEmitter Emitter => field ??= Require<ParticleEmitter>();

    public void Play()
    {
        Owner.IsActive = true;
        Emitter.Play();
    }

    /// <summary>Stops emitting and lets the live particles finish.</summary>
    public void Hide()
    {
        if (!Emitter.IsPlaying)
            return;
        Emitter.Stop();
        hiding = true;
    }

    protected override void OnFrame()
    {
        if ((hiding || AutoHide) && !Emitter.IsAlive())
            (hiding, Owner.IsActive) = (false, false);
    }
}
