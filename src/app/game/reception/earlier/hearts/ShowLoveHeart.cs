/*
 * Shows the earned hearts and adds each to the balance when it lands. Show draws hearts from the
 * hidden list and starts Collect, which makes them pressable for a while and then has AllMove send
 * off the rest. Presses and AllMove both go through Move, which takes the heart off the shared
 * list, so that list holds just the hearts still waiting. Land does the counting at the end of
 * each flight.
 */
using System.Collections;
using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Reception.LoveHeart;

/// <summary>The hearts that a gift earns. Each flies to the heart panel when pressed, or by itself after a while.</summary>
public sealed class ShowLoveHeart : Singleton<ShowLoveHeart>
{
    private const float PressableSeconds = 3;
    private const float FlightSeconds = 0.3f;
    private const float FlightInterval = 0.15f;
    private const float LandedScale = 0.08f;

    /// <summary>Where the hearts fly to.</summary>
    [FilledByScene]
    public SceneObject _endTransform = null!;

    /// <summary>Sees <see cref="_endTransform"/>.</summary>
    [FilledByScene]
    public Camera _uiCamera = null!;

    /// <summary>Draws the hearts. It looks along Z from z = 0, so that a heart's z is its depth.</summary>
    [FilledByScene]
    public Camera _loveHeartCamera = null!;

    /// <summary>The hidden hearts.</summary>
    [FilledByScene]
    public List<SceneObject> _loveHeartList = [];

    /// <summary>Those on show, which it picks itself.</summary>
    public List<SceneObject> _choseLoveHeartList = [];

    /// <summary>
    /// The target in screen coordinates, worked out once on the first frame, so a flight needs it
    /// to have run.
    /// </summary>
    private Vector3 _endPoint;

    /// <summary>Shows some hearts, or as many as the scene has left.</summary>
    public void Show(int num)
    {
        // Stays false until Collect has finished with the hearts.
        UIManager.Instance._isClick = false;
        // Asking for 5 with 3 left draws 3, and a negative number draws none.
        _choseLoveHeartList.AddRange(RandomHelp.Draw(_loveHeartList, Math.Clamp(num, 0, _loveHeartList.Count)));
        // Drawn hearts leave the pool for good, since Land has them destroyed.
        _loveHeartList.RemoveAll(_choseLoveHeartList.Contains);
        _choseLoveHeartList.SetActive(true);
        StartRoutine(Collect());
    }

    protected override void OnFirstFrame() => _endPoint = _uiCamera.ToScreen(_endTransform.Position);

    private IEnumerator Collect()
    {
        yield return Wait.Seconds(1);
        foreach (var heart in _choseLoveHeartList)
        {
            // Move requires a collider on the heart, so this must be done before any press or
            // flight.
            heart.AddColliderRoundMesh();
            EventTriggerListener.Get(heart)._onDown = DownLoveHeart;
        }
        var deadline = Clock.Time + PressableSeconds;
        // Ends early once every heart has been pressed, and otherwise after three seconds.
        yield return Wait.Until(() => _choseLoveHeartList.Count == 0 || Clock.Time >= deadline);
        yield return AllMove();

        // Longer than the 0.3-second flight, so the last heart has landed and been counted before
        // the catalogue can open.
        yield return Wait.Seconds(0.5f);
        UIManager.Instance._isClick = true;
        if (DataManager.GetLockGuide() != 1)
            UIManager.Instance.OpenLoveBox();
    }

    private void DownLoveHeart(PointerEvent pointer, SceneObject heart) => Move(heart);

    private IEnumerator AllMove()
    {
        // Presses are unhooked first, so a heart cannot be sent off by hand while this loop is
        // launching them.
        _choseLoveHeartList.ForEach(heart => EventTriggerListener.Get(heart)._onDown = null);
        // Takes the first heart afresh each time because Move shortens the list. Three hearts
        // leave at about 0, 0.15 and 0.3 seconds, with no wait after the last.
        while (_choseLoveHeartList is [var first, ..])
        {
            Move(first);
            if (_choseLoveHeartList.Count > 0)
                yield return Wait.Seconds(FlightInterval);
        }
    }

    private void Move(SceneObject heart)
    {
        _choseLoveHeartList.Remove(heart);
        // Removed at once, so a heart in flight cannot be pressed and moved again.
        heart.Require<BoxCollider>().DestroyNow();
        heart.TweenScale(LandedScale, FlightSeconds);
        heart.TweenPosition(GetEndPoint(heart.Position.Z), FlightSeconds).Then(() => Land(heart));
    }

    /// <summary>
    /// Turns the target's screen point into a world point at the heart's own depth, so the flight
    /// crosses the view without nearing or leaving the camera.
    /// </summary>
    private Vector3 GetEndPoint(float z) => _loveHeartCamera.ToWorld(_endPoint with { Z = z });

    /// <summary>
    /// Counts one heart per landing, so the balance climbs step by step instead of jumping by the
    /// whole gift.
    /// </summary>
    private static void Land(SceneObject heart)
    {
        if (DataManager.isLeft)
            DataManager.collectLoveTemp++;
        DataManager.LoveHeartCount++;
        var effect = ReceptionEffectManager.Instance._loveHeartAddEffect;
        effect.IsActive = true;
        // Landings can overlap an earlier burst, so each emitter is stopped, cleared and
        // restarted. The loop already visits the whole tree, so children are left out of each
        // call.
        foreach (var emitter in effect.GetAllInTree<ParticleEmitter>())
        {
            emitter.Stop(withChildren: false);
            emitter.Clear(withChildren: false);
            emitter.Play(withChildren: false);
        }
        // Hidden at once, while the object itself is left to AutoDestroy.
        heart.SetDrawn(false);
        heart.Add<AutoDestroy>(end => end._time = 2);
    }
}
