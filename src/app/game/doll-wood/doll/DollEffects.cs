/*
 * Shows the effect objects that the scene has filled in, by activating them or by restarting their
 * emitters. Trails work differently: OpenLineEffect sets the flag that OnFrame reads, each press
 * then clones a trail into a queue, and a held pointer drags the newest one. CloseLineEffect
 * clears the flag and, after a short delay, destroys the queued trails.
 */
using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Doll;

/// <summary>The effects of a doll's repair, and the trail that follows the finger while it sews.</summary>
public sealed class DollEffects : Singleton<DollEffects>
{
    private const int MostTrails = 5;
    private const float TrailDepth = 1;

    [FilledByScene]
    public SceneObject _stepCompleteEffect = null!;

    /// <summary>The template of a finger's trail.</summary>
    [FilledByScene]
    public SceneObject _lineEffect = null!;

    /// <summary>The burst where a piece lands; a child of <see cref="_garbageEffect"/>.</summary>
    [FilledByScene]
    public SceneObject _putEffect = null!;

    /// <summary>The flash of the tweezers' pinch.</summary>
    [FilledByScene]
    public SceneObject _clipEffect = null!;

    /// <summary>The template of a marker.</summary>
    [FilledByScene]
    public SceneObject _tipEffect = null!;

    /// <summary>The drops that run off a wet doll, from the surface given to <see cref="_waterMesh"/>.</summary>
    [FilledByScene]
    public SceneObject _waterEffect = null!;
    [FilledByScene]
    public ParticleEmitter _waterMesh = null!;
    [FilledByScene]
    public SceneObject _garbageEffect = null!;
    [FilledByScene]
    public SceneObject _mudEffect = null!;

    /// <summary>
    /// Oldest trail first, so that dequeuing drops the one drawn longest ago.
    /// </summary>
    private readonly Queue<SceneObject> _lineEffectList = [];
    private bool _isOpenLineEffect;
    private SceneObject? _currentLineEffect;

    /// <summary>
    /// The callback comes 1.5 seconds later, once the effect is hidden, and is lost if this
    /// component is destroyed or its object hidden meanwhile.
    /// </summary>
    public void PlayStepCompleteEffect(Action? complete = null)
    {
        SoundType.完成环节的反馈声.Play();
        _stepCompleteEffect.IsActive = true;
        this.InvokeWaitForSeconds(() =>
        {
            _stepCompleteEffect.IsActive = false;
            complete?.Invoke();
        }, 1.5f);
    }

    public void OpenLineEffect() => SwitchLineEffect(true);

    public void CloseLineEffect()
    {
        SwitchLineEffect(false);
        this.InvokeWaitForSeconds(() => KeepTrails(0), 0.3f);
    }

    /// <summary>Plays an effect from its start.</summary>
    public void PlayEffect(SceneObject effect)
    {
        foreach (var emitter in effect.GetAllInTree<ParticleEmitter>())
        {
            emitter.Stop();
            emitter.Clear();
            emitter.Play();
        }
    }

    public void StopEffect(SceneObject effect) => effect.GetAllInTree<ParticleEmitter>().ForEach(emitter => emitter.Stop());

    public void PlayClipEffect()
    {
        _clipEffect.SetLayer(Layer.特效);
        _clipEffect.IsActive = true;
        this.InvokeWaitForSeconds(() => _clipEffect.OrNull()?.IsActive = false, 0.5f);
    }

    public void PlayPutEffect(Vector3 p)
    {
        PlayEffect(_putEffect);
        // Moving the parent carries the burst along to the landing point.
        _garbageEffect.Position = p;
    }

    /// <summary>
    /// The effect takes the object's pose at 1.02 times its scale, so a scale of 1 becomes 1.02 and
    /// the drops start just outside the surface.
    /// </summary>
    public void PlayWaterEffect(SceneObject obj, Mesh? m)
    {
        _waterEffect.IsActive = true;
        (_waterEffect.Position, _waterEffect.LocalScale, _waterEffect.Rotation) = (obj.Position, obj.LocalScale * 1.02f, obj.Rotation);
        PlayEffect(_waterEffect);
        _waterMesh.Shape = EmitterShape.Surface(m);
    }

    public void StopWaterEffect()
    {
        StopEffect(_waterEffect);
        // This destroys the scene's own object, not a clone, so PlayWaterEffect must come before
        // it.
        _waterEffect.Destroy(5);
    }

    /// <summary>Puts a marker on something that is to be touched.</summary>
    public SceneObject AddMarker(SceneObject thing, string name)
    {
        // As a child at local zero, the marker sits on the thing's origin and moves with it;
        // removing it is left to the caller.
        var marker = _tipEffect.Clone(thing);
        (marker.Name, marker.LocalPosition, marker.IsActive) = (name, Vector3.Zero, true);
        return marker;
    }

    protected override void OnFrame()
    {
        if (!_isOpenLineEffect)
            return;
        // The press is handled first, so a new trail reaches the finger in the same frame.
        if (Input.WasPointerPressed)
            StartTrail();
        if (Input.IsPointerDown && _currentLineEffect.Exists() && Camera.Main is { } camera)
            _currentLineEffect.Position = camera.ToWorld(Input.Pointer.WithZ(TrailDepth));
    }

    /// <summary>
    /// One assignment keeps the flag and the camera's object in step.
    /// </summary>
    private void SwitchLineEffect(bool isOn) => DollCameraManager.Instance._cleanEffectCamera.Owner.IsActive = _isOpenLineEffect = isOn;

    private void StartTrail()
    {
        _currentLineEffect = _lineEffect.Clone();
        _currentLineEffect.IsActive = true;
        _lineEffectList.Enqueue(_currentLineEffect);
        KeepTrails(MostTrails);
    }

    /// <summary>
    /// Destroys the oldest trails until this many remain: a sixth press with a limit of 5 drops
    /// one, and 0 empties the queue.
    /// </summary>
    private void KeepTrails(int newest)
    {
        while (_lineEffectList.Count > newest)
            _lineEffectList.Dequeue().Destroy();
    }
}
