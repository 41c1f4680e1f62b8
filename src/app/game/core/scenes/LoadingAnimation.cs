using Engine;

namespace Korvath.Loading;

/// <summary>Swings the loading scene's wrench and bobs its screw.</summary>
public sealed class LoadingAnimation : Component
{
    /// <summary>In degrees a second for the wrench, and in units a second for the screw.</summary>
    private const float Speed = 150;

    [FilledByScene]
    public SceneObject _wrench = null!;
    [FilledByScene]
    public SceneObject _screw = null!;

    protected override void OnFrame()
    {
        _wrench.LocalEuler = new Vector3(0, 0, 45 - PingPong(90));
        _screw.LocalPosition = new Vector3(-117, -120 - PingPong(40), 0);
    }

    private static float PingPong(float length) => length - Math.Abs(Speed * Clock.Time % (2 * length) - length);
}
