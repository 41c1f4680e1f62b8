/*
 * Switches a wooden toy's effects in two ways: objects already in the scene are turned on and off,
 * while templates are cloned under the owner by Place and destroyed after use. The lamps keep
 * their progress in _currentStep, with _obj0 and _obj1 pointing at the sparks to put out when the
 * next lamp comes. Shavings must be made by CreateScrewEffect before the other screw methods have
 * anything to act on. The screwdriver's emitters are collected on the first frame.
 */
using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>The particle effects and signal lamps of a wooden toy's stages.</summary>
public sealed class WoodEffects : Singleton<WoodEffects>
{
    /// <summary>
    /// Index of the sixth lamp, which lights without rim or sparks.
    /// </summary>
    private const int LastStep = 5;
    private const float BurstSeconds = 1.5f;

    /// <summary>
    /// For the lamps 1 to 4; lamps 0 and 5 light silently.
    /// </summary>
    private static readonly SoundType[] StepSounds = [SoundType.信号灯1, SoundType.信号灯2, SoundType.信号灯3, SoundType.信号灯4];

    /// <summary>Points at the printer's button.</summary>
    [FilledByScene]
    public SceneObject _printSwitchEffect = null!;

    [FilledByScene]
    public SceneObject _printEffect = null!;
    [FilledByScene]
    public SceneObject _printCompleteEffect = null!;
    [FilledByScene]
    public SceneObject _turnCompleteEffect = null!;

    /// <summary>The six lamps that light up as the crank goes round.</summary>
    [FilledByScene]
    public List<SceneObject> _stepEffectList = [];

    [FilledByScene]
    public SceneObject _screwDriverEffect = null!;

    // Templates: shavings at a turning screw, a piece back in its place, and a new fixing in its hole.
    [FilledByScene]
    public SceneObject _screwEffect = null!;
    [FilledByScene]
    public SceneObject _completeCombine = null!;
    [FilledByScene]
    public SceneObject _completePut = null!;

    /// <summary>
    /// Starts at -1 so that lamp 0 counts as a change.
    /// </summary>
    public int _currentStep = -1;

    private SceneObject? _currentScrewEffect;
    private List<ParticleEmitter> _screwParticleSystem = [];
    private List<ParticleEmitter> _screwDriverParticleSystem = [];

    // The rim light and the sparks of the newest lamp.
    private SceneObject? _obj0;
    private SceneObject? _obj1;

    public void PlayPrintEffect()
    {
        _printEffect.IsActive = true;
        var emitters = EmittersOf(_printEffect);
        // Stopping and clearing first removes particles left from an earlier printing.
        Stop(emitters);
        emitters.ForEach(emitter => emitter.Clear());
        Play(emitters);
    }

    public void PrintComplete()
    {
        Stop(EmittersOf(_printEffect));
        ShowFor(_printCompleteEffect, 2);
        PlayTurnCompleteEffect();
    }

    public void PlayTurnCompleteEffect()
    {
        ShowFor(_turnCompleteEffect, BurstSeconds);
        _stepEffectList.ForEach(lamp => lamp.IsActive = false);
    }

    /// <summary>Lights the next lamp. Earlier ones stay on, without their sparks.</summary>
    public void PlayStepEffect(int index)
    {
        // Repeated calls with an unchanged index would otherwise replay the sound.
        if (index == _currentStep)
            return;
        // Shifted by one: index 1 plays the first sound and index 4 the last.
        if (index >= 1 && index <= StepSounds.Length)
            StepSounds[index - 1].Play();
        // Must run while the fields still point at the previous lamp; going from lamp 2 to 3, this
        // puts out the sparks of 2.
        ShowSparks(false);
        _currentStep = index;
        // An index outside the list, such as -1 or 6, lights nothing, but the old sparks are
        // already out and the index is stored.
        if (_stepEffectList.ElementAtOrDefault(index) is not { } lamp)
            return;
        lamp.IsActive = true;
        if (index == LastStep)
            return;
        (_obj0, _obj1) = (lamp.Child(WoodNames.LampRim), lamp.Child(WoodNames.LampSparkles));
        ShowSparks(true);
    }

    /// <summary>Makes the shavings for a screw, which wait until it turns.</summary>
    public SceneObject CreateScrewEffect(Vector3 p)
    {
        // Each call replaces the fields, so stopping, continuing and removing act on the newest
        // shavings only.
        _currentScrewEffect = Place(_screwEffect, p);
        _screwParticleSystem = EmittersOf(_currentScrewEffect);
        // Place activates the copy, so it is stopped at once and emits only after
        // ContinuePlayScrewEffect.
        StopScrewEffect();
        return _currentScrewEffect;
    }

    public void StopScrewEffect() => Stop(_screwParticleSystem);

    public void ContinuePlayScrewEffect() => Play(_screwParticleSystem);

    public void RemoveScrewEffect()
    {
        StopScrewEffect();
        // The half second lets shavings already in the air finish. Before any were made, the list
        // is empty and the field null, so nothing happens.
        _currentScrewEffect?.Destroy(0.5f);
    }

    public void PlayScrewDriverEffect() => Play(_screwDriverParticleSystem);

    public void StopScrewDriverEffect() => Stop(_screwDriverParticleSystem);

    public void PlayCompleteCombine(Vector3 p) => Place(_completeCombine, p).Destroy(BurstSeconds);

    public void PlayCompletePut(Vector3 p) => Place(_completePut, p).Destroy(BurstSeconds);

    /// <summary>
    /// Until this has run the list is empty, and playing or stopping the screwdriver effect does
    /// nothing.
    /// </summary>
    protected override void OnFirstFrame() => _screwDriverParticleSystem = EmittersOf(_screwDriverEffect);

    private static List<ParticleEmitter> EmittersOf(SceneObject effect) => effect.GetAllInTree<ParticleEmitter>();

    private static void Play(List<ParticleEmitter> emitters) => emitters.ForEach(emitter => emitter.Play());

    private static void Stop(List<ParticleEmitter> emitters) => emitters.ForEach(emitter => emitter.Stop());

    /// <summary>
    /// Does nothing before the first lamp, when both fields are null.
    /// </summary>
    private void ShowSparks(bool shown)
    {
        _obj0?.IsActive = shown;
        _obj1?.IsActive = shown;
    }

    private void ShowFor(SceneObject effect, float seconds)
    {
        effect.IsActive = true;
        this.InvokeWaitForSeconds(() => effect.IsActive = false, seconds);
    }

    private SceneObject Place(SceneObject template, Vector3 position)
    {
        var copy = template.Clone(Owner);
        copy.Position = position;
        // Set explicitly, so the copy shows even if its template is inactive.
        copy.IsActive = true;
        return copy;
    }
}
